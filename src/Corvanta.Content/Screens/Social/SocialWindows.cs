namespace Corvanta.Content;

/// <summary>Everything for playing together, and the pieces that its windows share.</summary>
internal static class SocialWindows
{
    public const float Width = 380;

    private const float DialogWidth = 270;

    public static void AddTo(Hud hud, UIBase bag)
    {
        ChatPanel.AddTo(hud);
        PartyWindow.AddTo(hud);
        GuildWindow.AddTo(hud);
        FriendsWindow.AddTo(hud);
        Proposals.AddTo(hud);
        TradeWindow.AddTo(hud, bag);

        // They open in the same place, so they take turns.
        var windows = hud.Screen.blockControllerUIs.FindAll(window => window is UISocialGroup);
        foreach (var window in windows)
            window.onShow += () => windows.FindAll(other => other != window && other.IsVisible()).ForEach(other => other.Hide());
    }

    public static Node Placed(Node window) => window.Width(Width).At(Anchor.UpperLeft, 380, CharacterWindow.Top);

    /// <summary>A small window that opens beside the one that it is laid over.</summary>
    public static Node Beside(UIBase dialog, Node window)
    {
        (dialog.hideOnAwake, dialog.moveToLastSiblingOnShow) = (true, true);
        return window.Width(DialogWidth).At(Anchor.UpperRight, -DialogWidth - Theme.Tight).With(dialog);
    }

    /// <summary>What a window shows instead of a group while the player has none.</summary>
    public static Node Invitation<T>(UISocialGroup<T> window, Skin symbol, Caption text, Node button) where T : UISocialCharacter =>
        Invitation(window, symbol, Ui.Label(text).Centered(), button);

    /// <inheritdoc cref="Invitation{T}(UISocialGroup{T}, Skin, Caption, Node)"/>
    public static Node Invitation<T>(UISocialGroup<T> window, Skin symbol, Node text, Node button) where T : UISocialCharacter
    {
        var page = Ui.Column(
            Ui.Icon(symbol, 56).Tint(Theme.Brass).AlignSelf(Align.Center),
            text,
            button.AlignSelf(Align.Center));
        window.owningCharacterIsNotInGroupObjects = [page];
        return page.Padding(Theme.Margin).Gap(Theme.Margin);
    }

    public static Node MemberList<T>(UISocialGroup<T> window, Func<T, Node> row, float height) where T : UISocialCharacter, new()
    {
        window.uiMemberPrefab = ItemViews.Entry(row);
        return Ui.ScrollList().Named("Member list").Content(out window.uiMemberContainer).Height(height);
    }

    /// <summary>A selectable member: class, name, marks and level, with something more on the right.</summary>
    public static Node MemberRow(UISocialCharacter member, Node? detail = null) =>
        Ui.Card(
                ClassIcon(member, 34),
                Ui.Column(NameLine(member), Ui.Row(Ui.Label(out member.uiTextLevel).Small().Muted().NoWrap(), OfflineMark(member)))
                    .Gap(0).Grow(),
                detail)
            .Named("Member").Padding(Theme.Gap, Theme.Tight).OnClick(member.OnClickSelect)
            .Overlay(Ui.Selection(out member.objectSelected));

    /// <summary>"Offline", shown while the member is not in the game.</summary>
    public static Node OfflineMark(UISocialCharacter member)
    {
        var offline = Ui.Label(SocialTexts.Offline).Named("Offline").Small().TextColor(Theme.Bad).NoWrap().Hidden();
        member.memberIsNotOnlineObjects = [offline];
        return offline;
    }

    public static Node NameLine(UISocialCharacter member)
    {
        var crown = Ui.Icon(HudArt.Crown, 14).Named("Leader").Tint(Theme.Gold);
        member.memberIsLeaderObjects = [crown];
        return Ui.Row(Ui.Label(out member.uiTextName).Bold().NoWrap(), crown).Gap(Theme.Tight);
    }

    public static Node ClassIcon(UISocialCharacter member, float size)
    {
        var emblem = member.uiCharacterClass = new UICharacterClass();
        return HudArt.Portrait(out emblem.imageIcon, size).With(emblem);
    }

    /// <summary>A button that is live only while someone other than the player is selected.</summary>
    public static Node ForSelected<T>(this Node node, UISocialGroup<T> window) where T : UISocialCharacter =>
        node.As(out Button button).EachFrame(() =>
            button.Interactable =
                window.MemberSelectionManager.SelectedUI is { } row && row.Data.socialCharacter.id != Hud.Hero?.Id);
}
