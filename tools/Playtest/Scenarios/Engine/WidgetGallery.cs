/*
 * Builds a canvas with windows of controls, texts, lists, gauges and maps, and a row of hotkeys
 * below them. Build puts the parts together, and the callback it receives travels down to the
 * buttons and quest cards that report a click. The names given to the nodes are how scenarios find
 * them, so a changed name breaks those lookups. Treasures supplies symbols and colours to several
 * parts. Piece and Socket together carry the drag and drop of the bag: the socket chooses the new
 * home, and the piece moves there.
 */
using SkiaSharp;

namespace Corvanta.Playtest;

/// <summary>A screen with one of every widget, which doubles as a sample of the builder.</summary>
internal static class WidgetGallery
{
    /// <summary>
    /// Build places its columns 316 apart, which is this width and a gap of 16, so a wider window
    /// needs new positions there.
    /// </summary>
    private const float WindowWidth = 300;
    private const float WindowHeight = 560;

    /// <summary>
    /// The number of entries decides how many bag slots are filled and how many hotkeys there are.
    /// Gauges reads the first four by index, so there must be at least that many.
    /// </summary>
    private static readonly (Skin Symbol, Color Color)[] Treasures =
    [
        (Symbols.Star, Theme.Experience), (Symbols.Diamond, Theme.Mana), (Symbols.Plus, Theme.Health),
        (Symbols.Play, Theme.Stamina), (Symbols.Search, Theme.Accent), (Symbols.Check, Theme.Gold),
    ];

    /// <param name="report">Hears the name of each button that is clicked.</param>
    public static SceneObject Build(Action<string> report) => Template.Build(() =>
        Ui.Canvas("Gallery", 0,
            Controls(report).At(Anchor.UpperLeft, 16, 20),
            Texts().At(Anchor.UpperLeft, 332, 20),
            Lists(report).At(Anchor.UpperLeft, 648, 20),
            Ui.Column(Gauges(), Maps().Grow()).Gap(16).Size(WindowWidth, WindowHeight).At(Anchor.UpperLeft, 964, 20),
            Hotkeys().At(Anchor.LowerCenter, 0, 24)));

    private static Node Controls(Action<string> report)
    {
        // The row is made first because the radio buttons need its toggle group; they are added
        // once it exists.
        var choices = Ui.Row().Gap(Theme.Wide).As(out ToggleGroup difficulty);
        choices.Add(Ui.Radio(out var easy, "Easy", difficulty), Ui.Radio(out _, "Hard", difficulty));
        easy.IsOn = true;
        // Start and Locked both report. Locked is disabled, so its name in the reports would show
        // that a disabled button still answers.
        return Window("Controls",
            Ui.Grid(2,
                Ui.PrimaryButton("Start", () => report("Start")),
                Ui.Button("Cancel"),
                Ui.DangerButton("Delete"),
                Ui.Button("Locked", () => report("Locked")).Disabled()).Gap(Theme.Gap),
            Ui.Row([.. new[] { Symbols.Menu, Symbols.Search, Symbols.Left, Symbols.Right, Symbols.Play, Symbols.Pause }
                .Select(symbol => Ui.IconButton(symbol))]).Justify(Align.Center),
            Ui.Divider(),
            Ui.Heading("Options"),
            Ui.Toggle(out _, "Music"),
            Ui.Toggle(out _, "Damage numbers"),
            choices,
            Ui.Field("Volume", Ui.Slider(out _).Width(180)),
            Ui.Field("Language", Ui.Dropdown(out _, "English", "中文", "العربية").Width(180)),
            Ui.Field("Name", Ui.Input(out InputField _, "Your hero").Named("Hero name").Width(180)),
            Ui.Field("Amount", Ui.Input(out InputField _, "0").Named("Amount").Width(180)
                .With<InputField>(input => input.ContentType = ContentType.IntegerNumber)),
            Ui.Input(out InputField _, "Notes").Named("Notes").Grow()
                .With<InputField>(input => input.LineType = LineType.MultiLineNewline));
    }

