using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Platform;

public static partial class Ui
{
    /// <summary>Body text. It wraps when it is short of width, and shrinks when it is short of height too.</summary>
    public static Node Label(Caption text = default) => new Node("Label").With<Label>(label => label.Caption = text);

    public static Node Label<T>([NotNull] out T label, Caption text = default) where T : Component?, new() =>
        Label(text).As(out label);

    /// <summary>Running text, set from the top.</summary>
    public static Node Paragraph(Caption text = default) => Label(text).TextAlign(Anchor.UpperLeft);

    public static Node Paragraph<T>([NotNull] out T label, Caption text = default) where T : Component?, new() =>
        Paragraph(text).As(out label);

    /// <summary>A window's title.</summary>
    public static Node Title(Caption text = default) => Heading(text).Named("Title").FontSize(Theme.TitleSize).Centered();

    public static Node Title<T>([NotNull] out T label, Caption text = default) where T : Component?, new() =>
        Title(text).As(out label);

    /// <summary>The name of a section or of a thing.</summary>
    public static Node Heading(Caption text = default) =>
        Label(text).Named("Heading").Face(FontFace.Display).FontSize(Theme.HeadingSize).Tint(Theme.Gold).NoWrap().Shadowed();

    public static Node Heading<T>([NotNull] out T label, Caption text = default) where T : Component?, new() =>
        Heading(text).As(out label);

    /// <summary>A caption on the left and its value, or its control, on the right.</summary>
    public static Node Field(Caption caption, Node value) => Row(Label(caption).Muted(), Spacer(), value).Named("Field");

    public static Node Divider() => Image(Theme.Rule).Named("Divider").Height(3);

    /// <summary>The name of a key, drawn as one.</summary>
    public static Node KeyCap(Caption key) =>
        Stack(Label(key).FontSize(11).Bold().Centered().NoWrap()).Named("Key").Background(Theme.KeyCap).PassThrough()
            .Padding(Theme.Tight, 0).MinWidth(18).Height(18);

    /// <summary>A skin stretched over its rectangle. Like an icon, it lets the pointer through.</summary>
    public static Node Image(Skin skin) =>
        new Node("Image").With<Image>(image => (image.Skin, image.RaycastTarget) = (skin, false));

    public static Node Image(Sprite? sprite) =>
        new Node("Image").With<Image>(image => (image.Sprite, image.RaycastTarget) = (sprite, false));

    /// <summary>A picture that keeps its proportions. Without a size it takes what its stack or slot gives it.</summary>
    public static Node Icon(Sprite? sprite, float? size = null) => AsIcon(Image(sprite), size);

    public static Node Icon(Skin symbol, float? size = null) => AsIcon(Image(symbol), size);

    /// <summary>An icon that shows nothing until it is given a sprite.</summary>
    public static Node Icon(out Image image, float? size = null) => Icon((Sprite?)null, size).As(out image);

    public static Node RawImage(out RawImage image, Texture? texture = null) =>
        new Node("Raw image").With<RawImage>(raw => raw.Texture = texture).As(out image);

    /// <summary>The frame around its parent, an entry of a list, while that is selected. It starts hidden.</summary>
    public static Node Selection(out SceneObject frame) =>
        Image(Theme.Frame).Named("Selected").Tint(Theme.Accent).Fill().Hidden().As(out frame);

    /// <summary>A dark sweep over its parent, such as a slot, that starts empty.</summary>
    public static Node Cooldown(out Image sweep) =>
        Box().Named("Cooldown").Fill(2).Background(Theme.Ink.WithAlpha(0.72f)).PassThrough().As(out sweep)
            .With<Image>(image => (image.FillDirection, image.FillAmount) = (FillDirection.CounterClockwise, 0));

    /// <summary>A gauge whose fill is captured; the children, usually a <see cref="BarLabel"/>, lie over it.</summary>
    public static Node Bar(out Image fill, Color color, params ReadOnlySpan<Node?> children) =>
        Image(Theme.BarTrack).Named("Bar").With<StackLayout>().Padding(1).Height(16).MinWidth(40)
            .Add(Image(Theme.BarFill).Named("Fill").Tint(color).As(out fill)).Add(children);

    /// <summary>A gauge that is driven by a value and a maximum.</summary>
    public static Node Progress(out ProgressBar bar, Color color, params ReadOnlySpan<Node?> children) =>
        Bar(out var fill, color, children).With<ProgressBar>(progress => progress.Fill = fill).As(out bar);

    public static Node BarLabel<T>([NotNull] out T label, Caption text = default) where T : Component?, new() =>
        Label(out label, text).FontSize(11).Bold().Centered().NoWrap().Outlined();

    private static Node AsIcon(Node image, float? size)
    {
        image.Named("Icon").With<Image>(icon => icon.IsIcon = true);
        return size is { } side ? image.Size(side) : image;
    }
}
