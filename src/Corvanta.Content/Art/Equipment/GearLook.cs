using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>The materials of one of the five qualities of gear, from humble (rank 1) to legendary (5).</summary>
internal sealed record GearLook(int Rank, Color Metal, Color Trim, Color Cloth, Color Timber, Color Gem)
{
    public static readonly GearLook[] All =
    [
        new(1, Color.Hex(0xA8A8AC), Color.Hex(0x8A6240), Color.Hex(0x5474B0), Wood, Color.Hex(0xA8D8FF)),
        new(2, Steel, Color.Hex(0xC88A44), Color.Hex(0x3C8C58), Color.Hex(0x80522E), Color.Hex(0x7FE86B)),
        new(3, Color.Hex(0xD4E4F8), Gold, Color.Hex(0x2C58C0), Color.Hex(0x5C3A2C), Color.Hex(0x52C0FF)),
        new(4, Color.Hex(0x625C88), Color.Hex(0xDCD8F0), Color.Hex(0x582C98), Color.Hex(0x3C3050), Color.Hex(0xD080FF)),
        new(5, Color.Hex(0xFFF6E0), Color.Hex(0xFFC030), Color.Hex(0xC42C38), Color.Hex(0xF0E2C4), Color.Hex(0xFF8A28)),
    ];

    /// <summary>Gear grows a little with every rank.</summary>
    public float Size => 0.95f + 0.05f * Rank;

    public Glow Glow => new(Color.Lerp(Gem, Color.White, 0.6f), Gem);

    /// <summary>The one of five choices that goes with this rank.</summary>
    public T Pick<T>(params ReadOnlySpan<T> byRank) => byRank[Rank - 1];

    /// <summary>A cut stone at the origin.</summary>
    public MeshPart Jewel(MeshBuilder m, float radius) =>
        m.Lathe(Gem, 4, (0, -1.3f * radius), (radius, 0), (0, 1.3f * radius)).Turn(0, 45, 0).Jitter(0.15f).Glow(0.75f);
}
