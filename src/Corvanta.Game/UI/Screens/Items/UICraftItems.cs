/*
 * Lists recipes, either those of a workbench or those behind the local player's craft skills, with
 * a dialog for the selected one. Each source method records the crafter first and then hands its
 * recipes to UpdateData, which passes that crafter to the entries. The dialog reads the same two
 * properties when it is filled, so they must be set before the refresh.
 */
namespace Corvanta;

/// <summary>The recipes of a workbench, or those that the local player knows as skills.</summary>
public class UICraftItems : UIBase
{
    public UICraftItem? uiCraftItemDialog;
    public UICraftItem? uiCraftItemPrefab;
    public Transform? uiCraftItemContainer;

    public CrafterType CrafterType { get; private set; }
    public uint BuildingObjectId { get; private set; }

    public UISelectionManager<ItemCraft, UICraftItem> CacheCraftItemSelectionManager => Recipes.Manager;

    /// <summary>
    /// Built at the first read and then kept, so the prefab, container and dialog must be assigned
    /// by then.
    /// </summary>
    private DetailList<ItemCraft, UICraftItem> Recipes => field ??=
        new(GetOrAdd<UICraftItemSelectionManager>(), uiCraftItemPrefab, uiCraftItemContainer, uiCraftItemDialog)
        {
            FillDialog = (dialog, entry) => dialog.Setup(CrafterType, BuildingObjectId, entry.Data),
        };

    public void UpdateDataForCharacter()
    {
        CrafterType = CrafterType.Character;
        // OfType drops skills that resolve to null. Without a character the whole chain gives
        // null, not an empty list.
        UpdateData(BasePlayerCharacterController.OwningCharacter?.Skills
            .Select(known => known.GetSkill()).OfType<BaseSkill>()
            .Where(skill => skill.GetSkillType() == SkillType.CraftItem).Select(skill => skill.GetItemCraft()));
    }

    public void UpdateDataForWorkbench(WorkbenchEntity workbenchEntity)
    {
        (CrafterType, BuildingObjectId) = (CrafterType.Workbench, workbenchEntity.ObjectId);
        UpdateData(workbenchEntity.itemCrafts);
    }

    public void UpdateData(IEnumerable<ItemCraft>? itemCrafts) =>
        Recipes.Refresh(itemCrafts, (entry, recipe, _) => entry.Setup(CrafterType, BuildingObjectId, recipe));

    public override void Hide()
    {
        Recipes.Deselect();
        base.Hide();
    }
}
