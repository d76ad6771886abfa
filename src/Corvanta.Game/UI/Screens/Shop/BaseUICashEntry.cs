namespace Corvanta;

/// <summary>An offer of a cash catalogue: its texts, and its own icon or one fetched from the web.</summary>
public abstract class BaseUICashEntry<T> : UIGameDataEntry<T> where T : BaseGameData
{
    public RawImage? rawImageExternalIcon;

    // Polled rather than awaited by a routine, which would not start on a dialog that is filled while hidden.
    private Task<Texture?>? download;

    protected abstract string? ExternalIconUrl { get; }

    protected override void UpdateData()
    {
        base.UpdateData();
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
