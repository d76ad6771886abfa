/*
 * Checks that a dying wolf plays its cry only while the SFX setting is on, and that a disabled
 * copy of the same template stays silent.
 */
namespace Corvanta.Tests;

public class CharacterSoundTests : PlayTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dying_cry_out_only_while_effects_are_on_and_a_preview_never_does(bool isSfxOn)
    {
        new SceneObject("Audio").Add<AudioManager>().SetVolumeIsOn("SFX", isSfxOn);
        var cry = Synth.Sound("Cry", 0.1f, _ => { });
        var template = SampleEntities.Monster(Defs.Wolf, thinks: false, wolf =>
            wolf.SceneObject.Add<CharacterDeathSoundComponent>(
                death => (death.audioSource, death.soundData) = (wolf.SceneObject.Add<AudioSource>(), new([cry]))));
        Play();
        var (wolf, preview) = (Spawn(template, Ahead(3)), template.Instantiate());
        preview.Enabled = false;
        // The source has no clip before the death, so one found later was put there by the death
        // sound.
        Assert.Null(wolf.Get<AudioSource>()!.Clip);

        Hurt(wolf, 1000, Hero);
        Settle();
        Assert.Equal(isSfxOn ? cry : null, wolf.Get<AudioSource>()!.Clip);
        Assert.Null(preview.Get<AudioSource>()!.Clip);
    }
}