    /// <summary>
    /// The same kind of text comes in English, Chinese and Arabic, with tags inside the sentences,
    /// and the Arabic is aligned to the right. The wells below show two exceptions: tags left as
    /// typed, and a line that shrinks instead of wrapping.
    /// </summary>
    private static Node Texts() => Window("Text",
        Ui.Heading("The Ashen Barrow"),
        Ui.Paragraph("A <b>rusted key</b> lies in the <color=orange>old <size=18>crypt</size></color>, "
            + "<i>or so they say</i>. Bring it back for <color=yellow>1,250 gold</color>."),
        Ui.Divider(),
        Ui.Heading("灰烬古冢"),
        Ui.Paragraph("传说，一把<b>生锈的钥匙</b>藏在<color=orange>古老的墓穴</color>里。把它带回来，可得 1,250 金币。"),
        Ui.Divider(),
        Ui.Heading("تلة الرماد").TextAlign(Anchor.MiddleRight),
        Ui.Paragraph("يقال إن <b>مفتاحًا صدئًا</b> يرقد في <color=orange>السرداب القديم</color>. "
            + "أعده إلى Sir Ned لتنال 1,250 قطعة ذهبية (+15%).").TextAlign(Anchor.UpperRight),
        Ui.Divider(),
        Ui.Well(Ui.Label("Literal: <color=red>as typed</color>").Literal().Small().Muted()),
        Ui.Well(Ui.Label("This line shrinks until the whole of it fits its box").NoWrap()),
        Ui.Spacer(),
        Ui.Row(
            Ui.Label("-128").Bold().FontSize(26).Tint(Theme.Bad).Outlined(),
            Ui.Label("Critical!").Face(FontFace.Display).FontSize(22).Tint(Theme.Gold).Outlined().Rotated(10),
            Ui.Label("+45").Bold().Tint(Theme.Good).Outlined().Scaled(1.4f)).Gap(Theme.Wide).Justify(Align.Center),
        Ui.Spacer());

    /// <summary>
    /// Quests count from 1 to 16 and bag slots from 0 to 59, and their names carry the same
    /// numbers.
    /// </summary>
    private static Node Lists(Action<string> report) => Window("Lists",
        Ui.Tabs(
            ("Quests", Ui.ScrollList([.. Enumerable.Range(1, 16).Select(number => Quest(number, report))]).Named("Quest list")),
            ("Bag", Ui.ScrollGrid(new Vector2(49), [.. Enumerable.Range(0, 60).Select(BagSlot)]))).Grow());

    /// <summary>
    /// The remainder by 6 gives a spread of progress: quest 5 shows 5/5 in the colour for good,
    /// quest 6 starts again at 0/5, and quest 16 shows 4/5.
    /// </summary>
    private static Node Quest(int number, Action<string> report) =>
        Ui.Card(
                Ui.Slot(Treasure(number)).Size(38),
                Ui.Column(Ui.Label($"Wolf hunt {number}").Bold(), Ui.Label("Thin the pack by the mill").Small().Muted())
                    .Gap(0).Grow(),
                Ui.Label($"{number % 6}/5").Tint(number % 6 == 5 ? Theme.Good : Theme.Gold))
            .Named($"Quest {number}").OnClick(() => report($"Quest {number}"));

    private static Node BagSlot(int index)
    {
        // Empty slots get a Socket as well, or nothing could be dropped on them.
        var slot = Ui.Slot().Named($"Slot {index}").With<Socket>();
        // Slots past the last treasure stay empty. The others hold a piece with a made-up count:
        // index 1 shows 1 * 7 + 1 = 8.
        return index >= Treasures.Length ? slot : slot.Add(
            Ui.Stack(Treasure(index)).Named($"Treasure {index}").Background(Theme.Frame).Tint(Treasures[index].Color).Padding(6)
                .Overlay(Ui.Label($"{index * 7 + 1}").Small().Bold().Outlined().At(Anchor.LowerRight, 4, 1)).With<Piece>());
    }

    private static Node Gauges()
    {
        // Sharp filtering keeps the four pixels as clean squares when the small texture is
        // stretched.
        var checks = new Texture(2, 2) { Filter = TextureFilter.Sharp };
        // The loop goes from pixel to pixel in bytes, and dividing by the pixel size turns the
        // offset back into an index from 0 to 3.
        for (var i = 0; i < checks.Pixels.Length; i += Texture.BytesPerPixel)
            BitConverter.TryWriteBytes(checks.Pixels.AsSpan(i), Treasures[i / Texture.BytesPerPixel].Color.Packed);
        return Ui.Panel(
            Ui.Row(
                Ui.Slot(Ui.RawImage(out _, checks)),
                Ui.Column(Ui.Heading("Knight"), Ui.Label("Level 12").Small().Muted()).Gap(0)),
            Gauge(Theme.Health, 340, 420),
            Gauge(Theme.Mana, 61, 150),
            Gauge(Theme.Stamina, 100, 100).Opacity(0.5f));
    }

