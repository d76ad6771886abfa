/*
 * Hands the catalogue a delegate for each id that paints the sprite when called, either cut out or
 * on a square of light.
 */
namespace Corvanta.Content;

/// <summary>Registers icons under the ids of their definitions.</summary>
internal static class IconRecipes
{
    public static void AddCutout(this Catalogue catalogue, string id, Action<Easel> paint) =>
        catalogue.Add(id, () => Easel.Cutout(paint));

    public static void AddTile(this Catalogue catalogue, string id, uint light, Action<Easel> paint) =>
        catalogue.Add(id, () => Easel.Tile(light, paint));
}
