using static Corvanta.Content.Stuff;

namespace Corvanta.Content;

/// <summary>Bridges, and the farm of the first map.</summary>
internal static class Structures
{
    /// <summary>Runs along z, with its deck at height 0.</summary>
    public static Prop Bridge(float length, Biome biome) => new(2.4f, m =>
    {
        const float Plank = 0.5f, Posts = 5;
        for (var z = -length / 2; z <= length / 2; z += Plank)
            m.Box(Timber.Shaded(m.Between(0.85f, 1.08f)), m.Between(4, 4.3f), 0.16f, Plank - 0.05f).At(m.Between(-0.06f, 0.06f), -0.03f, z);
        m.Box(Beam, 0.3f, 0.35f, length).At(1.6f, -0.28f, 0).Mirror();
        biome.Snowed(m.Group(rail =>
        {
            rail.Box(Beam, 0.28f, 4.2f, 0.28f, 0.05f).At(2, -0.9f, 1.5f - length / 2).Repeat((int)Posts, new Vector3(0, 0, (length - 3) / (Posts - 1)));
            rail.Box(Timber, 0.14f, 0.14f, length - 3).At(2, 0.5f, 0).Repeat(2, new Vector3(0, 0.45f, 0));
        }).Mirror());
    });
}
