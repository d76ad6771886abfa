namespace Corvanta.Platform;

/// <summary>
/// Stands in for an in-app browser. It shows the pages that ship with the game; an http or https address is offered to the
/// system's browser, and the view then shows only the address.
/// </summary>
public sealed class WebView : Component
{
    private Node? sheet;
    private Label? body;
    private OpacityGroup? opacity;
    private string page = "";
    private float appearSeconds;

    /// <summary>Raised for Escape, which stands for a phone's back key.</summary>
    public event Action? CloseRequested;

    /// <summary>The current world's shipped pages, as marked-up text by address.</summary>
    public static Dictionary<string, string> Pages => World.Current.Service<ShippedPages>();

    public void Load(string address)
    {
        page = Pages.GetValueOrDefault(address, address);
        if (SystemWeb.IsWebAddress(address, out _))
            PhoneServices.Web.Open(address);
        else if (!Pages.ContainsKey(address))
            Log.Warning($"There is no page at \"{address}\".");

        ShowPage();
    }

    /// <summary>Covers the frame, appearing over the given seconds.</summary>
    public void Show(RectTransform frame, float seconds)
    {
        sheet ??= Template.Build(() =>
            Ui.ScrollList(Ui.Paragraph(out body).FontSize(Theme.HeadingSize)).Padding(Theme.Wide).Named("Web view")
                .As(out opacity));
        sheet.Under(frame).Fill(Theme.Tight);
        (appearSeconds, opacity!.Alpha) = (seconds, seconds > 0 ? 0 : 1);
        ShowPage();
    }

    protected override void OnUpdate()
    {
        if (opacity is null)
            return;

        opacity.Alpha += appearSeconds > 0 ? Time.UnscaledDelta / appearSeconds : 1;
        if (Input.WasPressed(Key.Escape))
            CloseRequested?.Invoke();
    }

    protected override void OnDestroy() => sheet?.SceneObject.Destroy();

    private void ShowPage()
    {
        body?.Text = page;
        body?.Alignment = page.Any(letter => Scripts.IsRightToLeft(letter)) ? Anchor.UpperRight : Anchor.UpperLeft;
    }

    private sealed class ShippedPages : Dictionary<string, string>;
}
