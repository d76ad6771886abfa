/*
 * Builds a stage object with lighting, a floor and the main camera, and returns it for the caller
 * to add art to.
 */
namespace Corvanta.Playtest;

/// <summary>A lit floor and a camera, for showing art outside the game.</summary>
internal static class BareStage
{
    public static Color Grass => Color.Hex(0x7CAC50);

    public static SceneObject Build(Color floor, float fieldOfView, Atmosphere? atmosphere = null)
    {
        var stage = new SceneObject("Stage");
        stage.Add(new SceneLighting { Atmosphere = atmosphere ?? new() });
        // The slab is 1 thick and centred at -0.5, so its top is at height 0.
        stage.Add(new MeshRenderer { Mesh = MeshBuilder.Model(m => m.Box(floor, 200, 1, 200).At(0, -0.5f, 0)) });
        Camera.AddMain(stage, new Vector3(0, 20, -18), target: Vector3.Back * 2, fieldOfView);
        return stage;
    }
}
