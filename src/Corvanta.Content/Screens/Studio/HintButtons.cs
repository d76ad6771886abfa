namespace Corvanta.Content;

/// <summary>The level-up and quest hints, each of which opens the window that it is about.</summary>
internal static class HintButtons
{
    public static void AddTo(Hud hud, UIBase quests) => hud.Add(
        Ui.Column(
                Hint("Quest hint", new ButtonAnimationQuestOK(), HudArt.Scroll, StudioTexts.QuestDone, quests),
                Hint("Level hint", new ButtonAnimationUpLevel(), Symbols.Star, StudioTexts.LevelUp, hud.Screen.uiSkills!))
            .At(Anchor.LowerRight, Hud.Edge + Theme.Tight, 76));

    private static Node Hint(string name, BaseButtonHint hint, Skin symbol, Caption text, UIBase window)
    {
        var button = Ui.Button(Theme.PrimaryButton, hint.OnClick, Ui.Icon(symbol, 22).Tint(Theme.Gold), Ui.ControlLabel(text));
        return Flourishes.Hint(button.OnClick(window.Show), out hint._ani).Named(name).Size(264, 38).With(hint);
    }
}
