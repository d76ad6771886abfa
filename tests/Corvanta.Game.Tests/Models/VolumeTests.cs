/*
 * Checks that sound settings are kept per channel and reach whatever plays or displays them. Each
 * test begins with a fresh AudioManager, and Relaunch restarts the game and makes another, so
 * values read afterwards must come from what was saved. The slider, toggle and source setter are
 * tested against that manager, with the Soundscape's Started event counting sounds.
 */
namespace Corvanta.Tests;

public class VolumeTests : WorldTest
{
    private AudioManager audio;

    public VolumeTests() => audio = NewManager();

    [Fact]
    public void Levels_and_switches_outlast_a_restart_and_a_muted_channel_remembers_its_level()
    {
        audio.SetVolumeLevel("BGM", 0.25f);
        audio.SetVolumeLevel("SFX", 0.5f);
        audio.SetVolumeIsOn("SFX", false);
        Relaunch();

        // Switching SFX off makes its effective level 0, and AMBIENT, which was never set, reads
        // as 1.
        Assert.Equal((0.25f, 0, 1), (audio.GetVolumeLevel("BGM"), AudioManager.SfxLevel, audio.GetVolumeLevel("AMBIENT")));
        audio.SetVolumeIsOn("SFX", true);
        // The level is held apart from the switch, so turning the channel on brings back 0.5
        // without setting it again.
        Assert.Equal(0.5f, AudioManager.SfxLevel);
    }

    [Fact]
    public void A_slider_sets_the_music_that_plays_and_does_not_wipe_its_level_on_a_machine_without_graphics()
    {
        var music = new SceneObject("Music").Add<AudioSourceSetter>(setter => setter.type = AudioComponentSettingType.Bgm);
        NewSlider().Value = 0.4f;
        Step();
        Assert.Equal(0.4f, music.Get<AudioSource>()!.Volume);

        Relaunch(hasGraphics: false);
        // Merely building a slider without graphics must not write a value over the saved 0.4; the
        // third launch shows whether it did.
        NewSlider();
        Relaunch();
        Assert.Equal(0.4f, NewSlider().Value);
    }

    [Fact]
    public void A_toggle_switches_its_channel_and_shows_how_the_channel_stands_when_it_appears()
    {
        var toggle = Template.Build("Toggle", root =>
        {
            root.Add<Toggle>();
            root.Add<AudioToggle>().type = AudioComponentSettingType.Sfx;
        }).Get<Toggle>()!;
        audio.SetVolumeLevel("SFX", 0.5f);

        toggle.IsOn = false;
        Assert.Equal((false, 0f), (audio.GetVolumeIsOn("SFX"), AudioManager.SfxLevel));

        toggle.SceneObject.SetActive(false);
        // The channel changes while the toggle is inactive, so the toggle must read the channel
        // again on activation or it would still show off.
        audio.SetVolumeIsOn("SFX", true);
        toggle.SceneObject.SetActive(true);
        Assert.Equal((true, 0.5f), (toggle.IsOn, AudioManager.SfxLevel));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_sound_at_a_point_needs_no_source_and_is_silent_without_a_clip(int clips)
    {
        var heard = 0;
        Soundscape.Current.Started += _ => heard++;
        // With a count of 0 the clip list is empty and nothing may start; with 1 exactly one sound
        // does. Neither case may add an AudioSource to the object.
        var chime = new SceneObject("Chime").Add(new AudioSourceSetter
        {
            playMode = AudioSourceSetter.PlayMode.PlayClipAtPoint,
            randomClips = [.. Enumerable.Repeat(Synth.Sound("Chime", 0.1f, _ => { }), clips)],
        });
        Step();

        Assert.Equal(clips, heard);
        Assert.Null(chime.Get<AudioSource>());
    }

    private static AudioManager NewManager() => new SceneObject("Audio").Add<AudioManager>();

    private static Slider NewSlider() => Template.Build("Slider", root =>
    {
        root.Add<Slider>();
        root.Add<AudioSlider>().type = AudioComponentSettingType.Bgm;
    }).Get<Slider>()!;

    private void Relaunch(bool hasGraphics = true)
    {
        Restart(options => options with { HasGraphics = hasGraphics });
        // The field must be replaced after a restart, or the tests would go on asking the manager
        // of the game that ended.
        audio = NewManager();
    }
}
