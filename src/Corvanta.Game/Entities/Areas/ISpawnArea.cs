namespace Corvanta;

/// <summary>An area that replaces what it has spawned when that is killed or used up.</summary>
public interface ISpawnArea
{
    void Spawn(float delay);
}
