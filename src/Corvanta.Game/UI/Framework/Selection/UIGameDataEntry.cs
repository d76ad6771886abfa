/*
 * Setting Data runs UpdateData, which writes the three optional widgets once; the timed refresh
 * does not rewrite them. Without a datum, the texts fall back on the OrUnknown helpers and the
 * icon is passed as null.
 */
namespace Corvanta;

/// <summary>An entry that shows a definition's title, description and icon.</summary>
public abstract class UIGameDataEntry<T> : UISelectionEntry<T> where T : BaseGameData
{
    public UILocaleKeySetting formatKeyTitle = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyDescription = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public TextWrapper? uiTextTitle;
    public TextWrapper? uiTextDescription;
    public Image? imageIcon;

    protected override void UpdateData()
    {
        uiTextTitle?.text = formatKeyTitle.Format(Data.TitleOrUnknown());
        uiTextDescription?.text = formatKeyDescription.Format(Data.DescriptionOrUnknown());
        imageIcon.ShowSprite(Data?.icon);
    }
}
