namespace Corvanta.Content;

/// <summary>The home scene's set: an old stone ring on a hilltop, over a lake and mountains in the evening sun.</summary>
internal static class HomeBackdrop
{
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
            Kindle(root.AddChild("Fire", brazier));
        root.AddChild("Fireflies", new Vector3(0, 1, 2)).Add<ParticleSystem>(motes =>
        {
            (motes.Loop, motes.Rate, motes.Emitter, motes.BoxSize) = (true, 7, EmitterShape.Box, new Vector3(10, 2, 6));
            (motes.Lifetime, motes.Speed, motes.Size, motes.Spread) = ((3, 6), (0.05f, 0.2f), (0.05f, 0.11f), 90);
            motes.StartColor = Color.Hex(0xFFE9A0);
        });

        var eye = root.AddChild("Camera", new Vector3(0, 1.9f, -6.4f));
        eye.Tag = Camera.MainTag;
        eye.Transform.LookAt(new Vector3(0, 1.3f, 0));
        eye.Add<Camera>(camera => (camera.FieldOfView, camera.ShadowDistance) = (36, 16));
        root.Add<AudioListener>();

        var stand = root.AddChild("Stand", Vector3.Up * HomeHilltop.DaisHeight).Transform;
        stand.LocalEulerAngles = new Vector3(0, 196, 0);
        return (stand, eye);
    }

    private static void Kindle(SceneObject fire)
    {
        fire.Add<ParticleSystem>(flames =>
        {
            (flames.Loop, flames.Rate, flames.Sprite, flames.Additive) = (true, 26, ParticleSprites.Puff, false);
            (flames.Radius, flames.Spread, flames.Spin, flames.Growth) = (0.11f, 8, (-90, 90), 0.1f);
            (flames.Lifetime, flames.Speed, flames.Size) = ((0.5f, 0.8f), (0.5f, 0.9f), (0.2f, 0.32f));
            (flames.StartColor, flames.EndColor) = (Color.Hex(0xFFE060), Color.Hex(0xF04818));
        });
        fire.Add<ParticleSystem>(glow =>
        {
            (glow.Loop, glow.Rate, glow.SortingOrder) = (true, 4, 1);
            (glow.Speed, glow.Size, glow.StartColor) = (0.15f, (1.1f, 1.5f), Color.Hex(0xFF8A30, 0.16f));
        });
    }
}
