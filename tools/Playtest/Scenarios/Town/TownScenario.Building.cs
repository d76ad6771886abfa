/*
 * Places a chest, moves items through it and demolishes it, then places a workbench, crafts a wall
 * kit there and checks that the bag alone offers a knight no recipes. Place and Demolish return
 * only when the world shows the result, so the next step can rely on it.
 */
namespace Corvanta.Playtest;

// A chest and a workbench on the building plot.
internal partial class TownScenario
{
    private void Build()
    {
        var plot = Landmark.Find(LandmarkKind.Plot);
        WalkTo(plot);
        var chest = Place<StorageEntity>("StorageKit");
        WalkTo(chest);
        Press(Key.E);
        MoveInAndOut();
        Inspect("chest");
        Press(Key.Escape);
        Demolish(chest);

        var bench = Place<WorkbenchEntity>("WorkbenchKit");
        WalkTo(bench);
        Press(Key.E);
        Click(EntryIn<UICraftItem>("Crafting/Recipes", recipe => recipe.Data!.CraftingItem!.Id == "WallKit"));
        Inspect("workbench");
        var walls = Carried("WallKit");
        Click("Crafting/Craft");
        // Kit and logs are compared together, so the craft must both yield one kit and leave 6
        // logs. Any earlier step that keeps or spends logs changes that number.
        WaitUntil(() => (Carried("WallKit"), Carried("OakLog")) == (walls + 1, 6));

        OpenBag();
        Click("Inventory/Recipes");
        Expect(!IsShown("Crafting/Craft") && !IsShown("Crafting/Card"), "a knight to know no recipes");
        Press(Key.Escape);
    }

    private T Place<T>(string kit) where T : BuildingEntity
    {
        var kits = Carried(kit);
        OpenBag();
        Drag(SlotOf(kit), Widget("Hotkeys/Slot 8"));
        Press(Key.I);
        Click("Hotkeys/Slot 8");
        Click("Placing/Build");
        WaitUntil(() => Carried(kit) == kits - 1, 3, $"the {kit} to be used");
        Wait(0.2f);
        // Single throws unless exactly one building of this type is found, so an earlier one must
        // be demolished before another is placed.
        return Nearest<T>().Single();
    }

    private void Demolish(BuildingEntity building)
    {
        MovePointer(ScreenPointOf(building.Transform.Position + Vector3.Up * 0.3f)
            ?? throw new ScenarioFailure("the building is hidden"));
        Hold(1.5f, Key.MouseLeft);
        Click("Selected building/Demolish");
        WaitUntil(() => !building.Exists());
    }
}
