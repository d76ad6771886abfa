/*
 * Pins down the conventions of the maths types: the direction of rotations, answers for degenerate
 * input, the text form of numbers and the repeatability of random draws. Random numbers come from
 * a main source and from named streams beside it. Restart sets them back to their seeds, so a test
 * can draw, restart and compare.
 */
using CsCheck;

namespace Corvanta.Platform.Tests;

public class MathsTests : WorldTest
{
    /// <summary>
    /// Forward is +Z. A yaw of 90 turns it to +X, a pitch of 90 points it at -Y, and half a turn
    /// gives -Z.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(0, 180, 0, 0, -1)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float x, float y, float z) =>
        Assert.InRange(Vector3.Distance(Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward, new Vector3(x, y, z)), 0, 1e-5);

    [Fact]
    public void Euler_angles_read_back_within_one_turn_and_name_the_same_rotation()
    {
        // Angles run from -720 to 720 in steps of 15, so pitches of exactly 90 degrees come up
        // too. There several sets of angles name one rotation, which is why the rotations are
        // compared and not the angles.
        var angle = Gen.Int[-48, 48].Select(step => step * 15f);
        Gen.Select(angle, angle, angle).Sample((pitch, yaw, roll) =>
        {
            var rotation = Quaternion.Euler(pitch, yaw, roll);
            var read = rotation.EulerAngles;
            Assert.All([read.X, read.Y, read.Z], degrees => Assert.True(degrees is >= 0 and < 360));
            Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(read)), 0, 0.2);
        }, seed: "0N0XIzNsQ0O2", iter: 2000);
    }

    [Fact]
    public void Degenerate_directions_give_plain_answers()
    {
        // Dividing by a length of 0 would give NaN, so the zero vector stays zero and a look
        // towards nowhere means no rotation.
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        // With nearly equal vectors, rounding can push the cosine above 1, where the arc cosine is
        // NaN; the expected answer is 0.
        Assert.Equal(0, Vector3.Angle(new Vector3(1, 2, 3), new Vector3(1, 2, 3.0000002f)));
        // Looking straight up is parallel to the usual up direction, which therefore cannot settle
        // the roll.
        Assert.InRange(Vector3.Distance(Quaternion.LookRotation(Vector3.Up) * Vector3.Forward, Vector3.Up), 0, 1e-5);
    }

    /// <summary>
    /// Rounding -0.2 to no decimals would print "-0", so the sign must go when only zeros are left,
    /// but stay for -1,234.5.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, "N0", "0")]
    [InlineData(-0.001f, "N2", "0.00")]
    [InlineData(-1234.5f, "N1", "-1,234.5")]
    public void Numbers_have_one_form_and_no_negative_zero(float value, string format, string expected) =>
        Assert.Equal(expected, Numbers.Format(value, format));

    [Fact]
    public void Random_integers_exclude_the_upper_bound_and_repeat_with_the_seed()
    {
        var rolls = Roll();
        Restart();

        Assert.Equal([1, 2, 3], rolls.Distinct().Order());
        Assert.Equal(rolls, Roll());
        // An empty range gives its lower bound instead of failing.
        Assert.Equal(5, Rng.Range(5, 5));

        static List<int> Roll() => [.. Enumerable.Range(0, 100).Select(_ => Rng.Range(1, 4))];
    }

    [Fact]
    public void A_named_stream_draws_the_same_whatever_the_others_draw_and_can_be_replaced_alone()
    {
        var alone = Draw("combat");
        Restart();
        // Draws from the main source and from another stream come in between, and "combat" must
        // still give the same list.
        _ = Rng.Range(0, 1000);
        _ = Draw("spawning");

        Assert.Equal(alone, Draw("combat"));
        Assert.NotEqual(alone, Draw("spawning"));

        Restart();
        // Only the source of one stream is replaced, so the main source must draw the same number
        // before and after the next restart.
        Rng.Stream("combat").Source = new Random(3);
        var main = Rng.Range(0, 1000);
        Restart();
        Assert.Equal(main, Rng.Range(0, 1000));

        static List<int> Draw(string name) => [.. Enumerable.Range(0, 20).Select(_ => Rng.Stream(name).Range(0, 1000))];
    }
}
