/*
 * Builds rows that pair an action's name with its key caps. Lists go through Of, which hands each
 * pair to Control. Essentials holds the shooter rows and the other fighting rows side by side and
 * lets the current controller decide which of them show. ForBeginners puts Essentials in a panel,
 * and the game menu reuses both Essentials and Of.
 */
namespace Corvanta.Content;

/// <summary>Lists of what the keys and buttons do.</summary>
internal static class ControlLists
{
    /// <summary>
    /// Read anew whenever a ShownWhile condition asks, so the rows follow a change of controller;
    /// with no controller the type test is false and the non-shooter rows show.
    /// </summary>
    private static bool IsShooter => BasePlayerCharacterController.Singleton is ShooterPlayerCharacterController;

    /// <summary>Stays on the screen until the hero's first level-up.</summary>
    public static Node ForBeginners(UISceneGameplay screen) =>
        Ui.Column(Essentials(), Of((HudTexts.Activate, ["E"]), (HudTexts.PickUp, ["F"]))).Named("First steps").Gap(6)
            .Background(Theme.Rounded).Tint(Theme.Ink.WithAlpha(0.78f)).Padding(Theme.Gap).Width(250).PassThrough()
            .ShownWhile(() => Hud.Hero is { Level: 1 } && !screen.IsBlockController());

    /// <summary>Moving and fighting, with whichever controller the hero has.</summary>
    public static Node Essentials() => Ui.Column(
        Of((HudTexts.Walk, ["W", "A", "S", "D"])),
        Of((HudTexts.SelectAndAttack, [HudTexts.LeftClick]), (HudTexts.Attack, ["V"]), (HudTexts.FindEnemy, ["Tab"]),
            (HudTexts.TurnCamera, [HudTexts.RightDrag])).ShownWhile(() => !IsShooter),
        Of((HudTexts.Fire, [HudTexts.LeftClick]), (HudTexts.Zoom, [HudTexts.RightClick]), (HudTexts.Reload, ["R"]))
            .ShownWhile(() => IsShooter)).Gap(6);

    public static Node Of(params (Caption Action, Caption[] Keys)[] controls) =>
        Ui.Column([.. controls.Select(control => Control(control.Action, control.Keys))]).Gap(6);

    private static Node Control(Caption action, Caption[] keys) =>
        Ui.Field(action, Ui.Row([.. keys.Select(Ui.KeyCap)]).Gap(2)).TextColor(Theme.Text);
}
