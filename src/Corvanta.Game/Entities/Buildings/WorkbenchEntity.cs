namespace Corvanta;

/// <summary>A building at which items are crafted.</summary>
public class WorkbenchEntity : BuildingEntity
{
    public ItemCraft[] itemCrafts = [];

    public override bool Activatable => true;

    /// <summary>The recipes by the data id of what they make; of two for one item, the later.</summary>
    public Dictionary<int, ItemCraft> CacheItemCrafts => field ??= itemCrafts
        .Where(recipe => recipe.CraftingItem is not null)
        .GroupBy(recipe => recipe.CraftingItem!.DataId)
        .ToDictionary(recipes => recipes.Key, recipes => recipes.Last());

    public void CraftItem(BasePlayerCharacterEntity playerCharacterEntity, int dataId)
    {
        if (!CacheItemCrafts.TryGetValue(dataId, out var recipe))
            return;
        if (recipe.CanCraft(playerCharacterEntity, out var refusal))
            recipe.CraftItem(playerCharacterEntity);
        else
            gameManager.SendServerGameMessage(playerCharacterEntity.ConnectionId, refusal);
    }
}
