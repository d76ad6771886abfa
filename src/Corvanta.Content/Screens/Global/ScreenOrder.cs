namespace Corvanta.Content;

/// <summary>The sort orders of the canvases that lie over every scene's own screen.</summary>
internal static class ScreenOrder
{
    public const int Advert = 20_000;
    public const int Dialogs = 21_000;
    public const int Loading = 22_000;
}
