namespace Corvanta.Content.Tests;

public class WeatherTests : WorldTest
{
    /// <summary>A flake that drifts past the lens would otherwise cover a good part of the screen as a soft disc.</summary>
    [Theory]
    [InlineData(720, 60)]
    [InlineData(1440, 60)]
    [InlineData(720, 20)]
    public void No_snowflake_draws_wider_than_a_few_pixels_however_close_it_passes(int screenHeight, float fov)
    {
        var snow = new SceneObject("Snow");
        Ambience.Snowfall(snow);
        var flakes = snow.Get<ParticleSystem>()!;
        var viewHeight = 2 * MathF.Tan(fov / 2 * Maths.DegToRad);

        var widest = (from size in new[] { flakes.Size.Min, flakes.Size.Max }
                      from step in Enumerable.Range(1, 400)
                      let distance = step * 0.05f
                      where flakes.Visibility(size, distance, viewHeight) > 0
                      select size / (distance * viewHeight) * screenHeight).Max();

        Assert.InRange(widest, 1, 12 * screenHeight / 720f);
    }
}
