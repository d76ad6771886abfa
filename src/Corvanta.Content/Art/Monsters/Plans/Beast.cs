/*
 * Animates four-legged creatures and gives them a skeleton and legs. A creature holds a Beast with
 * its own joint positions, takes its bones from NewRig, has Legs add the leg meshes, and plays a
 * static Motion set, which knows the bones by name alone. Crouch, Lunge and Rear are key poses
 * that the sets scale and combine. They stand above the sets because static initializers run in
 * textual order.
 */
using static System.MathF;
using static Corvanta.Content.Motion;

namespace Corvanta.Content;

/// <summary>The four-legged body plan. Paired joints are given for the right side.</summary>
internal sealed record Beast(Vector3 Shoulder, Vector3 Hip, Vector3 Neck, Vector3 Jaw, Vector3 Tail)
{
    /// <summary>
    /// The legs hang from Body and are carried down and back with it, so they are turned forward to
    /// leave the feet ahead of the drawn-back body.
    /// </summary>
    private static readonly Pose Crouch = Pose.Rest.Move("Body", 0, -8, -16).Turn("Body", 6).Turn("Tail", 30)
        .Turn("ForeR", -32).Turn("ForeL", -32).Turn("HindR", -28).Turn("HindL", -28);

    private static readonly Pose Lunge = Pose.Rest.Move("Body", 0, 6, 38).Turn("Tail", -20)
        .Turn("ForeR", -45).Turn("ForeL", -30).Turn("HindR", 45).Turn("HindL", 40);

    /// <summary>
    /// Body tips back by 30 and the hind legs turn 30 the other way, so they stay upright while the
    /// forequarters rise.
    /// </summary>
    private static readonly Pose Rear = Pose.Rest.Move("Body", 0, 14, -8).Turn("Body", -30).Turn("Head", -12).Turn("Jaw", 32)
        .Turn("ForeR", -35).Turn("ForeL", -15).Turn("HindR", 30).Turn("HindL", 30).Turn("Tail", 30);

    /// <summary>
    /// The loops use whole multiples of a, so the last pose meets the first. In death Root rolls 88
    /// degrees about the ground point, which swings a body 46 high about 46 sideways; the move of
    /// 45 brings it back over its spot.
    /// </summary>
    public static Motion Biting { get; } = new(
        Cycle("Idle", 2.4f, a => Stretch(0.025f * Sin(2 * a), "Body")
            .Turn("Head", 3 * Sin(2 * a + 1), 9 * Sin(a)).Turn("Jaw", 5 + 4 * Sin(4 * a)).Turn("Tail", 0, 20 * Sin(3 * a))),
        Gallop(0.46f, bounce: 1),
        Flinch(Stretch(-0.12f).Move("Body", 0, 0, -10).Turn("Head", -20, 16).Turn("Jaw", 24).Turn("Tail", -30)),
        Fall(Rear, Pose.Rest.Turn(Root, 0, 0, 88).Move(Root, 45, 22, 0).Turn("Head", 16).Turn("Jaw", 22).Turn("Tail", -25)
            .Turn("ForeR", -30).Turn("ForeL", 10).Turn("HindR", 30).Turn("HindL", -8)),
        [Blow("Bite", 0.9f, Crouch.Turn("Head", -22).Turn("Jaw", 42), Lunge.Turn("Head", 12))],
        Cycle("Howl", 0.5f, a => (Rear * 0.4f).Turn("Head", -42, 3 * Sin(a)).Turn("Jaw", 30 + 5 * Sin(a))),
        Blow("Pounce", 0.9f, Rear, Lunge.Turn("Head", 14).Turn("Jaw", 20)));

    /// <summary>
    /// Copies Biting and swaps the attacks, so the other clips are the same objects; it must stay
    /// below Biting. The head dips by 26 and is then tossed up by 34.
    /// </summary>
    public static Motion Goring { get; } = Biting with
    {
        Attacks = [Blow("Gore", 0.9f, Crouch.Turn("Head", 26), Lunge.Turn("Head", -34, 0, 14).Turn("Body", -8).Turn("Jaw", 14))],
    };