    /// <summary>
    /// The assignment runs from left to right, so the maximum is in place before the value arrives.
    /// </summary>
    private static Node Gauge(Color color, int value, int max) =>
        Ui.Progress(out _, color, Ui.BarLabel(out Label _, $"{value}/{max}"))
            .With<ProgressBar>(bar => (bar.Max, bar.Value) = (max, value));

    private static Node Maps() => Ui.Window("Maps", "Maps",
        Ui.Carousel(out _, Map("Greenhollow", 0xA5DB8C), Map("Ashen Barrow", 0xBE9CD6), Map("Frostspire", 0xB0DCFF)).Grow());

    /// <summary>
    /// The three maps use the same grey painting; the tint alone gives each its colour.
    /// </summary>
    private static Node Map(string name, uint color) =>
        Ui.Image(Sprite.Paint(540, 600, PaintHills)).Tint(Color.Hex(color))
            .Add(Ui.Title(name).FontSize(26).Outlined().At(Anchor.LowerCenter, 0, Theme.Wide));

    private static void PaintHills(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(215, 215, 225));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(390, 140, 60, paint);
        // The shifts add up: the ridges are drawn at 0, at (110, 100) and at (220, 200), each
        // darker and over the one before. The outline starts at x = -300 so that even the last
        // ridge, beginning at -80, reaches past the left edge.
        foreach (var shade in new byte[] { 170, 125, 80 })
        {
            using var ridge = SKPath.ParseSvgPathData("M-300 600V330L-120 210L20 310L150 180L290 320L400 250L560 360V600Z");
            paint.Color = new SKColor(shade, shade, shade);
            canvas.DrawPath(ridge, paint);
            canvas.Translate(110, 100);
        }
    }

    private static Node Hotkeys() =>
        Ui.Row([.. Enumerable.Range(0, Treasures.Length).Select(Hotkey)]).Background(Theme.Panel).Padding(Theme.Gap);

    /// <summary>
    /// The cooldown sweeps repeat after three slots, at 0, 0.35 and 0.7, so that an unfilled one is
    /// shown too. The key caps count from 1.
    /// </summary>
    private static Node Hotkey(int index) =>
        Ui.Slot(Treasure(index)).Size(56).Padding(10).Overlay(
            Ui.Cooldown(out _).With<Image>(sweep => sweep.FillAmount = index % 3 * 0.35f),
            Ui.KeyCap($"{index + 1}").At(Anchor.UpperLeft, -3, -3));

    /// <summary>
    /// The remainder lets any index from 0 up find a treasure: 16 becomes 4.
    /// </summary>
    private static Node Treasure(int index) =>
        Ui.Icon(Treasures[index % Treasures.Length].Symbol).Tint(Treasures[index % Treasures.Length].Color);

    private static Node Window(string name, params ReadOnlySpan<Node?> children)
    {
        // The close action needs the window that is still being built. It captures the variable,
        // which As fills before anyone can click.
        SceneObject? window = null;
        return Ui.Window(name, name, () => window?.SetActive(false), children).Size(WindowWidth, WindowHeight).As(out window);
    }

    /// <summary>Follows the pointer above everything else, and then settles in its socket.</summary>
    private sealed class Piece : Widget, IDragHandler
    {
        /// <summary>
        /// The parent that the piece returns to when the drag ends. It starts as the old slot, and
        /// a Socket may replace it in between.
        /// </summary>
        public Transform? Home { get; set; }

        public void OnBeginDrag(PointerEvent pointer)
        {
            Home = Transform.Parent;
            // The piece stays under the pointer, so it must let raycasts through, or the socket
            // beneath would never receive the drop.
            GetOrAdd<OpacityGroup>().BlocksRaycasts = false;
            // Under the root canvas the piece is no longer bound to the scrolling grid that it
            // came from.
            Transform.SetParent(GetInParent<Canvas>()!.RootCanvas.Transform);
        }

        public void OnDrag(PointerEvent pointer) => Transform.Position = pointer.Position.WithZ();

        /// <summary>
        /// Relies on the drop being handled first: by now Home is the new socket, or still the old
        /// slot if no socket took the piece.
        /// </summary>
        public void OnEndDrag(PointerEvent pointer)
        {
            GetOrAdd<OpacityGroup>().BlocksRaycasts = true;
            Transform.SetParent(Home);
        }
    }

    private sealed class Socket : Widget, IDropHandler
    {
        /// <summary>
        /// A slot with something in it leaves Home alone, so the piece goes back. Its own old slot
        /// counts as empty, since the piece left it when the drag began.
        /// </summary>
        public void OnDrop(PointerEvent pointer)
        {
            if (Transform.ChildCount == 0)
                pointer.Dragged?.Get<Piece>()?.Home = Transform;
        }
    }
}
