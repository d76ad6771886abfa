namespace Corvanta;

/// <summary>Switches on the NPC group of the chosen difficulty.</summary>
public class NPCLevelController : Component
{
    public SceneObject[] NPCs = [];

    protected override void OnStart() => NPCs.ElementAtOrDefault(GameGlobalData.Singleton.CurMapLevel)?.SetActive(true);
}