    /// <summary>A heavy winged beast: it strides instead of bounding, and rears up to breathe.</summary>
    public static Motion Winged { get; } = new(
        Cycle("Idle", 3, a => Stretch(0.02f * Sin(a), "Body").Turn("Head", 4 * Sin(a + 1), 5 * Cos(a))
            .Turn("Jaw", 10 + 5 * Sin(a)).Turn("Tail", 0, 14 * Sin(a)) + Wings(8 * Sin(a))),
        Cycle("Stride", 0.8f, a => Pose.Rest.Move("Body", 0, 3 * Abs(Cos(a)), 0).Turn("Body", 0, 4 * Sin(a), 3 * Cos(a))
            .Turn("Head", 10 + 3 * Sin(2 * a), -6 * Sin(a)).Turn("Tail", 6, -18 * Cos(a))
            .Turn("ForeR", 32 * Sin(a)).Turn("ForeL", -32 * Sin(a)).Turn("HindR", -28 * Sin(a)).Turn("HindL", 28 * Sin(a))
            + Wings(16 * Sin(a))),
        Flinch(Pose.Rest.Turn("Head", -7, 5).Turn("Jaw", 14) + Wings(10)),
        Fall(Rear + Wings(30), Pose.Rest.Move("Body", 0, -24, 0).Turn("Head", 58, 20, 14).Turn("Jaw", 14).Turn("Tail", 10, 30)
            .Turn("ForeR", -30, 0, 65).Turn("ForeL", -30, 0, -65).Turn("HindR", 30, 0, 60).Turn("HindL", 30, 0, -60)
            + Wings(-50)),
        [
            Blow("Bite", 1.3f, (Crouch * 0.5f).Turn("Head", -26).Turn("Jaw", 42) + Wings(26),
                (Lunge * 0.4f).Turn("Head", 42) + Wings(-24)),
            Blow("Stamp", 1.3f, Rear + Wings(32), (Lunge * 0.3f).Turn("Body", 6).Turn("Head", 20).Turn("Jaw", 26) + Wings(-34)),
        ],
        Cycle("Inhale", 0.6f, a => Rear + Wings(8 + 26 * Sin(a))),
        Blow("Breathe", 0.9f, Rear + Wings(30), (Crouch * 0.4f).Turn("Head", 26).Turn("Jaw", 46) + Wings(-14)));

    /// <summary>
    /// Bounce scales the body's lift and pitch, not the legs: 0.8 turns a lift of 0 to 10 into 0 to
    /// 8. The phase offsets keep the four feet from moving in step.
    /// </summary>
    public static AnimationClip Gallop(float seconds, float bounce) => Cycle("Run", seconds, a =>
        (Pose.Rest.Move("Body", 0, 5 + 5 * Sin(a + 0.6f), 0).Turn("Body", -7 * Cos(a)) * bounce)
            .Turn("Head", 8 * Cos(a - 0.5f)).Turn("Jaw", 12).Turn("Tail", 16 * Sin(a - 1))
            .Turn("ForeR", -44 * Sin(a)).Turn("ForeL", -44 * Sin(a - 0.7f))
            .Turn("HindR", 44 * Sin(a - 0.3f)).Turn("HindL", 44 * Sin(a - 1)));

    /// <summary>
    /// Joints are measured from the model's origin, not from the parent bone. WingR and WingL are
    /// not made here, and Winged turns both, so a winged creature's rig needs them added.
    /// </summary>
    public Rig NewRig() => new Rig()
        .Bone(Root, null, Vector3.Zero)
        .Bone("Body", Root, new Vector3(0, Shoulder.Y, 0))
        .Bone("Head", "Body", Neck)
        .Bone("Jaw", "Head", Jaw)
        .Bone("Tail", "Body", Tail)
        .Pair("Fore", "Body", Shoulder)
        .Pair("Hind", "Body", Hip);

    /// <summary>All four legs, each ending in a paw or hoof.</summary>
    public void Legs(MeshBuilder m, Color fur, Color foot, float thickness)
    {
        Leg("ForeR", Shoulder, thickness, knee: -2);
        Leg("HindR", Hip, thickness * 1.25f, knee: -8);

        void Leg(string bone, Vector3 top, float thigh, float knee) => m.Group(leg =>
        {
            // With a hip at height 46 and z -32, the hind knee comes at height 20.7 and z -40. The
            // tube starts 8 above the joint to overlap the body, and ends at height 4, inside the
            // foot.
            leg.Tube(fur, 6, (top + new Vector3(-2, 8, 0), thigh), (top, thigh * 1.15f),
                (new(top.X, top.Y * 0.45f, top.Z + knee), thickness * 0.7f), (top with { Y = 4 }, thickness * 0.6f)).Shade(0.15f);
            leg.Box(foot, thickness * 1.6f, thickness, thickness * 2, taper: 0.75f).At(top.X, thickness / 2, top.Z + 2);
        }).Bone(bone).Mirror();
    }

    /// <summary>Both wings, raised by so many degrees.</summary>
    private static Pose Wings(float lift) => Pose.Rest.Turn("WingR", 0, 0, lift).Turn("WingL", 0, 0, -lift);
}
