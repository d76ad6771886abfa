using static Corvanta.Content.Motion;

namespace Corvanta.Content;

/// <summary>The two-legged body plan, from goblin to golem. Paired joints are given for the right side.</summary>
internal sealed record Biped(Vector3 Hip, Vector3 Shoulder, Vector3 Hand, Vector3 Neck)
{
    public Vector3 LeftHand => Hand with { X = -Hand.X };

    public Vector3 Elbow => Vector3.Lerp(Shoulder, Hand, 0.5f) + new Vector3(4, 0, -7);

    public Rig NewRig() => new Rig()
        .Bone(Root, null, Vector3.Zero)
        .Bone("Chest", Root, Hip with { X = 0 })
        .Bone("Head", "Chest", Neck)
        .Pair("Arm", "Chest", Shoulder)
        .Pair("Hand", "Arm", Hand)
        .Pair("Leg", Root, Hip);

    /// <summary>Both arms, from one thickness at the shoulder to another at the wrist, and their fists.</summary>
    public void Arms(MeshBuilder m, Color sleeve, Color skin, float upper, float lower, float fist)
    {
        m.Tube(sleeve, 6, (Shoulder, upper), (Elbow, (upper + lower) * 0.45f), (Hand, lower)).Bone("ArmR").Mirror();
        m.Ball(skin, fist, fist, fist * 1.1f, sides: 6).At(Hand).Bone("HandR").Mirror();
    }

    /// <summary>Three claws on each fist.</summary>
    public void Claws(MeshBuilder m, Color color, float length) =>
        m.Horn(color, new(0, -0.2f, 0), new(0.08f, -0.7f, 0), new(-0.2f, -1.2f, 0), 0.15f)
            .Repeat(3, (claw, number) => claw.Turn(-26 * number + 4, 0, 0))
            .Scale(length).At(Hand).Bone("HandR").Mirror();

    public void Legs(MeshBuilder m, Color leg, Color foot, float thickness, float footLength) => m.Group(g =>
    {
        var x = Hip.X + 3;
        g.Tube(leg, 6, (Hip + new Vector3(0, 4, 0), thickness * 1.2f), (new(x, Hip.Y / 2, 4), thickness),
            (new(x, 4, 0), thickness * 0.85f));
        g.Loft(foot, 0.5f, (0, 0.66f, 1, 0.22f), (0.2f, 0.66f, 0.95f, 0.2f), (0.42f, 0.45f, 0.5f, 0))
            .Scale(footLength).Turn(0, 12, 0).At(x, 0, 0);
    }).Bone("LegR").Mirror();

    /// <summary>A death in which the body comes apart and lands in a heap.</summary>
    public AnimationClip Crumble()
    {
        var side = Pose.Rest.Turn("LegR", -85, 35).Move("LegR", 4, 10 - Hip.Y, 0)
            .Turn("ArmR", 0, 20, 70).Move("ArmR", 10, (Hip.Y - Shoulder.Y) * 0.7f, 0);
        var heap = (side + side.Mirrored()).Move("Chest", 0, 4 - Hip.Y, 0).Turn("Chest", -16, 0, 8)
            .Move("Head", 22, (Hip.Y - Neck.Y) * 1.1f, 42).Turn("Head", -10, 35, 38);
        return Fall(Stretch(0.1f).Move("Head", 0, 22, 0).Turn("ArmR", 0, 0, 60).Turn("ArmL", 0, 0, -60), heap);
    }
}
