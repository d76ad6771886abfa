/*
 * Builds a skill's row for a list and switches it between learned and not learned. The constructor
 * hands its icon and labels out to the caller's entry, and the caller then connects Learned to the
 * entry's events, as SkillsWindow does. The static helpers supply the raise button and the framed
 * block for one level's effects.
 */
namespace Corvanta.Content;

/// <summary>A row of a list of skills, a hero's or a guild's, which is dimmed until the skill is learned.</summary>
internal sealed class SkillCard
{
    /// <summary>
    /// Two labels for the same place in the row: ShowLearned activates one and deactivates the
    /// other.
    /// </summary>
    private readonly Node rank, unlearned;

    public SkillCard(out Image? icon, out TextWrapper? title, out TextWrapper? level, out TextWrapper? type)
    {
        Picture = Ui.Box(Ui.Icon(out icon).Fill()).Named("Picture").Background(Color.Clear);
        (rank, unlearned) = (Ui.Label(out level).Small().TextColor(Theme.Gold), Ui.Label(HudTexts.NotLearned).Small().Muted());
        Node = Ui.Card(
                Ui.Slot(Picture).Size(42).Padding(2),
                Ui.Column(Ui.Label(out title).Bold().NoWrap(), Ui.Row(Ui.Label(out type).Small().Muted(), rank, unlearned))
                    .Gap(0).Grow())
            .Named("Skill").Padding(new Edges(Theme.Tight, Theme.Tight, Theme.Gap, Theme.Tight));
    }

    public Node Node { get; }

    public Node Picture { get; }

    /// <summary>
    /// The order matters to callers, who take the pair apart by position: the first action goes to
    /// the event for a level above zero, the second to the one for level zero. Swapped, learned
    /// skills would be the dimmed ones.
    /// </summary>
    public (Action On, Action Off) Learned => (() => ShowLearned(true), () => ShowLearned(false));

    public static Node RaiseButton(Action onClick) =>
        Ui.IconButton(Symbols.Plus, onClick).Named("Raise").With<Button>(button => button.Look = Theme.PrimaryButton);

    /// <summary>What one level of a skill does, under its heading.</summary>
    public static Node Level(Node heading, Color color, params ReadOnlySpan<Node?> effects) =>
        Ui.Well(heading.Bold().TextColor(color)).Gap(2).Add(effects);

    private void ShowLearned(bool isLearned)
    {
        Picture.Opacity(isLearned ? 1 : Theme.DisabledOpacity);
        rank.SceneObject.SetActive(isLearned);
        unlearned.SceneObject.SetActive(!isLearned);
    }
}
