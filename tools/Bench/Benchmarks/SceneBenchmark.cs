/*
 * Measures drawing speed on a scene built up in steps: the gallery and its figures first, then
 * groves until a drawn frame reaches the triangle budget.
 */
namespace Corvanta.Bench;

/// <summary>The renderer by itself: the gallery's camp, with shadows and particles, filled up to the triangle budget.</summary>
internal sealed class SceneBenchmark : Benchmark
{
    private const int Figures = 40, FiguresInARow = 8, Triangles = 120_000;

    public override string Name => "scene";

    public override string Description => $"a lit scene with {Figures} skinned figures, at 1280x720";

    public override IEnumerable<Result> Run(int seed) => InWorld<Result[]>(seed, _ =>
    {
        using var display = new Display();
        Template.Build("Crowd", crowd =>
        {
            GalleryScene.Build();
            // Counting from 1 adds 39 figures and leaves the grid's first place free. Figure 39 is
            // in column 7, row 4, so it stands at x 4.9, z 1.4.
            for (var i = 1; i < Figures; i++)
                GalleryKnight.Create(crowd, new Vector3(i % FiguresInARow - 3.5f, 0, i / FiguresInARow - 3) * 1.4f, heading: 180);
        });
        // Triangles are known only once drawn, so a frame precedes each check.
        for (display.Frame(); display.LastFrame.Triangles < Triangles; display.Frame())
            PlantGrove();

        display.Play(seconds: 2);
        return
        [
            new("speed", 1000 / display.Play(seconds: 6).Mean, "frames/s", AtLeast: 30),
            new($"drawn in {display.LastFrame.Draws} draws", display.LastFrame.Triangles, "triangles"),
            new("drawn again for their shadows", display.LastFrame.ShadowTriangles, "triangles"),
        ];
    });

    private static void PlantGrove() => new SceneObject("Grove").Add<MeshRenderer>().Mesh = MeshBuilder.Model(m =>
    {
        for (var tree = 0; tree < 20; tree++)
        {
            // Trees start at z 9, clear of the figures' grid.
            var (x, z) = (Rng.Range(-20f, 20), Rng.Range(9f, 30));
            m.Add(GalleryProps.Oak).Scale(0.6f).At(x, GalleryLandscape.HeightAt(x, z), z);
        }
    });
}
