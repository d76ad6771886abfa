/*
 * Registers the gameplay screen with the catalogue, together with the name plates and the map
 * markers, and assembles it. Build makes one Hud, lets each widget class add itself to it, and
 * returns the Hud's Screen. Some steps hand results on: the minimap and the character window are
 * needed by the item windows and the hint buttons.
 */
namespace Corvanta.Content;

/// <summary>The screen during play, and what the entities wear on it.</summary>
internal sealed class GameplayScreen : IRecipeBook
{
    public void AddRecipes(Catalogue catalogue)
    {
        catalogue.AddTemplate(nameof(GameplayScreen), Build);
        NamePlates.AddRecipes(catalogue);
        Minimap.AddMarkers(catalogue);
    }

    // Later fixtures are drawn over earlier ones, and the windows' buttons stand in this order.
    private static UISceneGameplay Build()
    {
        var hud = new Hud();
        CombatNumbers.AddTo(hud);
        HeroFrame.AddTo(hud);
        TargetFrames.AddTo(hud);
        var map = Minimap.AddTo(hud);
        HotkeyBar.AddTo(hud);
        BuildingPrompts.AddTo(hud);
        Notices.AddTo(hud);
        hud.Root.With(new HudSounds(hud.Screen));

        var character = CharacterWindow.AddTo(hud);
        SkillsWindow.AddTo(hud);
        AddItemAndSocialWindows(hud, character, map);
        DeathPanel.AddTo(hud);
        GameMenu.AddTo(hud);
        // These two dialogs are not made through the Hud, so they must be listed by hand. Escape
        // reaches them through GameMenu.StepBack, not through CloseWindows, which takes only what
        // lies in the Windows layer. Without a global scene the screen is built without them.
        if (UISceneGlobal.Singleton.OrNull() is { } global)
        {
            hud.Screen.blockControllerUIs.AddRange([global.uiMessageDialog, global.uiInputDialog]);
            hud.Screen.modalUIs.AddRange([global.uiMessageDialog, global.uiInputDialog]);
        }
        return hud.Screen;
    }

    private static void AddItemAndSocialWindows(Hud hud, UIBase character, Minimap map)
    {
        // Comes first because the social windows, the hint buttons and the quest tracker below all
        // need something from it.
        var items = new ItemWindows(hud.Screen, hud.Windows, map);
        hud.AddButton(items.Bag, HudArt.Bag, ItemTexts.Inventory, Key.I);
        hud.AddButton(items.Quests, HudArt.Scroll, NpcTexts.Quests, Key.J);
        SocialWindows.AddTo(hud, items.Bag);
        // With no key given, AddButton registers no toggle and draws no key cap.
        hud.AddButton(items.CashShop, HudArt.Stall, ItemTexts.CashShop);
        HintButtons.AddTo(hud, items.Quests, character);
        hud.Add(
            items.ClearOfBag(QuestWindows.Tracker(hud.Screen).At(Anchor.UpperRight, Hud.Edge, 208)),
            ControlLists.ForBeginners(hud.Screen).At(Anchor.LowerRight, Hud.Edge, Hud.LowerBand),
            ActionPrompts.Build(hud.Screen.IsBlockController).At(Anchor.LowerCenter, 0, Hud.LowerBand));
    }
}
