namespace Corvanta.Platform;

/// <summary>Adverts that the player chooses to watch for a reward.</summary>
public interface IRewardedAdverts
{
    /// <summary>The advert was watched to its end.</summary>
    event Action? Completed;

    event Action? Skipped;

    bool IsInitialized { get; }

    bool IsReady { get; }

    void Initialize();

    void Load();

    /// <summary>Returns at once; one of the events follows in a later frame.</summary>
    void Show();
}

/// <summary>Plays the <see cref="AdvertBreak"/> in place of a mobile-services package.</summary>
public sealed class AdvertStandIn : IRewardedAdverts
{
    public event Action? Completed;

    public event Action? Skipped;

    public bool IsInitialized { get; private set; }

    public bool IsReady => AdvertBreak.Current.IsReady;

    public void Initialize() => IsInitialized = true;

    public void Load() => AdvertBreak.Current.Load();

    public void Show() => AdvertBreak.Current.Show(watched => (watched ? Completed : Skipped)?.Invoke());
}
