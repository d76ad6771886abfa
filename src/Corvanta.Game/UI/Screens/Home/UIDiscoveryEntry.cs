using System.Net;

namespace Corvanta;

/// <summary>
/// One host found on the local network, by its hero's name and level, and by the address it answered from, since anyone
/// can answer with any name, with its game port where that is not the usual one, as for a second game on one machine; a
/// full game says so.
/// </summary>
public class UIDiscoveryEntry : UISelectionEntry<DiscoveryData>
{
    public static readonly Caption Full = new("HOME_HOST_FULL", "Full");

    public UILocaleKeySetting formatKeyName = new(UIFormatKeys.UI_FORMAT_SIMPLE);
    public UILocaleKeySetting formatKeyLevel = new(UIFormatKeys.UI_FORMAT_LEVEL);
    public TextWrapper? uiTextName;
    public TextWrapper? uiTextLevel;
    public TextWrapper? uiTextAddress;
    public TextWrapper? uiTextFull;
    public UIDiscoveryList? list;

    /// <summary>Where the host's answer came from, at the game port where it takes players; set before the data.</summary>
    public IPEndPoint? host;

    /// <summary>The game port that goes without saying.</summary>
    public int usualPort;

    protected override void UpdateData()
    {
        uiTextName?.text = formatKeyName.Format(HeroNames.Shown(Data.characterName));
        uiTextLevel?.text = formatKeyLevel.Format(Numbers.Format(Data.level, "N0"));
        uiTextAddress?.text = host is null ? "" : host.Port == usualPort ? host.Address.ToString() : host.ToString();
        uiTextFull?.SceneObject.SetActive(Data.IsFull);
    }
}

public class UIDiscoveryEntrySelectionManager : UISelectionManager<DiscoveryData, UIDiscoveryEntry>;

/// <summary>The page that shows the hosts found.</summary>
public class UIDiscoveryList : UIBase
{
    public UICharacterList? uiCharacterList;
}
