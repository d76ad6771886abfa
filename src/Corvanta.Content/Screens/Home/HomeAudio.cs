namespace Corvanta.Content;

/// <summary>The home scene's music and interface sounds.</summary>
public static class HomeAudio
{
    /// <summary>Adds the studio's audio component, which still needs its volume slider.</summary>
    public static GlobalAudio AddTo(SceneObject root)
    {
        Soundtrack.Home.AddAmbienceTo(root);
        return root.Add(new GlobalAudio
        {
            // Enabled when the component starts, if the music is switched on.
            audioMusic = root.Add(
                new AudioSource
                {
                    Clip = Soundtrack.Home.Tune,
                    Loop = true,
                    Spatial = false,
                    PlayOnEnable = true,
                    Enabled = false
                }),
            audioSound = root.Add(new AudioSource { Spatial = false }),
            WhooshPages = Sounds.PageTurn,
            clickSound = Sounds.Click,
            OpenWindow = Sounds.WindowOpen,
            CloseWindow = Sounds.WindowClose,
            soundPurchase = Sounds.Coins,
            soundOpenChest = Sounds.Chest,
        });
    }
}
