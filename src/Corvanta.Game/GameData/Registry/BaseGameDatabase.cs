namespace Corvanta;

/// <summary>The source from which the registry is filled.</summary>
public abstract class BaseGameDatabase : DataAsset
{
    /// <summary>Registers every definition, then calls <see cref="GameInstance.LoadedGameData"/>.</summary>
    public abstract void LoadData(GameInstance gameInstance);
}
