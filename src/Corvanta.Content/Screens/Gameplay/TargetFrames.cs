/*
 * Builds the five target frames and hands them to the HUD, storing each new component on the HUD's
 * screen as its frame is made. Each builder fills its component's label and gauge fields through
 * out arguments and ends in Placed, which attaches the component to the finished frame. The
 * character frame also polls its target's buffs each frame.
 */
namespace Corvanta.Content;

/// <summary>The panel at the top of the screen for each kind of target.</summary>
internal static class TargetFrames
{
    private const float Width = 280;

    public static void AddTo(Hud hud)
    {
        var screen = hud.Screen;
        hud.Add(
            Character(screen.uiTargetCharacter = new UICharacter { formatKeyLevel = Formats.Bare }),
            Thing("NPC target", screen.uiTargetNpc = new UIBaseGameEntity()),
            Thing("Item target", screen.uiTargetItemDrop = new UIBaseGameEntity()),
            Damageable("Building target", screen.uiTargetBuilding = new UIDamageableEntity()),
            Damageable("Harvest target", screen.uiTargetHarvestable = new UIDamageableEntity()));
    }

    private static Node Character(UICharacter target)
    {
        var panel = Ui.Panel(Ui.Row(
            HudArt.LevelBadge(out target.uiTextLevel, 34),
            Ui.Column(
                Ui.Heading(out target.uiTextName).FontSize(Theme.BodySize).Literal(),
                Gauges.WithFigures(out target.uiGageHp, Theme.Health)).Gap(2).Grow()));
        var frame = Ui.Column(panel.Padding(10, 6), EffectLists.Buffs(out target.uiCharacterBuffs, iconSize: 24))
            .Gap(Theme.Tight);

        // Nothing announces a change in someone else's buffs.
        var listed = 0;
        frame.EachFrame(() =>
        {
            // Only a differing count refreshes the list: when 2 buffs become 3 it updates once,
            // and then listed holds 3.
            if (target.Data is BaseCharacterEntity { IsDestroyed: false } entity && entity.Buffs.Count != listed)
                target.uiCharacterBuffs!.UpdateData(entity);
            // Runs whether or not the list was updated; with no target it falls back to 0.
            listed = target.Data?.Buffs.Count ?? 0;
        });
        return Placed("Target", frame.Width(Width), target);
    }

    /// <summary>
    /// The gauge joins the panel that Thing has already placed, after its two labels.
    /// </summary>
    private static Node Damageable(string name, UIDamageableEntity target) =>
        Thing(name, target).Add(Gauges.WithFigures(out target.uiGageHp, Theme.Stamina)).Width(220);

    private static Node Thing<T>(string name, UIBaseGameEntity<T> target) where T : BaseGameEntity
    {
        target.visibility = UIBaseGameEntity<T>.Visibility.AlwaysVisible;
        var panel = Ui.Panel(
            Ui.Heading(out target.uiTextTitle).FontSize(Theme.BodySize).Centered(),
            Ui.Label(out target.uiTextTitleB).Small().Muted().Centered());
        return Placed(name, panel.Padding(Theme.Margin, 6).Gap(2).MinWidth(160), target);
    }

    private static Node Placed(string name, Node frame, UIBase target)
    {
        // Set before With attaches the component, so that the frame starts out hidden.
        target.hideOnAwake = true;
        return frame.Named(name).At(Anchor.UpperCenter, 0, Hud.Edge).PassThrough().With(target);
    }
}
