namespace Corvanta;

/// <summary>A record's remaining time, counted down by frames so that it runs smoothly between the server's ticks.</summary>
public class LocalCountdown
{
    /// <summary>The record lags behind the count, so a last sliver of it is not worth starting again for.</summary>
    private const float ShortestStart = 1;

    private ShownValue<string> shown;

    public float Remaining { get; private set; }

    /// <summary>Makes the next tick start from the record.</summary>
    public void Reset() => Remaining = 0;

    /// <summary>Advances by a frame, and shows the seconds left, if any, and their share of the whole duration.</summary>
    public void Tick(float recorded, TextWrapper? text, UILocaleKeySetting format, Image? gauge = null, float duration = 0)
    {
        if (Remaining <= 0 && recorded > ShortestStart)
            Remaining = recorded;
        Remaining = Math.Max(0, Remaining - Time.Delta);

        gauge?.FillAmount = duration > 0 ? Remaining / duration : 0;
        var seconds = Remaining > 0 ? Numbers.Format(Remaining, "N0") : "";
        if (text is not null && shown.Changed(seconds))
            text.ShowText(Remaining > 0 ? format.Format(seconds) : null);
    }
}
