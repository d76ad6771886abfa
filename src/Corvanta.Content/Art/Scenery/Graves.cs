/*
 * Models graveyard props in fixed colours taken from the ashen biome and two of its own. The four
 * small graves go through Grave, which tilts a marker and lays a mound before it, while the larger
 * pieces build their props directly. All are static and built once, so the colour fields at the
 * top must be set before the props that read them. Where something glows, the light chained to the
 * prop is set separately from the glow of the mesh.
 */
using static Corvanta.Content.Stuff;

namespace Corvanta.Content;

/// <summary>The furnishings of a graveyard.</summary>
internal static class Graves
{
    /// <summary>
    /// Stays above the props: initialisers run in textual order, and Tomb reads its colours
    /// straight away, which would fail on null.
    /// </summary>
    private static readonly Biome Look = Biome.Ashen;
    private static readonly Color Slab = Color.Hex(0xB0AEC0), Soil = Color.Hex(0x5C4A50);

    public static Prop Headstone { get; } = Grave(m =>
    {
        m.Extrude(Slab, 0.22f, 0.03f, (-0.4f, -0.2f), (0.4f, -0.2f), (0.4f, 0.8f), (0.22f, 1.08f), (-0.22f, 1.08f),
            (-0.4f, 0.8f));
        // Set at 0.115 against a slab face at 0.11, the lines stand out by 0.015 and do not sink
        // into the stone.
        m.Box(Slab.Shaded(0.55f), 0.42f, 0.06f, 0.02f).At(0, 0.48f, 0.115f).Repeat(2, new Vector3(0, 0.2f, 0));
    }, seed: 1);

    public static Prop Cross { get; } = Grave(m =>
    {
        m.Box(Slab, 0.6f, 0.5f, 0.42f, taper: 0.8f);
        m.Box(Slab, 0.2f, 1.3f, 0.18f).At(0, 0.8f, 0);
        m.Box(Slab, 0.8f, 0.2f, 0.17f).At(0, 1.05f, 0);
    }, seed: 2);

    public static Prop WoodenCross { get; } = Grave(m =>
    {
        m.Box(Timber.Shaded(0.8f), 0.14f, 1.4f, 0.08f).At(0, 0.5f, 0);
        m.Box(Timber, 0.7f, 0.14f, 0.08f).Turn(0, 0, 7).At(0, 0.85f, 0.05f);
    }, seed: 3);

    public static Prop SwordGrave { get; } = Grave(m =>
    {
        // The sword is stuck in point down, so the taper widens the blade upwards until it meets
        // the guard at 1.
        m.Box(Steel.Shaded(0.85f), 0.13f, 1.2f, 0.04f, taper: 1.4f).At(0, 0.4f, 0);
        m.Box(Brass.Shaded(0.8f), 0.55f, 0.09f, 0.1f).At(0, 1, 0);
        m.Cylinder(Beam, 0.045f, 0.32f, 4).At(0, 1, 0);
        m.Cone(Color.Hex(0x984040), 0.36f, 0.12f, 7).Turn(65, 0, 0).At(0.25f, 0.3f, 0.18f);
    }, seed: 4);

    public static Prop Tomb { get; } = new Prop(1.3f, m =>
    {
        m.Box(Look.Stone, 1.1f, 1.1f, 2.1f, 0.06f).At(0, 0.15f, 0).Shade(0.4f);
        m.Box(Look.Magic, 0.85f, 0.04f, 1.8f).At(0, 0.7f, 0).Glow();
        // The glowing sheet lies at 0.7 and the lid starts just above it. Shifting and turning the
        // lid uncovers a strip of the glow.
        m.Group(lid =>
        {
            lid.Box(Slab, 1.25f, 0.22f, 2.25f, 0.08f);
            lid.Box(Look.Stone, 0.14f, 0.08f, 1.4f).At(0, 0.13f, 0);
            lid.Box(Look.Stone, 0.65f, 0.07f, 0.14f).At(0, 0.13f, -0.3f);
        }).Turn(0, 17, 0).At(0.2f, 0.83f, 0.15f);
    }).Block(1.2f, 0.9f, 2.2f).Shining(Look.Magic.Shaded(0.3f), 3.5f);

    /// <summary>
    /// Each candle is moved out from the axis before it is turned by 120 degrees, so the three form
    /// a ring. Their scales are 1.15, 0.93 and 0.71.
    /// </summary>
    public static Prop Candles { get; } = new Prop(0.3f, m => m.Group(candle =>
    {
        candle.Cylinder(Linen, 0.08f, 0.36f, 5).Glow(0.6f);
        candle.Lathe(Lamplight, 4, (0, 0.36f), (0.06f, 0.44f), (0, 0.62f)).Glow().Sway(0.2f);
    }).Repeat(3, (candle, number) => candle.Scale(1.15f - 0.22f * number).At(0.17f, 0, 0).Turn(0, 120 * number, 0)))
        .Shining(Ember, 3.2f);

