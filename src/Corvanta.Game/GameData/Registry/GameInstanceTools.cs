namespace Corvanta;

/// <summary>An authoring aid beside the registry: the curve of the experience table. The game reads only the table.</summary>
public class GameInstanceTools : Component
{
    public short maxLevel;
    public Int32GraphCalculator expCalculator = new();
    public bool calculateExp;

    public GameInstance? CacheGameInstance => field ??= Get<GameInstance>();
}
