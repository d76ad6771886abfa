using System.Diagnostics;

namespace Corvanta.Desktop;

/// <summary>
/// How many of the screen's pixels the world is drawn with; the widgets always get all of them. A software renderer's cost
/// grows with the pixels it fills, so a large window draws the world as a smaller picture and enlarges it, and a frame that
/// takes too long lowers the share until the frames keep pace again.
/// </summary>
internal sealed class RenderScale
{
    /// <summary>The most pixels that the world is drawn with: those of the screen that the game is laid out for.</summary>
    public const int MostPixels = 1280 * 720;

    /// <summary>The fewest, below which the picture would look smeared.</summary>
    private const int FewestPixels = 960 * 540;

    /// <summary>
    /// Frames that take longer than this lower the share, and those quicker than the second raise it. A fight is to keep 45
    /// frames a second, so the share gives way a little before that.
    /// </summary>
    private const double SlowSeconds = 1 / 46.0, QuickSeconds = 1 / 55.0;

    /// <summary>How much of its old value the smoothed frame time keeps at each frame.</summary>
    private const double Smoothing = 0.85;

    /// <summary>Seconds between two changes, so that a new size is judged on frames drawn at that size.</summary>
    private const double SettleSeconds = 0.4;

    /// <summary>The share moves in these steps of the side, each of which means a new picture to draw on.</summary>
    private const float Step = 1 / 16f;

    private readonly Stopwatch sinceFrame = new(), sinceChange = Stopwatch.StartNew();
    private double frameSeconds;

    /// <summary>The share of each side of the screen's picture, below what the pixel budget allows when frames are slow.</summary>
    public float Following { get; private set; } = 1;

    /// <summary>The scale that frees the screen from the budget, for a picture that is kept.</summary>
    public static float Budgeted(Vector2 screen) => MathF.Min(1, MathF.Sqrt(MostPixels / MathF.Max(1, screen.X * screen.Y)));

    /// <summary>The share of each side to draw this frame with, from the time that the last frame took.</summary>
    public float Next(Vector2 screen)
    {
        if (sinceFrame.IsRunning)
        {
            var seconds = sinceFrame.Elapsed.TotalSeconds;
            frameSeconds = frameSeconds == 0 ? seconds : Smoothing * frameSeconds + (1 - Smoothing) * seconds;
        }

        sinceFrame.Restart();
        var least = MathF.Min(1, MathF.Sqrt(FewestPixels / MathF.Max(1, screen.X * screen.Y))) / Budgeted(screen);
        if (sinceChange.Elapsed.TotalSeconds > SettleSeconds)
        {
            var wanted = frameSeconds > SlowSeconds ? Following - Step : frameSeconds < QuickSeconds ? Following + Step : Following;
            wanted = Math.Clamp(wanted, MathF.Min(1, least), 1);
            if (wanted != Following)
            {
                Following = wanted;
                sinceChange.Restart();
            }
        }

        return Budgeted(screen) * Math.Clamp(Following, MathF.Min(1, least), 1);
    }

    /// <summary>A pause, such as a scene's loading, says nothing of how fast frames are drawn.</summary>
    public void Forget()
    {
        sinceFrame.Reset();
        frameSeconds = 0;
    }
}
