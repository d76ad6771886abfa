namespace Corvanta.Platform;

/// <summary>Shows an amount against its maximum by filling an image.</summary>
public sealed class ProgressBar : Widget
{
    public Image? Fill { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    public float Value { get; set => Change(ref field, value); } = 1;

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Fill?.FillAmount = Max > 0 ? Value / Max : 0;
    }
}
