/*
 * The three buttons share one web view, which Open creates on first use and then points at the
 * address of the chosen language. CloseWeb, also called when the view itself asks to close,
 * destroys it and hides the frame.
 */
namespace Corvanta;

/// <summary>Opens the players' forum, a page for each language, in a web view over a frame.</summary>
public class WebViewController : Component
{
    private const float AppearSeconds = 0.4f;

    public string chineseUrl = "";
    public string englishUrl = "";
    public string arabicUrl = "";
    public RectTransform _ImageWebBG = null!;

    private WebView? webView;

    public void OnClickChinese() => Open(chineseUrl);

    public void OnClickEnglish() => Open(englishUrl);

    public void OnClickArabic() => Open(arabicUrl);

    public void CloseWeb()
    {
        webView?.DestroyNow();
        // Cleared so that the next Open builds a new view instead of using the destroyed one.
        webView = null;
        _ImageWebBG.SceneObject.SetActive(false);
    }

    private void Open(string address)
    {
        webView ??= SceneObject.Add<WebView>(view => view.CloseRequested += CloseWeb);
        _ImageWebBG.SceneObject.SetActive(true);
        webView.Load(address);
        webView.Show(_ImageWebBG, AppearSeconds);
    }
}
