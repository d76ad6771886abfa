/*
 * Describes the winged boss as one Creature: a rig built from Plan with an extra pair of wing
 * bones, a motion set, and Sculpt passed as the mesh builder. Sculpt shapes each piece and ties it
 * to a bone by name, so those names must match the rig. Head works around its own origin and is
 * then moved into place; the other pieces are built in whole-creature coordinates. Plan and
 * WingRoot feed both rig and mesh, which keeps pivots and shapes together.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>The dragon of the spire: deep blue, crowned and ridged with ice, its wings wider than the path.</summary>
internal static class FrostWyrm
{
    private static readonly Color Scales = Color.Hex(0x3C68BC), Navy = Color.Hex(0x28367C), Plates = Color.Hex(0xD8ECF8);
    private static readonly Color Breath = Color.Hex(0x90FCFF);

    /// <summary>
    /// Static initialisers run in textual order, so Plan and WingRoot have to stay above Look,
    /// which reads both.
    /// </summary>
    private static readonly Beast Plan = new(new(24, 44, 12), new(26, 42, -44), new(0, 68, 16), new(0, 116, 44), new(0, 52, -60));
    private static readonly Vector3 WingRoot = new(16, 78, -6);

    public static Creature Look { get; } =
        new(nameof(FrostWyrm), Plan.NewRig().Pair("Wing", "Body", WingRoot), Beast.Winged, Sculpt)
        {
            Height = 4.65f,
            Scale = 2.75f,
            Rank = CreatureRank.Boss,
            Motes = Glow.Frost,
        };

    private static void Sculpt(MeshBuilder m)
    {
        m.Group(body =>
        {
            body.Hull(Scales, (-68, 28, 28, 52), (-46, 54, 48, 52), (-16, 58, 54, 54), (12, 62, 62, 58), (32, 38, 42, 62))
                .Topped(Navy).Belly(Plates);
            body.Shard(Ice, Vector3.Zero, new(0, 34, -12), 7).Repeat(4, new Vector3(0, -4, -16)).At(0, 82, -4);
        }).Bone("Body");
        // The weight runs from 0 at y 56 to 1 at y 92, so the lower neck bends from Body towards
        // Head.
        m.Tube(Scales, 8, (new(0, 56, 14), 25), (new(0, 84, 26), 19), (new(0, 106, 26), 15), (new(0, 128, 34), 15))
            .Paint(Plates, (_, normal) => normal.Z > 0.6f).Bones("Body", "Head", at => (at.Y - 56) / 36);
        m.Shard(Ice, Vector3.Zero, new(0, 12, -24), 6).Repeat(2, new Vector3(0, 16, 3)).At(0, 96, 13).Bone("Head");
        m.Group(Head).At(0, 130, 44).Bone("Head");
        // Unlike Head, the jaw uses creature coordinates: its front at z 86 lies under the snout
        // tip at 44 + 46 = 90. Moving the head means changing these numbers too.
        m.Group(jaw =>
        {
            jaw.Hull(Plates, (36, 32, 14, 113), (60, 26, 11, 112), (86, 18, 7, 114)).Topped(Gullet);
            jaw.Teeth(3, 6, 7).At(0, 116, 82);
            jaw.Blob(Breath, 7).Glow().At(0, 118, 58);
            jaw.Shard(Ice, new(0, 110, 70), new(0, 92, 66), 4).Repeat(2, new Vector3(0, -2, -12));
        }).Bone("Jaw");
        m.Group(tail =>
        {
            tail.Tube(Scales, 6, (Plan.Tail, 17), (new(0, 36, -90), 13), (new(14, 28, -116), 9), (new(36, 38, -130), 5))
                .Topped(Navy);
            // With n from 0 to 2 the shards fan out at -42, 0 and 42 degrees; turning precedes At,
            // so they share a base at the tail's tip.
            tail.Shard(Ice, Vector3.Zero, new(26, 14, -6), 6).Repeat(3, (shard, n) => shard.Turn(0, 42 * (n - 1), 0))
                .At(34, 37, -129);
            tail.Shard(Ice, Vector3.Zero, new(0, 22, -10), 5).Repeat(3, new Vector3(4, -12, -18)).At(0, 58, -74);
        }).Bone("Tail");
        m.Wing(Color.Hex(0x84C8F4), Navy).Scale(1.4f).Turn(-12, 16, 30).Glow(0.2f).At(WingRoot).Bone("WingR").Mirror();
        Plan.Legs(m, Scales, Navy, 14);
        // Turning upright teeth by 100 degrees points them forwards and slightly down: 13 long
        // from y 5, their tips end near y 2.7.
        foreach (var (bone, leg) in new[] { ("ForeR", Plan.Shoulder), ("HindR", Plan.Hip) })
            m.Teeth(3, 7, 13).Turn(100, 0, 0).At(leg.X, 5, leg.Z + 13).Bone(bone).Mirror();
    }

    private static void Head(MeshBuilder m)
    {
        m.Hull(Scales, (-20, 28, 26, 0), (-8, 44, 36, 2), (12, 40, 32, 1), (22, 28, 19, -3), (46, 23, 15, -3));
        m.Embers(new(13, 8, 15), 12, Breath, frown: 24, splay: 32);
        m.Spike(Navy, new(5, 13, 19), new(27, 24, 2), 5).Mirror();
        m.Dot(Ink, 4, 4).At(5, -1, 46).Mirror();
        // The step follows the snout as it widens backwards, giving fangs at z 41, 33 and 25.
        m.Spike(Ivory, new(10, -8, 41), new(10, -21, 41), 3).Repeat(3, new Vector3(1, 1.5f, -8)).Mirror();
        m.Shard(Ice, new(0, 2, 38), new(0, 20, 42), 4);
        m.Tube(Ivory, 5, (new(12, 14, -6), 7), (new(22, 28, -18), 6), (new(26, 46, -22), 4), (new(20, 60, -14), 0)).Mirror();
        m.Shard(Ice, new(0, 16, -4), new(0, 44, -10), 5);
        m.Shard(Ice, new(18, 0, -4), new(42, 4, -18), 5).Repeat(2, new Vector3(-3, -10, 0)).Mirror();
    }
}
