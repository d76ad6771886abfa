namespace Corvanta;

/// <summary>Switches on the NPCs of the chosen difficulty.</summary>
public class NPCLevelController : Component
{
    /// <summary>One group for each difficulty.</summary>
    public SceneObject[] NPCs = [];

    protected override void OnStart() => NPCs[GameGlobalData.Singleton.CurMapLevel].SetActive(true);
}
