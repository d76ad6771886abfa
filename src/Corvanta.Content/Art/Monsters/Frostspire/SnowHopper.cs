/*
 * Describes a hopping creature that takes its rig and motions from Hopper and its mesh from
 * Sculpt. The round body, face and feet name no bone; only the mirrored group of ear and antler is
 * tied to Crest, so those can move apart from the body.
 */
using static Corvanta.Content.Anatomy;

namespace Corvanta.Content;

/// <summary>A snowball of a hare, with antlers of ice and ears longer than the rest of it.</summary>
internal static class SnowHopper
{
    private static readonly Color Fur = Color.Hex(0xFFF4E4), Toffee = Color.Hex(0xA86C40);

    public static Creature Look { get; } = new(nameof(SnowHopper), Hopper.NewRig(64), Hopper.Bouncing, Sculpt)
    {
        Height = 1.5f,
        Scale = 1.25f,
        ModelKind = CreatureModelKind.ClassicClipPlayer,
    };

    private static void Sculpt(MeshBuilder m)
    {
        // Paint follows At, so the test sees placed coordinates: the back above y 30 and the whole
        // crown above y 62. A point at y 40 is brown at z -20 but not at z 10.
        m.Ball(Fur, 76, 68, 74, sides: 10).At(0, 36, 0).Paint(Toffee, (at, _) => at.Z < -4 && at.Y > 30 || at.Y > 62);
        m.Eyes(new(16, 45, 30), 16, Color.White, splay: 26);
        m.Ball(Color.White, 15, 12, 12, sides: 6).At(6, 31, 34).Mirror();
        m.Blob(Color.Hex(0xE8607C), 4.5f).At(0, 37, 38);
        m.Box(Ivory, 4.5f, 9, 2).At(2.5f, 22, 36).Mirror();
        m.Dot(Blush, 11, 7).Turn(0, 45, 0).At(26, 32, 26).Mirror();
        m.Ball(Toffee, 20, 13, 40, sides: 6).Turn(0, 20, 0).At(25, 6, 16).Mirror();
        m.Lump(Color.White, 26, 26, 26).At(0, 24, -40);
        m.Group(crest =>
        {
            crest.Ear(Toffee, Blush, 22, 58).Paint(Hide, (at, _) => at.Y > 38).Turn(-14, 10, -20).At(13, 60, -4);
            crest.Shard(Ice, new(6, 62, 14), new(10, 86, 22), 4);
        }).Bone("Crest").Mirror();
    }
}
