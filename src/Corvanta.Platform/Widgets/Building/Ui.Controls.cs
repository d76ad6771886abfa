/*
 * Builds the controls that a player clicks, drags or types into, as nodes with their components
 * already wired. Buttons, tabs, inputs and dropdowns start from ControlFace, which joins a row, a
 * face image and a control. Check boxes and radio buttons start from Marked, and the slider is put
 * together over a Bar. Whichever way it is built, a control gets a Background image and a Look
 * that restyles it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Platform;

public static partial class Ui
{
    /// <summary>
    /// The last name wins: the inner overload names the node "Button", then the caption's English
    /// text replaces that.
    /// </summary>
    public static Node Button(Caption text, Action? onClick = null) =>
        Button(Theme.Button, onClick, ControlLabel(text)).Named(text);

    public static Node Button(out Button button, Caption text, Action? onClick = null) => Button(text, onClick).As(out button);

    /// <summary>The one action that a window is for.</summary>
    public static Node PrimaryButton(Caption text, Action? onClick = null) =>
        Button(Theme.PrimaryButton, onClick, ControlLabel(text)).Named(text);

    public static Node PrimaryButton(out Button button, Caption text, Action? onClick = null) =>
        PrimaryButton(text, onClick).As(out button);

    /// <summary>An action that destroys something.</summary>
    public static Node DangerButton(Caption text, Action? onClick = null) =>
        Button(Theme.DangerButton, onClick, ControlLabel(text)).Named(text);

    /// <summary>A button around a row of anything, such as an icon and a captured <see cref="ControlLabel"/>.</summary>
    public static Node Button(Look look, Action? onClick, params ReadOnlySpan<Node?> children) =>
        ControlFace<Button>(look, children).Named("Button").MinWidth(72).OnClick(onClick);

    /// <summary>
    /// The icon is an overlay because ControlFace pads each side by 12, which would leave it only 8
    /// of the 32 units in the row. Filling with a margin of 5 leaves it 22.
    /// </summary>
    public static Node IconButton(Skin symbol, Action? onClick = null) =>
        Button(Theme.Button, onClick).Size(Theme.ControlHeight).Overlay(Icon(symbol).Tint(Theme.Text).Fill(5));

    /// <summary>The text on a button or a tab.</summary>
    public static Node ControlLabel(Caption text = default) => Label(text).Bold().Centered().NoWrap().Shadowed();

    /// <summary>A check box.</summary>
    public static Node Toggle(out Toggle toggle, Caption text, Action<bool>? onChanged = null) =>
        Marked(Theme.Field, Icon(Symbols.Check, 16), text, null, onChanged).As(out toggle);

    /// <summary>One round choice among a group's.</summary>
    public static Node Radio(out Toggle toggle, Caption text, ToggleGroup group, Action<bool>? onChanged = null) =>
        Marked(Theme.RoundField, Icon(Theme.Disc, 10), text, group, onChanged).As(out toggle);

    /// <summary>A toggle that looks like a button and stays lit while it is on.</summary>
    public static Node Tab(out Toggle toggle, Caption text, ToggleGroup? group, Action<bool>? onChanged = null) =>
        ControlFace<Toggle>(Theme.Tab, [ControlLabel(text)]).Named(text).As(out toggle)
            .With<Toggle>(tab => (tab.ActiveLook, tab.Group, tab.ValueChanged) = (Theme.ChosenTab, group, onChanged));

    public static Node Slider(out Slider slider, Action<float>? onChanged = null)
    {
        const float KnobSize = 16;
        // The track stops half a knob, 8 units, short of the node on each side, so that the knob
        // stays inside at both extremes. A slider 120 wide has a track of 104.
        var track = Bar(out var fill, Theme.Accent).Height(8).At(Anchor.MiddleCenter).FillWidth(KnobSize / 2)
            .Overlay(Image(Theme.Knob.Normal).Named("Handle").Size(KnobSize).As(out Image knob));
        // The clear background, 24 high, catches the pointer, since the track is only 8 high and
        // Image lets the pointer through. The slider's own Background is the knob, so the look
        // restyles that and not this node.
        var node = Box(track).Named("Slider").Background(Color.Clear).Height(24).MinWidth(120).As(out slider);
        (slider.Fill, slider.Handle, slider.Background, slider.Look) = (fill, knob.Rect, knob, Theme.Knob);
        slider.ValueChanged = onChanged;
        return node;
    }

    /// <summary>An input field; configure it further with <c>.With&lt;InputField&gt;(...)</c>.</summary>
    public static Node Input<T>([NotNull] out T field, Caption placeholder = default) where T : Component?, new()
    {
        // Box does not arrange its children, so the hint and the text fill the same place, one
        // over the other.
        var view = Box(
            Label(out Label hint, placeholder).Tint(Theme.MutedText.WithAlpha(0.7f)).NoWrap().Fill(),
            Label(out Label text).Fill());
        // The row gets no children and the view is an overlay, so a long text is clipped and does
        // not widen the field.
        return ControlFace<InputField>(Theme.Field, []).Named("Input").MinWidth(120)
            .Overlay(view.Clipped().Fill(new Edges(Theme.Gap, 6)))
            .With<InputField>(input => (input.Label, input.Placeholder, input.ActiveLook) = (text, hint, Theme.FocusedField))
            .As(out field);
    }

    public static Node Dropdown(out Dropdown dropdown, params Caption[] options)
    {
        // The label beside it grows, which holds the arrow at the right end.
        var arrow = Icon(Symbols.Down, 16).Tint(Theme.Brass);
        var node = ControlFace<Dropdown>(Theme.Field, [Label(out Label chosen).NoWrap().Grow(), arrow])
            .Named("Dropdown").Padding(Theme.Gap, 0).MinWidth(140).As(out dropdown);
        (dropdown.Label, dropdown.ActiveLook) = (chosen, Theme.FocusedField);
        // The options keep the order of the captions; no captions give an empty list.
        dropdown.Options = [.. options.Select(option => new DropdownOption(option))];
        return node;
    }

    /// <summary>Names a control after its English caption, by which a scenario can find it in any language.</summary>
    private static Node Named(this Node node, Caption caption) => node.Named(caption.English ?? "");

    /// <summary>
    /// The face is added to the row itself through As. Image would make a separate node and turn
    /// its RaycastTarget off.
    /// </summary>
    private static Node ControlFace<T>(Look look, ReadOnlySpan<Node?> children) where T : Control, new() =>
        Row(children).Justify(Align.Center).Gap(6).Padding(Theme.Margin, 0).MinHeight(Theme.ControlHeight).As(out Image face)
            .With<T>(control => (control.Background, control.Look) = (face, look));

    /// <summary>
    /// The toggle sits on the whole row, so the text responds to the pointer too, while the look
    /// restyles only the box of 20 units. A null group leaves the toggle on its own, as Toggle
    /// does.
    /// </summary>
    private static Node Marked(Look look, Node mark, Caption text, ToggleGroup? group, Action<bool>? onChanged)
    {
        var box = Image(look.Normal).Size(20).As(out Image face).Add(mark.Tint(Theme.Accent).As(out Image sign));
        return Row(box, Label(text)).Named(text).Background(Color.Clear).MinHeight(24).With<Toggle>(toggle =>
        {
            (toggle.Background, toggle.Look, toggle.Mark) = (face, look, sign);
            (toggle.Group, toggle.ValueChanged) = (group, onChanged);
        });
    }
}
