namespace Corvanta.Content;

/// <summary>The panel shown while the hero is dead.</summary>
internal static class DeathPanel
{
    public static void AddTo(Hud hud)
    {
        var (panel, respawn) = (new UIBase(), new RespawnController { _uiCharacterSkills = hud.Screen.uiSkills });
        var revive = Ui.Button(Theme.PrimaryButton, respawn.OnRespawn,
            Ui.Icon(StudioArt.Film, 22).As(out respawn.imgADVideo),
            Ui.ControlLabel(StudioTexts.Revive).FontSize(Theme.TitleSize));

        hud.AddPrompt(panel, Ui.Window("Death", StudioTexts.YouFell,
                Ui.Field(StudioTexts.RevivesLeft, Ui.Heading(out respawn.txtRespawnCount).Named("Revives").FontSize(24)),
                Ui.Label(StudioTexts.RestartNote).Muted().Centered().As(out var restartNote),
                revive.Named("Revive").As(out respawn.btnRespawn).Height(44),
                Ui.PrimaryButton(out respawn.btnReStartGame, StudioTexts.Restart, respawn.OnReStartGame).Height(44)
                    .FontSize(Theme.TitleSize),
                Ui.Button(HudTexts.Leave, hud.Screen.OnClickExit))
            .Width(340).Padding(Theme.Wide).At(Anchor.UpperCenter, 0, 96).With(respawn));

        // Follows the hero rather than its events, because a hero that was saved dead arrives without dying.
        hud.Root.EachFrame(() =>
        {
            if (Hud.Hero?.IsDead() is { } isDead && isDead != panel.IsVisible())
                panel.SetVisible(isDead);
            // In the same frame, or the buttons would jump under the pointer.
            restartNote.SetActive(respawn.btnReStartGame.SceneObject.ActiveSelf);
        });
    }
}
