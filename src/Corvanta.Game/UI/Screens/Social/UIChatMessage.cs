namespace Corvanta;

/// <summary>A line of chat in its channel's format. A click on it prepares a whisper to its sender.</summary>
public class UIChatMessage : UISelectionEntry<ChatMessage>
{
    public string formatLocal = nameof(UIFormatKeys.UI_FORMAT_CHAT_LOCAL);
    public string formatGlobal = nameof(UIFormatKeys.UI_FORMAT_CHAT_GLOBAL);
    public string formatWhisper = nameof(UIFormatKeys.UI_FORMAT_CHAT_WHISPER);
    public string formatParty = nameof(UIFormatKeys.UI_FORMAT_CHAT_PARTY);
    public string formatGuild = nameof(UIFormatKeys.UI_FORMAT_CHAT_GUILD);
    public TextWrapper? uiTextMessage;
    public UIChatHandler? uiChatHandler;

    public void OnClickEntry()
    {
        uiChatHandler?.ShowEnterChatField();
        uiChatHandler?.EnterChatMessage = uiChatHandler.WhisperTo(Data.sender);
    }

    protected override void UpdateData()
    {
        var key = Data.channel switch
        {
            ChatChannel.Local => formatLocal,
            ChatChannel.Global => formatGlobal,
            ChatChannel.Whisper => formatWhisper,
            ChatChannel.Party => formatParty,
            ChatChannel.Guild => formatGuild,
            _ => "",
        };
        uiTextMessage?.text = string.Format(LanguageManager.GetText(key), Literal(HeroNames.Shown(Data.sender)), Literal(Data.message));
    }

    /// <summary>Neither a tag nor a line break lets a peer pass its words off as another's.</summary>
    private static string Literal(string? typed) => Markup.Escape(typed ?? "").ReplaceLineEndings(" ");
}
