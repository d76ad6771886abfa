/*
 * Draws keys, pointer, numbers and small windows on a canvas that belongs to the film, so they
 * vanish with it on a replay. Prop is the base of it all: it builds a piece while the script is
 * being written, and has the film show it for a span. Pieces that move add a second shot, which
 * places them anew in each frame from world points or from other pieces.
 */
namespace Corvanta.Content;

// The keys, the pointer and the pieces of screen that the film draws over its acting.
internal sealed partial class TutorialScript
{
    private const float PropsHeight = 124, GlideSeconds = 0.7f;

    private const string ArrowPath = "M2 2L2 19L6.6 15L9.8 22L13 20.5L9.8 13.8L16 13.5Z";

    private static readonly Skin Arrow = new(new Vector2(24), brush => brush
        .Path(ArrowPath, Color.White)
        .Path(ArrowPath, Theme.Ink, width: 1.3f));

    private readonly Node overlay;

    private static Vector3 OnScreen(Vector3 point) => Camera.Main!.WorldToScreenPoint(point) with { Z = 0 };

    /// <summary>
    /// The node exists, hidden, from the start, so callers can give it further shots. It lets
    /// clicks through to the page's real controls.
    /// </summary>
    private Node Prop(float from, float to, Func<Node> build)
    {
        var node = Template.Build(() => build().PassThrough().Under(overlay.Rect));
        Film.Show(from, to, node);
        return node;
    }

    private void Keys(float from, float to, params (string Name, float Down, float Up)[] keys) =>
        Prop(from, to, () =>
            Ui.Row([.. keys.Select(key => Key(key.Name, key.Down, key.Up, 52))]).At(Anchor.LowerCenter, 0, PropsHeight));

    /// <summary>
    /// The lit image lies beneath the letter and is shown from down to up. When both are equal, the
    /// film's only call has a progress of 1, which switches it off, so the key never lights.
    /// </summary>
    private Node Key(string name, float down, float up, float size)
    {
        var lit = Ui.Image(Theme.Rounded).Tint(Theme.Accent.Shaded(0.7f));
        Film.Show(down, up, lit);
        return Ui.Stack(lit, Ui.Label(name).FontSize(size / 2).Bold().Centered()).Background(Theme.KeyCap).Padding(2).Size(size);
    }

    /// <summary>
    /// Shows the knight's active skills, numbered from 1. All but the used one get an empty span
    /// and stay dark; the used one is lit for 0.8 seconds.
    /// </summary>
    private void SkillBar(float from, float to, BaseSkill used, float pressed) => Prop(from, to, () =>
        Ui.Row([.. knight.CacheSkillLevels.Keys.Where(skill => skill.GetSkillType() == SkillType.Active).Select((skill, index) =>
                Ui.Column(Key($"{index + 1}", pressed, skill == used ? pressed + 0.8f : pressed, 30),
                    Ui.Slot(Ui.Icon(skill.icon)).Size(56))
                    .AlignItems(Align.Center).Gap(Theme.Tight))])
            .At(Anchor.LowerCenter, 0, PropsHeight));

    /// <summary>
    /// The pointer sets out 0.7 seconds before the click, 1.5 to the right of the point and 2
    /// nearer the camera, and eases to it. The ring starts at the click and grows from nothing to
    /// full size in 0.4 seconds.
    /// </summary>
    private void ClickAt(float at, Vector3 point)
    {
        var ripple = Prop(at, at + 0.4f, () => Ui.Image(Theme.Ring).Tint(Theme.Gold).Size(64));
        var pointer = Prop(at - GlideSeconds, at + 0.5f, Pointer);
        Film.During(at - GlideSeconds, at, progress =>
            pointer.Rect.Position = OnScreen(point + new Vector3(1.5f, 0, -2) * (1 - Ease.Out.Apply(progress))));
        Film.During(at, at + 0.4f, progress =>
            (ripple.Rect.Position, ripple.Rect.LocalScale) = (OnScreen(point), new Vector3(progress)));
    }

    private void FloatingNumber(float at, Vector3 point, string text, Color color)
    {
        var number = Prop(at, at + 0.6f, () => Ui.Label(text).FontSize(28).Bold().TextColor(color).Outlined());
        // Rises by one unit of the world, quickly at first, and is projected anew in each frame.
        Film.During(at, at + 0.6f, progress => number.Rect.Position = OnScreen(point + Vector3.Up * Ease.Out.Apply(progress)));
    }

    private void DragToHand(float from, float to, Item found, Item worn, float dropped)
    {
        // Filled in while the window is built, then read by the shot below. Their centres are
        // looked up in each frame, so the path follows the layout.
        Node bag = null!, hand = null!;
        Prop(from, to, () => Ui.Window("Bag", ItemTexts.Inventory,
                Ui.Row(hand = Ui.Slot(Ui.Icon(worn.icon)).Size(64), Ui.Icon(Symbols.Left, 32).Tint(Theme.Brass),
                    bag = Ui.Slot().Size(64))
                    .Justify(Align.Center),
                Ui.Heading(found.Title).Centered())
            .Width(240).At(Anchor.MiddleCenter, -150, 60));

        var carried = Prop(from, to, () => Ui.Slot(Ui.Icon(found.icon)).Size(64).Overlay(Pointer().At(Anchor.UpperLeft, 36, 36)));
        // Progress is turned back into film time to find the last second before the drop. From
        // 28.6 to 32 with a drop at 30.6, half way is 30.3, which is 0.7 of the drag before
        // smoothing. Earlier the item waits in the bag, and later it rests in the hand.
        Film.During(from, to, progress =>
            carried.Rect.Position = Vector2.Lerp(bag.Rect.ScreenRect.Center, hand.Rect.ScreenRect.Center,
            Maths.Smooth(Maths.InverseLerp(dropped - 1, dropped, Maths.Lerp(from, to, progress)))).WithZ());
    }

    private void QuestNote(float from, float to) => Prop(from, to, () =>
        Ui.Panel(Ui.Title(TutorialTexts.Quest), Ui.Divider(),
            Ui.Label(TutorialTexts.QuestTask).FontSize(Theme.HeadingSize).Centered())
            .Width(340).At(Anchor.LowerCenter, 0, PropsHeight));

    /// <summary>
    /// The pivot is the arrow's tip: (2, 2) in a box of 24 is 0.08 from the left and, counted
    /// upwards, 0.92. Placing the node thus puts the tip on the point.
    /// </summary>
    private static Node Pointer() =>
        Ui.Icon(Arrow, 40).Do(arrow => ((RectTransform)arrow.Transform).Pivot = new Vector2(0.08f, 0.92f));
}
