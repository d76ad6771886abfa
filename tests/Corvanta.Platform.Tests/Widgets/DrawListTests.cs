/*
 * Checks what the widgets hand over for drawing, from two sides. WidgetDrawList gives the finished
 * triangles and batches, which the tests measure through CoveredArea; WidgetTree.Place gives each
 * graphic with its matrix in drawing order, from which the label tests work out screen rectangles.
 * World labels are hung under posts in front of a camera, so depth decides which of them keeps its
 * place, which rises and which is left out. Triangles and batches belong to the last Build, so a
 * test has to build the list, directly or through CoveredArea or Frames, before it reads them.
 */
namespace Corvanta.Platform.Tests;

public class DrawListTests : WidgetTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees triangles left by
    /// another.
    /// </summary>
    private readonly WidgetDrawList list = new();

    /// <summary>
    /// The whole image covers 10,000. A clockwise fill of 0.375 sweeps 135 degrees, three of the
    /// square's eight equal triangles of 1,250 each, which gives 3,750. An amount of NaN draws
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Right, 0.25f, 2500)]
    [InlineData(FillDirection.Down, 0.5f, 5000)]
    [InlineData(FillDirection.Clockwise, 0.375f, 3750)]
    [InlineData(FillDirection.CounterClockwise, float.NaN, 0)]
    public void AFilledImageCoversItsShare(FillDirection direction, float amount, float area)
    {
        Show(Ui.Box().Size(100).With<Image>(image => (image.FillDirection, image.FillAmount) = (direction, amount)));
        Assert.Equal(area, CoveredArea(), tolerance: 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void ClippingAndOpacityReachTheTriangles(float degrees)
    {
        // Even turned by 30 degrees the large box covers the whole clip of 100 by 100, so the area
        // stays the same in both cases. The two opacities multiply to 0.25.
        var large = Ui.Box().Background(Color.White).Size(400).Rotated(degrees).Opacity(0.5f);
        Show(Ui.Box(large).Size(100).Clipped().Opacity(0.5f));

        Assert.Equal(10_000, CoveredArea(), tolerance: 1);
        Assert.All(list.Vertices.ToArray(), vertex => Assert.Equal(0.25f, vertex.Color.A));
    }

    [Fact]
    public void AWorldCanvasStandsOnItsPlaceAndHidesBehindTheCamera()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var post = new SceneObject("Post").Transform;
        Ui.InWorld("Sign", Ui.Box().Background(Color.White).Size(40, 10)).Under(post);

        post.Position = new Vector3(0, 0, 10);
        Assert.Equal(400, CoveredArea());
        // The sign stands centred on its post with its lower edge at the post's point: 640 less
        // half of 40, and 360. The vertices read here were built by CoveredArea just before.
        Assert.Equal(new Vector2(620, 360), list.Vertices[0].Position);

        post.Position = new Vector3(0, 0, -10);
        Assert.Equal(0, CoveredArea());
    }

    [Fact]
    public void WorldLabelsKeepApartStayOnTheScreenAndNeverCrossAWindow()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        string[] names = ["Near", "Middle", "Far", "Edge", "Under the window", "Behind"];
        // The first three lie behind one another on the camera's axis, the fourth reaches past the
        // right edge, the fifth falls under the black box shown below, and the last is behind the
        // camera.
        Vector3[] places = [new(0, 0, 10), new(0, 0, 11), new(0, 0, 12), new(10.2f, 0, 10), new(-5, 0, 10), new(0, 0, -5)];
        for (var i = 0; i < names.Length; i++)
        {
            var post = new SceneObject(names[i]).Transform;
            post.Position = places[i];
            Ui.InWorld(names[i], Ui.Box().Named(names[i]).Background(Color.White).Size(40, 10)).Under(post);
        }

        Show(Ui.Box().Background(Color.Black).Size(100).At(Anchor.LowerLeft, 278, 310));
        var shown = WidgetTree.Current.Place(forPointer: false).ToArray()
            .Where(graphic => names.Contains(graphic.Graphic.SceneObject.Name))
            .ToDictionary(graphic => graphic.Graphic.SceneObject.Name, graphic => graphic.Graphic.Rect.Area.Transformed(graphic.Matrix));

        // The keys come in drawing order, so the nearest label is drawn last. The label under the
        // window and the one behind the camera are left out altogether.
        Assert.Equal(["Far", "Middle", "Edge", "Near"], shown.Keys);
        Assert.Equal(new Rect(620, 360, 40, 10), shown["Near"].ToRect());
        // Near keeps its place and each farther label rises by its height of 10 and a gap of 2:
        // 360, 372, 384.
        Assert.Equal(new Rect(620, 372, 40, 10), shown["Middle"].ToRect());
        Assert.Equal(new Rect(620, 384, 40, 10), shown["Far"].ToRect());
        // Pushed back onto the screen with the same gap of 2: 1280 - 40 - 2 = 1238.
        Assert.Equal(new Rect(1238, 360, 40, 10), shown["Edge"].ToRect());
        Assert.Empty(WidgetAudit.LabelProblems());
    }

    [Fact]
    public void ASignsWordsGiveWayToAFartherNameAndToTheFigureThatTheyMustNotHide()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var (sign, name, figure) = (Post("Sign", 10), Post("Name", 12), Post("Figure", 11));
        Ui.InWorld("Sign", Ui.Box().Named("Sign").Background(Color.White).Size(40, 10))
            .Do(words => words.Get<Canvas>()!.GivesWay = true).Under(sign);
        Ui.InWorld("Name", Ui.Box().Named("Name").Background(Color.White).Size(40, 10)).Under(name);

        var areas = Areas();
        // The nearer label would normally keep the spot. GivesWay turns this round: the farther
        // name stays at 360 and the sign rises above it.
        Assert.Equal(new Rect(620, 360, 40, 10), areas["Name"].ToRect());
        Assert.True(areas["Sign"].Min.Y >= areas["Name"].Max.Y, $"{areas["Sign"]} gives way to {areas["Name"]}");

        // The figure is farther away than the sign and still pushes it higher, so depth does not
        // excuse a label that gives way from clearing a figure.
        figure.SceneObject.Add(new KeepsLabelsClear { Size = new Vector3(0.2f, 0.2f, 0.2f) });
        var kept = Areas();
        Assert.True(kept["Sign"].Min.Y > areas["Sign"].Min.Y, $"{kept["Sign"]} rises over the figure");
        Assert.Empty(WidgetAudit.LabelProblems());
    }

    [Fact]
    public void ANameRisesOffAFigureButItsOwnAndStaysOverOneThatItCannotClear()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var (figure, monster) = (Post("Figure", 10), Post("Monster", 12));
        var body = figure.SceneObject.Add(new KeepsLabelsClear { Size = new Vector3(0.2f, 0.4f, 0.2f) });
        Ui.InWorld("Own", Ui.Box().Named("Own").Background(Color.White).Size(40, 10)).Under(figure);
        Ui.InWorld("Monster", Ui.Box().Named("Monster").Background(Color.White).Size(40, 10)).Under(monster);

        var areas = Areas();
        // The label hangs under the figure itself, so it may stand in front of that body and keeps
        // its place.
        Assert.Equal(new Rect(620, 360, 40, 10), areas["Own"].ToRect());
        Assert.True(areas["Monster"].Intersect(body.ScreenArea(camera)!.Value).IsEmpty, $"{areas["Monster"]} rises off the figure");

        // Too tall to rise over, the figure leaves the name where it stands rather than hide it.
        body.Size = new Vector3(0.2f, 40, 0.2f);
        // 372 is just above the figure's own label, 360 + 10 + 2: the body is ignored, but the two
        // labels still keep apart.
        Assert.Equal(new Rect(620, 372, 40, 10), Areas()["Monster"].ToRect());
    }

    /// <summary>
    /// Places the post on the camera's axis, so posts of any depth in front of it fall on the same
    /// point of the screen, 640 by 360, and their labels compete for it.
    /// </summary>
    private static Transform Post(string name, float depth)
    {
        var post = new SceneObject(name).Transform;
        post.Position = new Vector3(0, 0, depth);
        return post;
    }

    /// <summary>
    /// Gives the screen area of each placed graphic by the name of its object. Names must differ,
    /// since ToDictionary throws on a repeated key; a label that was left out has no entry.
    /// </summary>
    private static Dictionary<string, Area> Areas() => WidgetTree.Current.Place(forPointer: false).ToArray()
        .ToDictionary(graphic => graphic.Graphic.SceneObject.Name, graphic => graphic.Graphic.Rect.Area.Transformed(graphic.Matrix));

    [Fact]
    public void WhatAScreenStandsOverTheWorldKeepsClearOfTheLabelsAndTheWindowsAndIsDrawnBehindTheScreen()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var post = new SceneObject("Post").Transform;
        post.Position = new Vector3(0, 0, 10);
        Ui.InWorld("Name", Ui.Box().Named("Name").Background(Color.White).Size(40, 10)).Under(post);
        Show(
            Ui.Box().Named("Window").Background(Color.Black).Size(100).At(Anchor.UpperLeft),
            Number("Over the name", Anchor.MiddleCenter, 0, 0),
            Number("Over the window", Anchor.UpperLeft, 10, 10));

        var shown = WidgetTree.Current.Place(forPointer: false).ToArray().Select(graphic => graphic.Graphic.SceneObject.Name).ToList();
        var areas = WidgetTree.Current.Place(forPointer: false).ToArray()
            .ToDictionary(graphic => graphic.Graphic.SceneObject.Name, graphic => graphic.Graphic.Rect.Area.Transformed(graphic.Matrix));

        // The number over the window is missing because it would cross it. The other one comes
        // first in the list and so is drawn behind the label and the window.
        Assert.Equal(["Over the name", "Name", "Window"], shown);
        Assert.Equal(new Rect(620, 360, 40, 10), areas["Name"].ToRect());
        // Both were meant for the centre of the screen; the label keeps it and the number moves
        // up.
        Assert.True(areas["Over the name"].Min.Y >= areas["Name"].Max.Y, $"{areas["Over the name"]} rises over the name");

        // Each number gets a canvas of its own, so that StandsOverWorld applies to it and not to
        // the window beside it.
        static Node Number(string name, Anchor anchor, float x, float y) =>
            Ui.Box().Named(name).Background(Color.White).Size(20, 10).At(anchor, x, y)
                .With<Canvas>(canvas => canvas.StandsOverWorld = true);
    }

    /// <summary>
    /// Four labels at one point, and four at nearly one point that came farthest first under two messages, while the camera
    /// backs away across many depths: all of the first pile show, and no label crosses another or a message, or swaps places.
    /// </summary>
    [Fact]
    public void PilesOfLabelsAndTheMessagesOverThemKeepApartInOneOrder()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>().Transform;
        var piles = new Dictionary<string, float>();
        for (var i = 0; i < 8; i++)
        {
            var post = new SceneObject($"Post {i}").Transform;
            // The first four share one point exactly. The others go from 10.67 down to 10.61 in
            // depth, so the farthest is created first and creation order contradicts depth order.
            post.Position = i < 4 ? new Vector3(-3, 0, 10) : new Vector3(2, 0, 10.75f - 0.02f * i);
            Ui.InWorld($"Label {i}", Ui.Box().Named($"Label {i}").Background(Color.White).Size(40, 16)).Under(post);
            piles[$"Label {i}"] = post.Position.X;
        }

        Show(Ui.Column(Message(), Message()).Gap(4).At(Anchor.LowerCenter, 117, 380).PassThrough());
        string? firstOrder = null;
        for (var frame = 0; frame < 90; frame++)
        {
            // Over 90 frames the camera moves back from 0 to 4.45, which changes all depths and
            // screen positions a little each time.
            camera.Position = new Vector3(0, 0, -frame * 0.05f);
            var shown = WidgetTree.Current.Place(forPointer: false).ToArray()
                .Where(graphic => piles.ContainsKey(graphic.Graphic.SceneObject.Name))
                .Select(graphic => (graphic.Graphic.SceneObject.Name, graphic.Graphic.Rect.Area.Transformed(graphic.Matrix).Min.Y))
                .ToList();
            // Lists the labels pile by pile, from the lowest up. As the names are part of the
            // string, a label that vanishes or comes back between frames fails the comparison just
            // as a swap does.
            var order = string.Join(" ", shown.OrderBy(label => piles[label.Name]).ThenBy(label => label.Y).Select(label => label.Name));

            // Only the left pile, whose X is negative, must show all four; the messages may cost
            // the other pile some of its labels.
            Assert.Equal(4, shown.Count(label => piles[label.Name] < 0));
            Assert.Empty(WidgetAudit.LabelProblems());
            Assert.Equal(firstOrder ??= order, order);
            World.Step(FrameSeconds);
        }

        static Node Message() => Ui.Box().Background(Color.Black).Size(120, 14).KeepsLabelsAway();
    }

    /// <summary>
    /// A letter is a texture and the number its x, with squares 50 wide. In the last case A100
    /// covers C100 and so cannot join the first A, while C0 touches nothing in that later batch and
    /// still joins the earlier C: A, B, C, A.
    /// </summary>
    [Theory]
    [InlineData("A0 B100 A200 B300", "AB")]
    [InlineData("A0 B0 A0", "ABA")]
    [InlineData("A0 B0 A100 B100", "AB")]
    [InlineData("A0 B0 C100 A100 C0", "ABCA")]
    public void PicturesOfATextureAreDrawnTogetherUnlessAnotherLiesBetween(string pictures, string batches)
    {
        var textures = "ABC".ToDictionary(name => name, _ => new Sprite(new Texture(4, 4)));
        var shown = pictures.Split(' ').Select(picture => (Texture: picture[0], X: float.Parse(picture[1..]))).ToArray();
        Show([.. shown.Select(picture => Ui.Box().Size(50).At(Anchor.UpperLeft, picture.X, 0)
            .With<Image>(image => image.Sprite = textures[picture.Texture]))]);
        var area = CoveredArea();

        var drawn = list.Batches.ToArray();
        Assert.Equal(batches, string.Concat(drawn.Select(batch => textures.Single(named => named.Value.Texture == batch.Texture).Key)));
        // Overlapping pictures are counted in full, since the area is summed over triangles and
        // not over pixels. Joining batches must therefore neither drop nor double any picture.
        Assert.Equal(shown.Length * 2500, area, tolerance: 1);
        Assert.Equal(list.Vertices.Length, drawn.Sum(batch => batch.Count));
    }

    [Fact]
    public void AnUnchangedWindowIsOneBatchAndCostsNoUploadOrGarbage()
    {
        Show(Ui.Window("Menu", "Menu", Ui.Label("Hello 你好 مرحبا"), Ui.Button("Okay"), Ui.ScrollList(Ui.Slot()).Height(20)));
        // The first frames may still pack letters and grow buffers; only what comes after them has
        // to be free of garbage and uploads.
        Frames(20);
        var batch = Assert.Single(list.Batches.ToArray());
        var version = batch.Texture.Version;

        Assert.Equal(0, Allocations.Fewest(() => Frames(20)));
        Assert.Equal(version, batch.Texture.Version);
    }

    [Fact]
    public void LettersInSteadyUseStayPackedWhileOtherTextFillsPagesAndGoes()
    {
        Show(Ui.Label("Steady words 123"), Ui.Label(out Label passing, ""));
        // Seventeen sizes of the whole alphabet, each shown for 20 frames, crowd the pages that
        // also hold the steady words.
        for (var size = 40; size <= 120; size += 5)
        {
            (passing.Text, passing.FontSize) = ("ABCDEFGHIJKLMNOPQRSTUVWXYZ abcdefghijklmnopqrstuvwxyz 0123456789", size);
            Frames(20);
        }

        passing.SceneObject.SetActive(false);
        Frames(5);
        // Taken after the passing text is gone. If the steady letters were packed anew at any time
        // in the next 400 frames, a texture's version would change.
        var versions = list.Batches.ToArray().Select(batch => (batch.Texture, batch.Texture.Version)).Distinct().ToArray();

        Frames(400);
        Assert.All(versions, shown => Assert.Equal(shown.Version, shown.Texture.Version));
    }

    /// <summary>
    /// Keyed by words because InlineData can hold only constants, and kept as functions so that
    /// each case builds its own node.
    /// </summary>
    private static readonly Dictionary<string, Func<Node>> Covers = new()
    {
        ["an opaque colour"] = () => Ui.Box().Background(Color.Black).Fill(),
        ["an opaque painted skin"] = () => Ui.Box().Background(new Skin(new Vector2(8, 64), brush => brush.Fill(0, Theme.Slate, Theme.Ink))).Fill(),
        ["a skin with rounded corners"] = () => Ui.Box().Background(new Skin(new Vector2(64), brush => brush.Fill(16, Color.White))).Fill(),
        ["a faded colour"] = () => Ui.Box().Background(Color.Black).Fill().Opacity(0.99f),
        ["an opaque colour short of an edge"] = () => Ui.Box().Background(Color.Black).Fill(new Edges(0, 0, 1, 0)),
    };

    [Theory]
    [InlineData("an opaque colour", true)]
    [InlineData("an opaque painted skin", true)]
    [InlineData("a skin with rounded corners", false)]
    [InlineData("a faded colour", false)]
    [InlineData("an opaque colour short of an edge", false)]
    public void ACoverOfTheWholeScreenHidesAllDrawnBeforeItAndNothingAfter(string what, bool hides)
    {
        Show(Ui.Label("Under"), Covers[what](), Ui.Label("Over").At(Anchor.UpperLeft, 10, 10));
        list.Build();

        // Cover gives the index of the first vertex that still has to be drawn, or null when
        // nothing hides the whole screen. Full size is not enough: opacity of 0.99, rounded
        // corners or one unit missing at an edge each rule a cover out.
        var first = list.Cover(Screen.Size);
        Assert.True(hides == first.HasValue, what);
        if (first is not { } hidden)
            return;

        // The cover's own two triangles come first, then the text over it; the text under it is left out.
        var shown = list.Vertices[hidden..];
        Assert.True(shown.Length > 6, what);
        Assert.All(shown[..6].ToArray(), corner => Assert.Equal(1, corner.Color.A));
        Assert.Equal(Screen.Size.X * Screen.Size.Y, CoveredArea(list.Vertices[hidden..(hidden + 6)]), tolerance: 1);
    }

    /// <summary>
    /// Runs whole frames: pointer, world, then draw list. The pointer swaps between x 640 and 641,
    /// so each frame includes the work of a moving pointer and not just an idle screen.
    /// </summary>
    private void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Input.Feed.MovePointer(new Vector2(640 + frame % 2, 400));
            World.Step(FrameSeconds);
            list.Build();
        }
    }

    /// <summary>
    /// Builds first, so the figure reflects the widgets as they are now and the list can be read
    /// right after.
    /// </summary>
    private float CoveredArea()
    {
        list.Build();
        return CoveredArea(list.Vertices);
    }

    /// <summary>
    /// Takes the vertices three by three as triangles. Half the length of the cross product of two
    /// sides is a triangle's area whichever way it winds; a square of 100 gives two times 5,000.
    /// </summary>
    private static float CoveredArea(ReadOnlySpan<WidgetVertex> vertices) =>
        vertices.ToArray().Select(vertex => vertex.Position.WithZ()).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
}
