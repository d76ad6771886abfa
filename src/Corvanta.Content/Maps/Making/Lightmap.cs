/*
 * Gathers light and shade from the placed props on a grid of one-metre cells, then applies them to
 * mesh vertices. The constructor fills the grid through Add; after that Shaded and Lit only read
 * it through At. Shaded darkens a vertex and then calls Lit, so callers use one or the other.
 */
namespace Corvanta.Content;

/// <summary>
/// The soft shade under props and the pools of light around lamps, which are baked into the colours of the vertices.
/// </summary>
internal sealed class Lightmap
{
    private const float DeepestShade = 0.24f;

    private readonly Vector2 corner;
    private readonly int side;

    /// <summary>For each square metre: the light's colour and, as W, the shade.</summary>
    private readonly Vector4[,] cells;

    /// <param name="lampStrength">How much lamps show: little by day, fully at dusk.</param>
    public Lightmap(Land land, IEnumerable<PlacedProp> placements, float lampStrength)
    {
        (corner, side) = (land.Centre.Point - new Vector2(land.Side / 2), (int)land.Side);
        // At clamps to 0 through side and also reads the next cell, so indices up to side + 1 must
        // exist.
        cells = new Vector4[side + 2, side + 2];
        foreach (var placed in placements.Where(placed => placed.Prop.Room > 0))
        {
            // Alpha 0 keeps W empty, so a lamp casts no shade. Props without Room add neither
            // light nor shade.
            if (placed.Prop.Light is var (color, reach))
                Add(placed.Position, reach, color.WithAlpha(0).ToVector4() * lampStrength);
            else
                Add(placed.Position, placed.Prop.Room * placed.Scale * 1.5f + 0.8f, Vector4.UnitW * 0.7f);
        }
    }

    public MeshVertex Shaded(MeshVertex vertex)
    {
        // Overlapping shades add up, hence the cap. A full shade gives 0.76 of the colour, and a
        // single prop's 0.7 gives about 0.83.
        var shade = 1 - DeepestShade * MathF.Min(1, At(vertex.Position).W);
        return Lit(vertex with { Color = Color.FromPacked(vertex.Color).Shaded(shade).Packed });
    }

    public MeshVertex Lit(MeshVertex vertex)
    {
        var light = Vector3.Min(At(vertex.Position).AsVector3(), Vector3.One);
        var strength = MathF.Max(light.X, MathF.Max(light.Y, light.Z));
        // Vertices that already glow strongly keep their own colour.
        if (strength < 0.01f || vertex.Glow > 150)
            return vertex;
        var own = Color.FromPacked(vertex.Color);
        // Under full white light the vertex's colour is multiplied by 1.25 and then raised by 0.2.
        var lit = own.ToVector4().AsVector3() * (new Vector3(1 - 0.45f * strength) + light * 0.7f) + light * 0.2f;
        // Strength is at most 1 after the cap above, so 170 times it fits in a byte.
        return vertex with
        {
            Color = new Color(lit.X, lit.Y, lit.Z).Packed,
            Glow = Math.Max(vertex.Glow, (byte)(strength * 170))
        };
    }

    private Vector4 At(Vector3 position)
    {
        var point = Vector2.Clamp(position.XZ - corner, Vector2.Zero, new Vector2(side));
        int x = (int)point.X, z = (int)point.Y;
        return Vector4.Lerp(
            Vector4.Lerp(cells[x, z], cells[x + 1, z], point.X - x),
            Vector4.Lerp(cells[x, z + 1], cells[x + 1, z + 1], point.X - x), point.Y - z);
    }

    private void Add(Vector3 position, float reach, Vector4 amount)
    {
        var centre = position.XZ - corner;
        for (var x = Math.Max(0, (int)(centre.X - reach)); x <= Math.Min(side, centre.X + reach); x++)
        {
            for (var z = Math.Max(0, (int)(centre.Y - reach)); z <= Math.Min(side, centre.Y + reach); z++)
                cells[x, z] += amount * Maths.Smooth(1 - Vector2.Distance(centre, new Vector2(x, z)) / reach);
        }
    }
}
