namespace Corvanta;

/// <summary>Asks for a new guild's name, and shows what founding it costs.</summary>
public class UIGuildCreate : UIBase
{
    public UILocaleKeySetting formatKeyRequireGold = new(UIFormatKeys.UI_FORMAT_REQUIRE_GOLD);
    public InputFieldWrapper? inputFieldGuildName;
    public TextWrapper? textRequireGold;
    public UIItemAmounts? uiRequireItems;

    public override void Show()
    {
        var rules = SocialGroupData.SystemSetting;
        textRequireGold?.text = formatKeyRequireGold.Format(
            BasePlayerCharacterController.OwningCharacter?.Gold ?? 0, Numbers.Format(rules.CreateGuildRequiredGold));
        uiRequireItems.ShowAmounts(rules.CacheCreateGuildRequireItems, asRequirement: true);
        base.Show();
    }

    public void OnClickCreate()
    {
        // The server would refuse it without a word, as it does for a stranger's client.
        var name = inputFieldGuildName?.text ?? "";
        if (Names.Check(Names.Trim(name), 0, int.MaxValue) == NameFault.Control)
        {
            UISceneGlobal.Singleton.ShowError(Names.HasControl.ToString());
            return;
        }

        BasePlayerCharacterController.OwningCharacter?.RequestCreateGuild(name);
        Hide();
    }
}
