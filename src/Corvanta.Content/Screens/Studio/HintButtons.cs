namespace Corvanta.Content;

/// <summary>The level-up and quest hints, each of which opens the window that it is about.</summary>
internal static class HintButtons
{
    /// <param name="character">Where attribute points are spent, as skill points are in the skills window.</param>
    public static void AddTo(Hud hud, UIBase quests, UIBase character)
    {
        var skills = hud.Screen.uiSkills!;
        hud.Add(Ui.Column(
                Hint("Quest hint", new ButtonAnimationQuestOK(), HudArt.Scroll, StudioTexts.QuestDone, quests.Show),
                Hint("Level hint", new ButtonAnimationUpLevel(), Symbols.Star, StudioTexts.LevelUp,
                    () => (Hud.Hero?.SkillPoint > 0 ? skills : character).Show()))
            .At(Anchor.LowerRight, Hud.Edge + Theme.Tight, 76));
    }

    private static Node Hint(string name, BaseButtonHint hint, Skin symbol, Caption text, Action open)
    {
        var button = Ui.Button(Theme.PrimaryButton, hint.OnClick, Ui.Icon(symbol, 22).Tint(Theme.Gold), Ui.ControlLabel(text));
        return Flourishes.Hint(button.OnClick(open), out hint._ani).Named(name).Size(264, 38).With(hint);
    }
}
