namespace Corvanta.Platform.Tests;

public class MixerTests : WorldTest
{
    private static readonly AudioClip Beep = Synth.Sound("Beep", 0.2f, s => s.Tone(Wave.Sine, Synth.Hertz("A4"), 0.2f));

    [Theory]
    [InlineData(4, 1)]
    [InlineData(-4, -1)]
    [InlineData(500, 0)]
    public async Task A_sound_is_heard_from_its_side_and_not_from_afar(float x, int louderSide)
    {
        await Beep.Samples;
        new SceneObject("Ears").Add<AudioListener>();
        var mixer = new Mixer(Soundscape.Current);
        AudioSource.PlayAtPoint(Beep, new Vector3(x, 0, 0));
        mixer.Follow();

        var frames = new Vector2[AudioClip.SampleRate / 2];
        mixer.Mix(frames);
        Assert.Equal(louderSide, MathF.Sign(frames.Sum(frame => MathF.Abs(frame.Y) - MathF.Abs(frame.X))));
        Assert.All(frames[^100..], frame => Assert.Equal(Vector2.Zero, frame));
    }
}
