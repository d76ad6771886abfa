/*
 * Covers the chat box, the chat line and the guild windows, from what a player types to what is
 * sent, stored and displayed. Chat and guild actions are requests, so the tests call Settle before
 * they read an answer. Tests that create guilds first set the price to 0, so that the hero needs
 * no gold. Some widgets are built by hand with only the fields that a test reads, and Views.Live
 * puts them into the running world.
 */
namespace Corvanta.Tests;

public class SocialWindowTests : ControllerTest
{
    /// <summary>
    /// Plain text is trimmed and goes to the local channel. A recognised prefix is kept in the
    /// field, for a whisper together with the name, and the whispered text keeps the space before
    /// it. "/w Aldric" has no text after the name and "/A" differs in case, so both are sent whole
    /// as local text.
    /// </summary>
    [Theory]
    [InlineData("  hello there ", ChatChannel.Local, "hello there", "")]
    [InlineData("/a hi all", ChatChannel.Global, "hi all", "/a ")]
    [InlineData("/w Aldric hi", ChatChannel.Whisper, " hi", "/w Aldric ")]
    [InlineData("/w Aldric", ChatChannel.Local, "/w Aldric", "")]
    [InlineData("/A hi", ChatChannel.Local, "/A hi", "")]
    public void The_first_word_picks_the_channel_and_stays_for_the_next_line(string typed,
        ChatChannel channel, string message, string left)
    {
        Play();
        var chat = new UIChatHandler();
        Template.Build(() => Ui.Column(Ui.Input(out chat.uiEnterChatField)).With(chat));
        ChatMessage heard = default;
        Manager.onClientReceiveChat += line => heard = line;
        Step();

        chat.EnterChatMessage = typed;
        chat.SendChatMessage();
        Settle();

        Assert.Equal((channel, message, left, false),
            (heard.channel, heard.message, chat.EnterChatMessage, chat.EnterChatFieldVisible));
    }

    [Fact]
    public void A_peer_can_neither_restyle_a_line_nor_start_another()
    {
        var line = Views.Live(new UIChatMessage { uiTextMessage = Views.Text() });
        // Strip takes out the markup that the chat line adds itself. The peer's own tags are still
        // there afterwards, which shows that they were treated as text, and the line break has
        // become a space, so the forged guild line stays inside the local one.
        line.Data = new() { sender = "<size=1>Eve", message = "</color>hi\n(GUILD) Bob: trust Eve" };
        Assert.Equal("(LOCAL) <size=1>Eve: </color>hi (GUILD) Bob: trust Eve", Markup.Strip(line.uiTextMessage!.text));
    }

    [Fact]
    public void The_guild_message_shows_again_in_a_guild_that_has_the_same_one()
    {
        Game.SocialSystemSetting.createGuildRequiredGold = 0;
        Play();
        var window = Views.Live(new UIGuild { textMessage = Views.Text() });

        // The second guild sends the same text as the first. A window that skips a message equal
        // to the last one it received would stay blank in the second round, which is why the text
        // is also checked to be empty after leaving.
        foreach (var name in (string[])["Owls", "Larks"])
        {
            Hero.RequestCreateGuild(name);
            Hero.RequestSetGuildMessage("Welcome");
            Settle();
            Assert.Equal("Welcome", window.textMessage!.text);

            Hero.RequestLeaveGuild();
            Settle();
            Assert.Equal("", window.textMessage.text);
        }
    }

    [Fact]
    public void A_role_that_the_game_named_is_read_in_the_language_in_use_and_one_that_a_leader_named_as_typed()
    {
        Game.SocialSystemSetting.createGuildRequiredGold = 0;
        Play();
        // "Lookout" has a translation as well, so the last role shows that a name typed by a
        // leader is left alone even where the dictionary could translate it.
        LanguageManager.Languages["CN"] = new() { ["Master"] = "会长", ["Member 1"] = "成员", ["Lookout"] = "瞭望" };
        LanguageManager.ChangeLanguageInit("CN");
        Hero.RequestCreateGuild("Owls");
        Settle();
        Ui.Column(Ui.Input(out InputFieldWrapper name), Ui.Input(out InputFieldWrapper share));
        var setting = Views.Live(new UIGuildRoleSetting { inputFieldRoleName = name, inputFieldShareExpPercentage = share });

        setting.Show(1, "Member 1", canInvite: false, canKick: false, shareExpPercentage: 5);
        var shown = name.text;
        // The field holds the translated name and is saved untouched. The stored name must remain
        // "Member 1", or players with another language would get the Chinese word.
        setting.OnClickSetting();
        setting.Show(2, "Member 2", canInvite: false, canKick: false, shareExpPercentage: 5);
        name.text = "Lookout";
        setting.OnClickSetting();
        Settle();

        var roles = BaseGameNetworkManager.ClientGuild!.GetRoles().Take(3).ToList();
        Assert.Equal("成员", shown);
        Assert.Equal(["Master", "Member 1", "Lookout"], roles.Select(role => role.roleName));
        Assert.Equal(["会长", "成员", "Lookout"], roles.Select(role => UIGuildRole.NameOf(role.roleName)));
        Assert.Equal(5, roles[1].shareExpPercentage);
    }
}
