namespace Corvanta;

/// <summary>Authored data that is shared by everything that refers to it, and compared by identity.</summary>
public abstract class DataAsset
{
    public string name = "";

    public override string ToString() => name;
}
