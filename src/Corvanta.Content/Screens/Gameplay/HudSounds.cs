/*
 * Compares a snapshot of the screen and the hero with the one before, about ten times a second,
 * and plays a sound for what changed. OnCreate makes the speaker that PlayIf later uses.
 */
namespace Corvanta.Content;

/// <summary>The sounds of the screen: a window opens, gold changes hands in one, a quest is fulfilled.</summary>
internal sealed class HudSounds(UISceneGameplay screen) : Component
{
    private const float CheckSeconds = 0.1f;

    private AudioSource speaker = null!;
    /// <summary>
    /// Null until the first check that finds a hero; that check compares the snapshot with itself,
    /// so nothing sounds on entering play.
    /// </summary>
    private (bool HasWindow, int Gold, bool HasQuestReady)? last;
    private float nextCheck;

    protected override void OnCreate() => speaker = SceneObject.Add(new AudioSource { Spatial = false });

    protected override void OnLateUpdate()
    {
        if (Time.Unscaled < nextCheck || Hud.Hero is not { } hero)
            return;

        nextCheck = Time.Unscaled + CheckSeconds;
        var now = (HasWindow: screen.IsBlockController(), hero.Gold, HasQuestReady: hero.QuestsOK);
        var before = last ?? now;
        last = now;
        PlayIf(now.HasWindow != before.HasWindow, now.HasWindow ? Sounds.WindowOpen : Sounds.WindowClose);
        // Gold that changes with no window open is silent but still stored, so opening a window
        // later does not sound for it.
        PlayIf(now.HasWindow && now.Gold != before.Gold, Sounds.Coins);
        PlayIf(now.HasQuestReady && !before.HasQuestReady, Sounds.QuestDone);
    }

    private void PlayIf(bool hasHappened, AudioClip sound)
    {
        if (hasHappened)
            speaker.PlayOneShot(sound, AudioManager.SfxLevel);
    }
}
