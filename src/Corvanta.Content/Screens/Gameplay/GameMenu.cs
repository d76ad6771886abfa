namespace Corvanta.Content;

/// <summary>The menu behind Escape: a reminder of the controls, the volume of each channel, and the ways out.</summary>
internal static class GameMenu
{
    public static void AddTo(Hud hud)
    {
        var menu = new UIBase();
        hud.AddPrompt(menu, Ui.Modal("Game menu", Ui.Window("Window", HudTexts.Menu, menu.Hide,
                Ui.Grid(2,
                    Ui.Well(ControlLists.Essentials(), ControlLists.Of((HudTexts.Sprint, ["Shift"]), (HudTexts.Jump, ["Space"])))
                        .Gap(6),
                    Ui.Well(ControlLists.Of(
                        (HudTexts.Activate, ["E"]), (HudTexts.PickUp, ["F"]), (HudTexts.UseSlot, ["1 – 8"]),
                        (HudTexts.ChangeSlot, [HudTexts.RightClick]), (HudTexts.SwapWeapons, ["Q"]), (HudTexts.Dismount, ["X"]),
                        (HudTexts.Chat, ["Enter"])))).Gap(Theme.Gap),
                Ui.Well(
                    Volume(HudTexts.Music, AudioComponentSettingType.Bgm),
                    Volume(HudTexts.Effects, AudioComponentSettingType.Sfx),
                    Volume(HudTexts.Ambience, AudioComponentSettingType.Ambient)).Named("Volumes"),
                Ui.Label(HudTexts.SavedAsYouPlay).Small().Muted().Centered(),
                Ui.Grid(3,
                    Ui.PrimaryButton(HudTexts.Resume, menu.Hide),
                    Ui.Button(HudTexts.GoHome, hud.Screen.OnClickGoHome).OnClick(menu.Hide),
                    Ui.DangerButton(HudTexts.Leave, hud.Screen.OnClickExit)).Gap(Theme.Gap))
            .Width(580)));
        hud.Screen.modalUIs.Add(menu);
        hud.AddButton(menu.Toggle, Symbols.Menu, HudTexts.Menu, "Esc");
        hud.Root.OnKey(Key.Escape, () => StepBack(hud, menu));
    }

    /// <summary>A channel's level. Down to nothing is silence; raising it again switches a channel that was off back on.</summary>
    private static Node Volume(Caption name, AudioComponentSettingType channel) =>
        Ui.Field(name, Ui.Slider(out _).Width(260).With(new AudioSlider { type = channel })).Named(name.English).Height(30);

    /// <summary>Escape undoes the last thing begun; only with nothing left to undo does it open the menu.</summary>
    private static void StepBack(Hud hud, UIBase menu)
    {
        var global = UISceneGlobal.Singleton.OrNull();
        UIBase?[] modals = [global?.uiMessageDialog, global?.uiInputDialog, menu];
        if (Array.Find(modals, modal => modal?.IsVisible() == true) is { } topmost)
            topmost.Hide();
        else if (UICharacterHotkeys.UsingHotkey is { } aimed)
            aimed.uiCharacterHotkeys?.SetUsingHotkey(null);
        else if (hud.Screen.uiConstructBuilding!.IsVisible())
            hud.Screen.uiConstructBuilding.OnClickCancelBuild();
        else if (!hud.CloseWindows())
            menu.Show();
    }
}
