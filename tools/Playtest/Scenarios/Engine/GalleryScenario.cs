/*
 * Builds a lit scene, checks in VisitTheCamp that its figure and particles move and can be seen,
 * and then hands over to TryTheWidgets. The camera is moved by hand from view to view and keeps
 * looking at the figure's chest, which puts the figure in the middle of the picture, where
 * ExpectToSee tests it.
 */
namespace Corvanta.Playtest;

/// <summary>Shows what the engine can draw, and with a window checks the pictures.</summary>
internal sealed partial class GalleryScenario : Scenario
{
    public override string Description => "a lit scene with a skinned figure and particles, and every widget";

    public override WindowUse WindowUse => WindowUse.InSuite;

    protected override void Play()
    {
        GalleryScene.Build();
        VisitTheCamp();
        TryTheWidgets();
    }

    private void VisitTheCamp()
    {
        var camera = Camera.Main!;
        var knight = Scenes.Find<SkinnedMeshRenderer>()!;
        var leg = knight.Transform.FindDescendant("LegR")!;
        Wait(2);
        var stride = leg.LocalRotation;
        Wait(0.2f);
        // Two poses of one leg, 0.2 seconds apart, must differ by more than 1 degree, which a
        // frozen animation would not do.
        Expect(Quaternion.Angle(stride, leg.LocalRotation) > 1, "the figure to move");
        Expect(Scenes.FindAll<ParticleSystem>().TrueForAll(particles => particles.ParticleCount > 0), "particles in the air");
        Screenshot("camp");

        var chest = knight.Transform.Position + Vector3.Up * 0.75f;
        LookFrom(chest + new Vector3(1.6f, 0.7f, -4.2f));
        ExpectToSee(knight, "figure");

        // The eye goes 2.2 times as far out as the oak's crown on the same line, so the crown lies
        // between the two, about 45 percent of the way from the chest to the eye.
        LookFrom(chest + (GalleryScene.OakCrown - chest) * 2.2f);
        ExpectToSee(knight, "behind-a-tree");

        Scenes.Find<SceneLighting>()!.Atmosphere = GalleryScene.Dusk;
        LookFrom(chest + new Vector3(-4, 6, -9));
        Screenshot("dusk");

        void LookFrom(Vector3 eye)
        {
            camera.Transform.Position = eye;
            camera.Transform.LookAt(chest);
        }
    }

    /// <summary>Lights a figure up in a colour that nothing else has, and looks for that in the middle of the picture.</summary>
    private void ExpectToSee(Renderer figure, string shot)
    {
        Screenshot(shot);
        var usual = figure.Material;
        // Black with a magenta glow keeps the scene's light from changing the colour much. The
        // screenshot comes before the swap and so shows the usual look.
        figure.Material = new Material { Color = Color.Black, Emission = Color.Magenta };
        // Without a picture the test is skipped, but the material is still put back.
        if (Capture() is { } picture)
        {
            // Skips half the rows and then half a row: in a picture of 100 by 60 that is 30 * 100
            // + 50 = 3050 pixels, times the bytes of one.
            var middle = picture.Pixels.AsSpan((picture.Height / 2 * picture.Width + picture.Width / 2) * Texture.BytesPerPixel);
            Expect(middle is [> 200, < 60, > 200, ..], $"to see the figure in \"{shot}\"");
        }

        figure.Material = usual;
    }
}
