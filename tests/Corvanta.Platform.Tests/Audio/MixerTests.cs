/*
 * Plays a short beep in the world and examines the sample frames that the mixer makes of it.
 * Sounds start through AudioSource, Mixer.Follow takes over the state of the world's voices, and
 * Mix fills a buffer, so Follow has to run before Mix can give a new sound. World time and mixed
 * time advance separately here, which lets a voice be over on one side and still in use on the
 * other.
 */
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
        // The samples are awaited first, so that the clip is ready when it is played.
        await Beep.Samples;
        new SceneObject("Ears").Add<AudioListener>();
        var mixer = new Mixer(Soundscape.Current);
        AudioSource.PlayAtPoint(Beep, new Vector3(x, 0, 0));
        mixer.Follow();

        // Half a second outlasts the 0.2 second beep, so the last 100 frames must be pure silence.
        var frames = new Vector2[AudioClip.SampleRate / 2];
        mixer.Mix(frames);
        // X is the left ear and Y the right. The sum is positive for a sound on the right, and
        // exactly 0 at a distance of 500, where nothing is heard.
        Assert.Equal(louderSide, MathF.Sign(frames.Sum(frame => MathF.Abs(frame.Y) - MathF.Abs(frame.X))));
        Assert.All(frames[^100..], frame => Assert.Equal(Vector2.Zero, frame));
    }

    [Fact]
    public async Task A_one_off_sound_plays_in_a_voice_that_neither_the_world_nor_the_mixer_still_holds()
    {
        await Beep.Samples;
        new SceneObject("Ears").Add<AudioListener>();
        var mixer = new Mixer(Soundscape.Current);
        var voices = new List<Voice>();
        Soundscape.Current.Started += voices.Add;
        var frames = new Vector2[AudioClip.SampleRate / 2];

        AudioSource.PlayAtPoint(Beep, Vector3.Zero);
        mixer.Follow();
        StepSeconds(0.5f);
        // Over in the world, but the mixer has not yet played it out.
        AudioSource.PlayAtPoint(Beep, Vector3.Zero);
        Assert.NotSame(voices[0], voices[1]);

        // The first Follow and Mix play the pending voices to their end, and the second Follow
        // lets the mixer let go of them. The half second that follows ends the second beep in the
        // world too, so either old voice may be used again.
        mixer.Follow();
        mixer.Mix(frames);
        mixer.Follow();
        StepSeconds(0.5f);
        AudioSource.PlayAtPoint(Beep, Vector3.Zero);
        Assert.Contains(voices[2], voices[..2]);
        Assert.False(voices[2].IsOver);

        // A battle's hit sounds, once each has been heard, take nothing more from the heap.
        void Battle()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                AudioSource.PlayAtPoint(Beep, Vector3.Zero);
                mixer.Follow();
                // Each pass mixes one sixtieth of a second. A beep lasts about twelve passes, so
                // several voices overlap and are reused in turn.
                mixer.Mix(frames.AsSpan(0, AudioClip.SampleRate / 60));
                World.Step(FrameSeconds);
            }
        }
        // The list of voices would grow with each sound and its memory would be counted against
        // the mixer. The first battle then creates the voices that the measured ones reuse.
        Soundscape.Current.Started -= voices.Add;
        Battle();
        Assert.Equal(0, Allocations.Fewest(Battle));
    }
}
