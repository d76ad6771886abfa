/*
 * Creates the two building panels and registers each with both the screen, which holds the logic's
 * reference, and the HUD, which lays it out.
 */
namespace Corvanta.Content;

/// <summary>The two small panels over the hotkey bar for placing a building and for one that is selected.</summary>
internal static class BuildingPrompts
{
    public static void AddTo(Hud hud)
    {
        // Created before its panel, since the buttons bind to this object's methods.
        var placing = hud.Screen.uiConstructBuilding = new UIConstructBuilding();
        hud.AddPrompt(placing, Prompt("Placing", Ui.Label(HudTexts.PlaceBuilding).NoWrap(),
            Ui.PrimaryButton(HudTexts.Build, placing.OnClickConfirmBuild),
            Ui.Button(GlobalTexts.Cancel, placing.OnClickCancelBuild)));

        var selected = hud.Screen.uiCurrentBuilding = new UICurrentBuilding();
        hud.AddPrompt(selected, Prompt("Selected building",
            Ui.DangerButton(HudTexts.Demolish, selected.OnClickDestroy), Ui.Button(HudTexts.Done, selected.OnClickDeselect)));
    }

    /// <summary>
    /// Both panels take the same place, 104 above the bottom edge.
    /// </summary>
    private static Node Prompt(string name, params ReadOnlySpan<Node?> children) =>
        Ui.Panel(Ui.Row(children)).Named(name).Padding(Theme.Margin, Theme.Gap).At(Anchor.LowerCenter, 0, 104);
}
