/*
 * Turns a text plan into a painted ground, a collider and standing props. Build walks the tiles
 * once to mark solid cells and place trees and stones, while PaintGround walks them again for each
 * layer of colour. Both use a fixed random seed, so the same plan gives the same scene. One tile
 * is 16 pixels and one world unit, and the map is centred on the origin.
 */
using SkiaSharp;
using static Corvanta.Playtest.PixelArt;

namespace Corvanta.Playtest;

/// <summary>
/// A map from rows of tiles: T a tree, o a stone, ~ water, : a path, * flowers and . grass. The origin is its middle.
/// </summary>
internal sealed class TileScene(string plan, SKColor grass)
{
    private const string Flower = ".w. wyw .w. .G.", Tuft = "G.G.G .GGG.";
    private const string Stone =
        "....######.... ..##swwsss##.. .#sswssssssS#. #sssssssssSSS# #SssssssSSSSS# #SSSSSSSSSSSS# .############.";

    private static readonly SKColor Sand = new(0xE4, 0xC8, 0x8C), Water = new(0x4E, 0xA8, 0xDE);

    private readonly string[] rows = plan.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The first row sets the width, so the plan needs at least one row, and the others must be as
    /// long.
    /// </summary>
    private int Width => rows[0].Length;

    public void Build()
    {
        var ground = new SceneObject("Tiles");
        ground.Add(new SpriteRenderer { Sprite = PaintGround(), SortingOrder = short.MinValue });
        var corner = new Vector3(-Width / 2f, -rows.Length / 2f, 0);
        var walls = ground.AddChild("Walls", corner).Add<TileMapCollider>();
        Sprite tree = PaintTree(), stone = Paint(20, 12, belowFeet: 3, canvas =>
        {
            canvas.Shadow(8);
            canvas.Stamp(Stone, 0, 1);
        });
        var random = new Random(1);
        foreach (var (x, row, tile) in Tiles())
        {
            // The plan counts rows from the top and the collider from the bottom: of 10 rows, row
            // 0 becomes y 9.
            var y = rows.Length - 1 - row;
            walls.SetTile(x, y, isSolid: tile is 'T' or 'o' or '~');
            // Drawn for every tile, prop or not, so that swapping one tile for another leaves the
            // other props in place. The shift is 0.25 to 0.75 of a tile across and 0.125 to 0.5
            // up.
            var offGrid = new Vector3(random.Next(4, 13), random.Next(2, 9), 0) / TileSide;
            if (tile is 'T' or 'o')
                ground.AddChild("Prop", corner + new Vector3(x, y, 0) + offGrid).Stand(tile == 'T' ? tree : stone);
        }
    }

    private static Sprite PaintTree() => Paint(36, 44, belowFeet: 5, canvas =>
    {
        canvas.Shadow(11);
        canvas.Stamp("#nnN# #nnN# #nnN# #nNN# #nnN# #nnN# #nnNN# .####.", 0, 1);
        (int X, int Y, int Radius)[] boughs = [(-7, -14, 7), (7, -14, 7), (0, -13, 8), (0, -23, 9)];
        // Each colour covers all boughs before the next begins, so the dark outline shows only
        // around the whole crown. Lighter colours shrink and move up: a radius of 7 ends as a
        // highlight of 2.
        foreach (var (letter, grow, shift) in new[] { ('#', 1, 0), ('d', 0, 0), ('G', -2, -1), ('g', -5, -3) })
        {
            foreach (var (x, y, radius) in boughs)
                canvas.Oval(ColorOf(letter), x + shift / 2, y + shift, radius + grow, radius + grow - 0.5f);
        }
    });

    private IEnumerable<(int X, int Row, char Tile)> Tiles() =>
        rows.SelectMany((tiles, row) => tiles.Select((tile, x) => (x, row, tile)));

    private Sprite PaintGround() => Paint(Width * TileSide, rows.Length * TileSide, rows.Length * TileSide / 2, canvas =>
    {
        // Drops the shift to the feet that Paint made, so that drawing counts pixels from the
        // upper left corner, as the plan does.
        canvas.ResetMatrix();
        canvas.Clear(grass);
        var random = new Random(1);
        Scatter('.', 1, (x, y) => canvas.Oval(SKColors.White.WithAlpha(12), x, y, random.Next(6, 20), random.Next(4, 10)));
        // Order matters from here: wider rims go below narrower fills, and water covers paths
        // where they meet.
        Spread(':', ColorOf('C'), grow: 2);
        Spread(':', Sand, grow: 1);
        Spread('~', ColorOf('N'), grow: 3);
        Spread('~', ColorOf('w'), grow: 1);
        Spread('~', Water, grow: 0);
        Scatter(':', 2, (x, y) => canvas.Fill(ColorOf('C'), x, y, 2));
        Scatter('~', 1, (x, y) => canvas.Fill(SKColors.White.WithAlpha(130), x - 2, y, 4));
        Scatter('*', 2, (x, y) => canvas.Stamp(Flower, x, y));
        Scatter('.', 1, (x, y) => canvas.Stamp(random.Next(4) == 0 ? Tuft : "G", x, y));

        // Tiles of a kind run together into one shape with round corners.
        void Spread(char kind, SKColor color, int grow)
        {
            // Neighbouring shapes overlap, so the colour must be opaque or the seams would show.
            using var paint = new SKPaint { Color = color };
            foreach (var (x, row, _) in Tiles().Where(at => at.Tile == kind))
            {
                // Past the right or lower edge the lookup gives a zero character or null, which
                // matches no kind, so the shape ends there.
                var (across, down) = (rows[row].ElementAtOrDefault(x + 1) == kind, rows.ElementAtOrDefault(row + 1)?[x] == kind);
                foreach (var (width, height) in new[] { (across ? 2 : 1, 1), (1, down ? 2 : 1) })
                {
                    var area = SKRect.Create(x * TileSide, row * TileSide, width * TileSide, height * TileSide);
                    // With grow 0 a lone tile becomes a 20-pixel square with corners of radius 7.
                    canvas.DrawRoundRect(SKRect.Inflate(area, grow + 2, grow + 2), 7 + grow, 7 + grow, paint);
                }
            }
        }

        void Scatter(char kind, int each, Action<int, int> draw)
        {
            foreach (var (x, row, _) in Tiles().Where(at => at.Tile == kind).SelectMany(at => Enumerable.Repeat(at, each)))
                draw(x * TileSide + random.Next(4, 13), row * TileSide + random.Next(6, 13));
        }
    });
}
