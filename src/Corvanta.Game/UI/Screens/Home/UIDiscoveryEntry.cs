namespace Corvanta;

/// <summary>One host found on the local network, by its hero's name and level.</summary>
public class UIDiscoveryEntry : UISelectionEntry<DiscoveryData>
{
    public UILocaleKeySetting formatKeyName = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyLevel = new(UIFormatKeys.UI_FORMAT_LEVEL);
    public TextWrapper? uiTextName;
    public TextWrapper? uiTextLevel;
    public UIDiscoveryList? list;

    protected override void UpdateData()
    {
        uiTextName?.text = formatKeyName.Format(HeroNames.Shown(Data.characterName));
        uiTextLevel?.text = formatKeyLevel.Format(Numbers.Format(Data.level, "N0"));
    }
}

public class UIDiscoveryEntrySelectionManager : UISelectionManager<DiscoveryData, UIDiscoveryEntry>;

/// <summary>The page that shows the hosts found.</summary>
public class UIDiscoveryList : UIBase
{
    public UICharacterList? uiCharacterList;
}
