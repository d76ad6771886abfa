/*
 * Builds the menu from which a player invites or asks another to trade, and the three dialogs that
 * put such a proposal to the player. The handlers are stored in fields of the screen, and Ask
 * gives the dialogs a common form. Accepting a guild invitation also tells GuildJoining, whose
 * watcher is attached to the HUD's root at the end.
 */
namespace Corvanta.Content;

/// <summary>The menu of what one player can propose to another, and the dialogs in which the other answers.</summary>
internal static class Proposals
{
    public static void AddTo(Hud hud)
    {
        var screen = hud.Screen;
        var menu = screen.uiPlayerActivateMenu = new UIPlayerActivateMenu { uiCharacter = new UICharacter() };
        var party = Ui.Button(SocialTexts.InviteToParty, menu.OnClickSendPartyInvitation);
        var guild = Ui.Button(SocialTexts.InviteToGuild, menu.OnClickSendGuildInvitation);
        (menu.partyInviteObjects, menu.guildInviteObjects) = ([party], [guild]);
        var name = Ui.Title(out menu.uiCharacter.uiTextName).Literal().With(menu.uiCharacter);
        var trade = Ui.Button(SocialTexts.Trade, menu.OnClickSendDealingRequest);
        hud.AddWindow(menu,
            Ui.Window("Player menu", name, menu.Hide, trade, party, guild).Width(230).At(Anchor.MiddleCenter, 190));

        Ask(hud, "Trade request", screen.uiDealingRequest = new UIDealingRequest(), SocialTexts.Trade, SocialTexts.WantsToTrade);
        Ask(hud, "Party invitation", screen.uiPartyInvitation = new UIPartyInvitation(),
            SocialTexts.Party, SocialTexts.InvitesToParty);
        var joining = screen.uiGuildInvitation = new UIGuildInvitation();
        Ask(hud, "Guild invitation", joining, SocialTexts.Guild, SocialTexts.InvitesToGuild,
            Ui.Heading(out joining.uiTextGuildName).Centered(), () => GuildJoining.Accepted(joining));
        // Also clears any join left pending in the static state of GuildJoining, so a new HUD
        // starts without one.
        hud.Root.Watching();
    }

    /// <summary>
    /// The subject is an extra line below the proposal, used for the guild's name; trade and party
    /// leave it null.
    /// </summary>
    private static void Ask(Hud hud, string name, BaseUIInvitation dialog, Caption title, Caption proposal, Node? subject = null,
        Action? onAccept = null)
    {
        var proposer = dialog.uiAnotherCharacter = new UICharacter();
        hud.AddPrompt(dialog, Ui.Window(name, title,
                Ui.Column(Ui.Heading(out proposer.uiTextName).Literal().Centered(), Ui.Label(proposal).Centered(), subject)
                    .Gap(2).With(proposer),
                Ui.Grid(2, Ui.PrimaryButton(GlobalTexts.Accept, () =>
                    {
                        // Comes before the dialog's own accept, so that GuildJoining reads the
                        // guild's name from the invitation before the dialog deals with the
                        // answer.
                        onAccept?.Invoke();
                        dialog.OnClickAccept();
                    }),
                    Ui.Button(GlobalTexts.Decline, dialog.OnClickDecline))
                    .Gap(Theme.Gap))
            .Width(300).At(Anchor.UpperCenter, 0, CharacterWindow.Top));
    }
}
