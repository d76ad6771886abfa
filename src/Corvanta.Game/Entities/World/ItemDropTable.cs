namespace Corvanta;

/// <summary>A list of possible drops, kept as an asset of its own.</summary>
public class ItemDropTable : DataAsset
{
    public ItemDrop[] randomItems = [];
}