    public static Prop Railing { get; } = new Prop(0.9f, m =>
    {
        // The pillar stands at one end only, so sections set end to end show a single pillar at
        // each joint.
        m.Box(Look.Stone, 0.42f, 2, 0.42f, 0.05f).At(1.2f, 0.5f, 0).Shade(0.35f);
        m.Cone(Slab, 0.38f, 0.35f, 4).At(1.2f, 1.5f, 0);
        m.Box(Look.Stone, 2.4f, 0.8f, 0.3f).At(0, -0.1f, 0).Shade(0.35f);
        m.Box(Dark.Shaded(1.5f), 2.3f, 0.06f, 0.06f).At(0, 1.05f, 0);
        m.Lathe(Dark.Shaded(1.5f), 3, (0.04f, 0.3f), (0.04f, 1.2f), (0.09f, 1.25f), (0, 1.5f)).At(-0.72f, 0, 0)
            .Repeat(5, new Vector3(0.36f, 0, 0));
    }).Block(2.5f, 1.5f, 0.4f);

    public static Prop Crypt { get; } = new Prop(3, m =>
    {
        m.Group(stone =>
        {
            stone.Box(Look.Stone, 4.4f, 1.2f, 4.8f, 0.06f).At(0, -0.3f, 0.2f);
            stone.Box(Look.Stone, 3.4f, 2.6f, 3.2f, 0.06f).At(0, 1.5f, -0.3f);
            stone.Cylinder(Slab, 0.26f, 2.4f, 6).At(1.45f, 0.3f, 1.95f).Mirror();
            stone.Extrude(Slab, 4.3f, 0, (-2, 2.7f), (2, 2.7f), (2, 2.95f), (0, 4.05f), (-2, 2.95f)).At(0, 0, 0.15f);
        }).Shade(0.3f).Jitter();
        // The slope matches the gable, which rises 1.1 over a half width of 2, or about 29
        // degrees. Change both together.
        m.Box(Color.Hex(0x54486C), 2.6f, 0.2f, 4.6f).Turn(0, 0, -29).At(1.1f, 3.55f, 0.15f).Mirror();
        // The doorway is centred on the wall's front face at 1.3, so half its thickness shows, and
        // the bars at 1.4 stand clear of it.
        m.Extrude(Look.Magic, 0.1f, 0, (-0.65f, 0.3f), (0.65f, 0.3f), (0.65f, 1.8f), (0, 2.4f), (-0.65f, 1.8f)).Gradient(Dark)
            .At(0, 0, 1.3f).Glow();
        m.Box(Dark, 0.07f, 1.9f, 0.07f).At(-0.45f, 1.25f, 1.4f).Repeat(4, new Vector3(0.3f, 0, 0));
        m.Group(Clutter.Skull).Scale(0.65f).At(0, 3.2f, 2.3f);
    }).Block(4.3f, 4, 4.7f, z: 0.2f).Shining(Look.Magic.Shaded(0.7f), 6.5f);

    public static Prop Obelisk { get; } = new Prop(1, m =>
    {
        m.Box(Look.Stone, 1.4f, 1, 1.4f, 0.1f);
        m.Lathe(Color.Hex(0x4C4860), 4, (0.7f, 0.5f), (0.45f, 3.6f), (0, 4.3f)).Jitter();
        // At 2.3 up, a side of the shaft lies about 0.39 from the axis and leans in by some 3
        // degrees, so the tilt and the 0.4 keep each rune just off the stone.
        m.Group(rune => Rocks.Rune(rune, Look.Magic)).Turn(-3, 0, 0).At(0, 2.3f, 0.4f).Around(4);
    }).Post(0.7f, 4);

    /// <summary>A marker that leans a little, at the head of a mound of earth.</summary>
    private static Prop Grave(Action<MeshBuilder> marker, int seed) => new Prop(0.9f, m =>
    {
        // The lean turns the marker about ground level, and the markers reach below 0, which keeps
        // their feet buried. The post stands at the same -0.6, so it covers the marker and not the
        // mound.
        m.Group(marker).Shade(0.35f).Turn(m.Between(-9, 4), 0, m.Between(-8, 8)).At(0, 0, -0.6f);
        m.Dome(Soil, 0.5f, 6).Roughen(0.04f).Scale(1, 0.45f, 1.7f).At(0, -0.02f, 0.3f);
    }, seed).Post(0.3f, 1.1f, z: -0.6f);
}
