namespace Corvanta;

/// <summary>An offer of a cash catalogue: its texts, and its own icon or one fetched from the web.</summary>
public abstract class BaseUICashEntry<T> : UISelectionEntry<T> where T : BaseGameData
{
    public UILocaleKeySetting formatKeyTitle = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyDescription = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public TextWrapper? uiTextTitle;
    public TextWrapper? uiTextDescription;
    public Image? imageIcon;
    public RawImage? rawImageExternalIcon;

    // Polled rather than awaited by a routine, which would not start on a dialog that is filled while hidden.
    private Task<Texture?>? download;

    protected abstract string? ExternalIconUrl { get; }

    protected override void UpdateData()
    {
        uiTextTitle?.text = formatKeyTitle.Format(Data.TitleOrUnknown());
        uiTextDescription?.text = formatKeyDescription.Format(Data.DescriptionOrUnknown());
        imageIcon.ShowSprite(Data?.icon);

        download = rawImageExternalIcon is not null && ExternalIconUrl is { Length: > 0 } url
            ? PhoneServices.Web.FetchPicture(url)
            : null;
        rawImageExternalIcon?.SceneObject.SetActive(download is not null);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (download is { IsCompletedSuccessfully: true, Result: { } picture })
            (rawImageExternalIcon!.Texture, download) = (picture, null);
    }
}
