/*
 * Checks what a texture tells its reader about changed rows, and when it may drop pixels that can
 * be painted again. MarkChanged gathers changes into one span of rows and TakeChangedRows hands it
 * over and resets it, so a second look in a row finds (0, 0). An atlas page reports through the
 * same span, once Publish has been called.
 */
using SkiaSharp;

namespace Corvanta.Platform.Tests;

public class TextureTests
{
    /// <summary>
    /// Changes merge into a single span, including untouched rows between them: 30 to 40 and 2 to 4
    /// give 2 to 40. Rows beyond the picture are cut off, so -5 to 3 and 60 to 90 give 0 to 64.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20 }, 10, 20)]
    [InlineData(new[] { 10, 20, 5, 12 }, 5, 20)]
    [InlineData(new[] { 30, 40, 2, 4 }, 2, 40)]
    [InlineData(new[] { -5, 3, 60, 90 }, 0, 64)]
    public void TheRowsToSendAgainCoverEveryChangeSinceTheLastLook(int[] changes, int top, int bottom)
    {
        var texture = new Texture(8, 64);
        for (var i = 0; i < changes.Length; i += 2)
            texture.MarkChanged(changes[i], changes[i + 1]);

        Assert.Equal((top, bottom), texture.TakeChangedRows());
        Assert.Equal((0, 0), texture.TakeChangedRows());
        // Without arguments the whole height counts as changed.
        texture.MarkChanged();
        Assert.Equal((0, 64), texture.TakeChangedRows());
    }

    [Fact]
    public void OnlyALargePaintedPictureThatNothingChangedIsLetGoAndItComesBackTheSame()
    {
        var paintings = 0;
        var large = Painted(400, 300);
        var before = large.Pixels.ToArray();
        large.ForgetPixels();
        // Reading the pixels after they were dropped paints the picture a second time, and the
        // count of 2 proves that they really had been let go.
        Assert.Equal(before, large.Pixels);
        Assert.Equal(2, paintings);

        var small = Painted(64, 64);
        _ = small.Pixels;
        small.ForgetPixels();
        _ = small.Pixels;
        // The small picture adds just one painting to the two before, so its pixels were kept.
        Assert.Equal(3, paintings);

        // What code wrote into a picture exists nowhere else.
        var written = Painted(400, 300);
        written.Pixels[0] = 7;
        written.MarkChanged(0, 1);
        written.ForgetPixels();
        Assert.Equal(7, written.Pixels[0]);

        // This texture was never painted by a callback, so there is nothing to make it from again,
        // and its pixels must stay even though no change was marked.
        var blank = new Texture(400, 300);
        blank.Pixels[0] = 9;
        blank.ForgetPixels();
        Assert.Equal(9, blank.Pixels[0]);

        Texture Painted(int width, int height) => Texture.Paint(width, height, canvas =>
        {
            paintings++;
            canvas.DrawCircle(width / 2f, height / 2f, height / 3f, new SKPaint { Color = SKColors.Orange, IsAntialias = true });
        });
    }

    [Fact]
    public void AnAtlasPageTellsTheRowsOfWhatWasAddedWithTheirMargins()
    {
        var page = new AtlasPage();
        using var wide = new SKBitmap(30, 6);
        using var tall = new SKBitmap(10, 20);

        var first = page.TryAdd(wide, isMask: false);
        page.Publish();
        // A margin of one row above and below makes 6 + 2 = 8.
        Assert.Equal((0, 8), page.Texture.TakeChangedRows());

        // The tall one goes on a new shelf below, and both changes are told together.
        page.TryAdd(wide, isMask: false);
        page.TryAdd(tall, isMask: false);
        page.Publish();
        // The second wide picture fits on the first shelf, rows 0 to 8, and the tall one takes 20
        // + 2 = 22 rows below it.
        Assert.Equal((0, 8 + 22), page.Texture.TakeChangedRows());
        page.Publish();
        Assert.Equal((0, 0), page.Texture.TakeChangedRows());
        Assert.Same(page.Texture, first?.Texture);
    }
}
