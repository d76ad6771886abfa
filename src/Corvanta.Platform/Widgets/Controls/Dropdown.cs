/*
 * Lets the player pick one option by its index. A click builds a popup under the root canvas, and
 * holding that popup is what counts as open and selects the active look. Choosing a row closes the
 * popup and then sets the value, which bounds the index, redraws the label and tells listeners if
 * the index changed.
 */
namespace Corvanta.Platform;

/// <summary>One of a dropdown's choices.</summary>
public sealed record DropdownOption(Caption Text, Sprite? Image = null);

/// <summary>Shows the chosen option, and opens the list of all of them when clicked.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private const int MostRowsShown = 7;
    private const float RowHeight = 28;
    private const float ListPadding = 4;

    private int chosen;
    private SceneObject? popup;

    public Action<int>? ValueChanged { get; set; }

    /// <summary>Shows the chosen option's text.</summary>
    public Label? Label { get; set => Restyle(ref field, value); }

    public IReadOnlyList<DropdownOption>? Options
    {
        get;
        set
        {
            field = value;
            // An open list still shows the old options, so it goes first. The index is then
            // bounded anew without raising ValueChanged.
            Close();
            SetValueSilently(chosen);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetValueSilently(value);
            if (chosen != before)
                ValueChanged?.Invoke(chosen);
        }
    }

    public bool IsOpen => popup is not null;

    private protected override bool IsActive => IsOpen;

    /// <summary>
    /// With three options an index of 7 becomes 2; with none, or null, it becomes 0.
    /// </summary>
    public void SetValueSilently(int index) => Restyle(ref chosen, Maths.Clamp(index, 0, Math.Max(0, (Options?.Count ?? 0) - 1)));

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptClick() && !IsOpen && Options is { Count: > 0 } options && GetInParent<Canvas>() is { } canvas)
            Restyle(ref popup, Template.Build(() => BuildList(options, canvas.RootCanvas)));
    }

    public void Close()
    {
        popup?.SetActive(false);
        popup?.Destroy();
        Restyle(ref popup, null);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The popup hangs under the root canvas, not under this control, so it has to be taken
        // down here.
        Close();
    }

    private protected override void Restyle()
    {
        base.Restyle();
        Label?.Caption = Options?.ElementAtOrDefault(chosen)?.Text ?? "";
    }

    private SceneObject BuildList(IReadOnlyList<DropdownOption> options, Canvas root)
    {
        var field = Rect.ScreenRect;
        var scale = root.Transform.LocalScale.X;
        // Ten options give 7 * 28 + 2 * 4 = 204 canvas units, three give 92.
        var height = Math.Min(options.Count, MostRowsShown) * RowHeight + 2 * ListPadding;
        // Screen measures are divided by the canvas scale. A negative result means no room
        // underneath, and the list goes above the field.
        var below = field.Y / scale - height - 2;
        var list = Ui.Stack(Ui.ScrollList([.. options.Select(BuildRow)]).Gap(0)).Background(Theme.Popup).Padding(ListPadding)
            .Size(field.Width / scale, height)
            .At(Anchor.LowerLeft, field.X / scale, below >= 0 ? below : field.YMax / scale + 2);
        // Fills the canvas, so that a click beside the list closes it.
        var outside = Ui.Box().Background(Color.Clear).Fill().With<Button>(button => button.Clicked = Close);
        return Ui.Box(outside, list).Named("Dropdown list").Fill().OnTop(Theme.PopupOrder).Under(root.Transform);
    }

    private Node BuildRow(DropdownOption option, int index) =>
        Ui.Row(
                option.Image is not null ? Ui.Icon(option.Image, 20) : null,
                Ui.Label(option.Text).NoWrap().Tint(index == chosen ? Theme.Accent : Theme.Text).Grow())
            .Named($"Option {index}").Height(RowHeight).Padding(new Edges(Theme.Gap, 0))
            .OnClick(() =>
            {
                // Closed first, so that ValueChanged listeners find the dropdown shut.
                Close();
                Value = index;
            });
}
