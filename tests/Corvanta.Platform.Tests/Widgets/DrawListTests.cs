namespace Corvanta.Platform.Tests;

public class DrawListTests : WidgetTest
{
    private readonly WidgetDrawList list = new();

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
        Assert.Equal(new Vector2(620, 360), list.Vertices[0].Position);

        post.Position = new Vector3(0, 0, -10);
        Assert.Equal(0, CoveredArea());
    }

    [Fact]
    public void AnUnchangedWindowIsOneBatchAndCostsNoUploadOrGarbage()
    {
        Show(Ui.Window("Menu", "Menu", Ui.Label("Hello 你好 مرحبا"), Ui.Button("Okay"), Ui.ScrollList(Ui.Slot()).Height(20)));
        Frames(20);
        var batch = Assert.Single(list.Batches.ToArray());
        var (version, allocated) = (batch.Texture.Version, GC.GetAllocatedBytesForCurrentThread());

        Frames(20);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(version, batch.Texture.Version);
    }

    private void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Input.Feed.MovePointer(new Vector2(640 + frame % 2, 400));
            World.Step(FrameSeconds);
            list.Build();
        }
    }

    private float CoveredArea()
    {
        list.Build();
        return list.Vertices.ToArray().Select(vertex => vertex.Position.WithZ()).Chunk(3)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
    }
}
