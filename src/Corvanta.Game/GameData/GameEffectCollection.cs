namespace Corvanta;

/// <summary>The older way to author a list of effects; validation empties it into the plain list beside it.</summary>
public sealed class GameEffectCollection
{
    public GameEffect[] effects = [];
}
