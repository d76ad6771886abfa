/*
 * Builds the crafting window: a list of recipes over the details of the chosen one. The list makes
 * its rows from the template that Row describes, while a separate UICraftItem serves as the dialog
 * and fills the lower part. Recipe draws product and cost, and is open to other windows as well,
 * so it leaves attaching the entry to its caller. What the lower part shows follows the chosen
 * recipe's data and crafter type, through conditions that are checked again as they change.
 */
using static Corvanta.Content.ItemViews;

namespace Corvanta.Content;

/// <summary>The recipes of a workbench, or of the hero's skills.</summary>
internal static class CraftWindow
{
    public static Node Build(UICraftItems crafts, UICharacterItem preview)
    {
        var chosen = crafts.uiCraftItemDialog = new UICraftItem { hideOnAwake = true };
        crafts.uiCraftItemPrefab = Entry<UICraftItem>(Row);
        // Each opening picks the first recipe, so the details, which start hidden, do not wait for
        // a click.
        crafts.onShow += () => crafts.CacheCraftItemSelectionManager.Select(0);
        // The chosen entry is attached to the whole lower column, so hiding it takes the divider,
        // the cost and the button along. A recipe of the Character type gets the note, one of the
        // Workbench type the button, and any other type neither.
        return Ui.Window("Crafting", ItemTexts.Recipes, crafts.Hide,
                Ui.ScrollList().Named("Recipes").Content(out crafts.uiCraftItemContainer).Height(200)
                    .WhenEmpty(ItemTexts.NoRecipes),
                Ui.Column(
                    Ui.Divider(),
                    Recipe(chosen, preview),
                    Ui.Label(ItemTexts.CraftBySkill).Muted().Centered()
                        .ShownWhile(() => chosen.CrafterType == CrafterType.Character),
                    Ui.PrimaryButton(ItemTexts.Craft, chosen.OnClickCraft)
                        .ShownWhile(() => chosen.CrafterType == CrafterType.Workbench))
                .With(chosen))
            .Width(ItemWindows.Width);
    }

    /// <summary>The product over its cost. The caller attaches the entry.</summary>
    public static Node Recipe(UICraftItem recipe, UICharacterItem preview)
    {
        var product = recipe.uiCraftingItem = new UICharacterItem();
        // The cost appears if the recipe asks for gold or for at least one item, and the gold line
        // only for gold above 0. With 0 gold and two items, the items show without a gold line.
        // While Data is null both conditions are false and the cost stays hidden.
        return Ui.Column(
            Header(product).Named("Product").Background(Color.Clear).With(product).With(new ItemPreviewOnHover(product, preview)),
            WorkshopWindows.Cost(out recipe.uiRequireItemAmounts, out recipe.uiTextRequireGold)
                .EachFrame(() => recipe.uiTextRequireGold!.SceneObject.SetActive(recipe.Data?.RequireGold > 0))
                .ShownWhile(() => recipe.Data is { RequireGold: > 0 } or { craftRequirements.Length: > 0 })).Named("Recipe");
    }

    private static Node Row(UICraftItem recipe)
    {
        // The row has a product entry of its own, attached to the inner row, while clicks and the
        // selection mark belong to the recipe.
        var product = recipe.uiCraftingItem = new UICharacterItem();
        return Ui.Card(
            Ui.Row(Ui.Slot(Picture(product)).Padding(0).Size(36), Ui.Label(out product.uiTextTitle).Bold()).With(product))
            .Padding(Theme.Tight).Overlay(Ui.Selection(out recipe.objectSelected)).OnClick(recipe.OnClickSelect);
    }
}
