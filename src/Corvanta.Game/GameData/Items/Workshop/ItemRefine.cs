namespace Corvanta;

/// <summary>A rarity: its name and colour, and what refining and repairing its items costs.</summary>
public class ItemRefine : BaseGameData
{
    private const int LevelCount = 10;

    /// <summary>The template of every level. Its first material stands for copies of the item being refined.</summary>
    public ItemRefineLevel levelTemp = new();

    public Color titleColor = Color.White;

    /// <summary>Those of the item last asked about. Prefer <see cref="Item.RefineLevels"/>, as rarities are shared.</summary>
    public ItemRefineLevel[] levels = [];

    /// <summary>Searched in order for the first tier above the item's share of durability.</summary>
    public ItemRepairPrice[] repairPrices = [];

    private readonly Dictionary<Item, ItemRefineLevel[]> levelsByItem = [];

    /// <summary>Makes <see cref="levels"/> those of the given item: entry i refines it from level i + 1.</summary>
    public void ItemRefineLevelInit(Item item)
    {
        if (!levelsByItem.ContainsKey(item))
            levelsByItem[item] = MakeLevels(item);
        levels = levelsByItem[item];
    }

    internal string Tint(string text) =>
        $"<color=#{ToByte(titleColor.R):X2}{ToByte(titleColor.G):X2}{ToByte(titleColor.B):X2}>{text}</color>";

    private static int ToByte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue);

    private ItemRefineLevel[] MakeLevels(Item item)
    {
        ItemAmount[] materials = [.. levelTemp.requireItems];
        if (materials.Length > 0)
            materials[0].item = item;

        return [.. Enumerable.Range(1, LevelCount).Select(level => new ItemRefineLevel
        {
            successRate = 1,
            requireItems = materials,
            requireGold = levelTemp.requireGold * level,
            refineFailDecreaseLevels = levelTemp.refineFailDecreaseLevels,
            refineFailDestroyItem = levelTemp.refineFailDestroyItem,
        })];
    }
}
