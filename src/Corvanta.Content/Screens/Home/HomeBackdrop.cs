/*
 * Assembles the home scene's set under a single root, taking meshes, flame positions and the dais
 * height from HomeValley and HomeHilltop. Build adds the lighting, scenery, particles, camera and
 * listener, then returns only the stand and the camera object.
 */
namespace Corvanta.Content;

/// <summary>The home scene's set: an old stone ring on a hilltop, over a lake and mountains in the evening sun.</summary>
internal static class HomeBackdrop
{
    /// <summary>
    /// Fog starts at 25, far beyond the stand, which is about 6.4 from the camera.
    /// </summary>
    private static readonly Atmosphere Evening = new()
    {
        SunDirection = new Vector3(0.62f, -0.46f, 0.62f),
        SunColor = Color.Hex(0xFFD6A0),
        SunIntensity = 1,
        SkyLight = Color.Hex(0x8A90C4),
        GroundLight = Color.Hex(0x8A7070),
        SkyColor = Color.Hex(0x3C5CA8),
        FogColor = Color.Hex(0xF6C9A4),
        FogStart = 25,
        FogEnd = 420,
    };

    /// <summary>Builds the set and answers the place where the hero stands, and the camera.</summary>
    public static (Transform Stand, SceneObject Camera) Build()
    {
        var root = new SceneObject("Backdrop");
        root.Add<SceneLighting>(lighting => lighting.Atmosphere = Evening);
        root.AddChild("Valley").Add<MeshRenderer>(valley => (valley.Mesh, valley.CastsShadows) = (HomeValley.Land, false));
        root.AddChild("Clouds").Add<MeshRenderer>(clouds => (clouds.Mesh, clouds.CastsShadows) = (HomeValley.Clouds, false));
        root.AddChild("Hilltop").Add<MeshRenderer>(hilltop => hilltop.Mesh = HomeHilltop.Mesh);

        foreach (var brazier in HomeHilltop.Flames)
            Ambience.Fire(size: 0.48f)(root.AddChild("Fire", brazier));
        // At 7 a second, each living 3 to 6 seconds, some 21 to 42 fireflies are in the air once
        // the flow settles.
        root.AddChild("Fireflies", new Vector3(0, 1, 2)).Add<ParticleSystem>(motes =>
        {
            (motes.Loop, motes.Rate, motes.Emitter, motes.BoxSize) = (true, 7, EmitterShape.Box, new Vector3(10, 2, 6));
            (motes.Lifetime, motes.Speed, motes.Size, motes.Spread) = ((3, 6), (0.05f, 0.2f), (0.05f, 0.11f), 90);
            motes.StartColor = Color.Hex(0xFFE9A0);
        });

        var eye = Camera.AddMain(root, new Vector3(0, 1.9f, -6.4f), target: new Vector3(0, 1.3f, 0), fieldOfView: 36);
        // Reaches past the stand; the distant valley and clouds cast no shadows anyway.
        eye.ShadowDistance = 16;
        root.Add<AudioListener>();

        var stand = root.AddChild("Stand", Vector3.Up * HomeHilltop.DaisHeight).Transform;
        // The camera is on the negative Z side, so 180 would face it squarely; the other 16
        // degrees turn the hero slightly aside.
        stand.LocalEulerAngles = new Vector3(0, 196, 0);
        return (stand, eye.SceneObject);
    }
}
