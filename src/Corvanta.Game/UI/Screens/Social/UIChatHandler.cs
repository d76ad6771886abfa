/*
 * Sends and shows chat. The enter key opens the input field or, when it is open, sends its line
 * through SendChatMessage, which splits off the command and hands the rest to the network manager.
 * Received lines come back through onClientReceiveChat into the static history, from which
 * ShowHistory refills the list. A sent line is not added here; it appears only when it is
 * received.
 */
namespace Corvanta;

/// <summary>The latest lines of every channel, and the field for a new one, whose first word may pick its channel.</summary>
public class UIChatHandler : UIBase
{
    public string globalCommand = "/a";
    public string whisperCommand = "/w";
    public string partyCommand = "/p";
    public string guildCommand = "/g";
    public Key enterChatKey = Key.Enter;
    public int chatEntrySize = 30;

    /// <summary>Shown only while the input is open.</summary>
    public SceneObject[] enterChatActiveObjects = [];
    public InputFieldWrapper? uiEnterChatField;
    public UIChatMessage? uiChatMessagePrefab;
    public Transform? uiChatMessageContainer;
    public ScrollView? scrollRect;

    /// <summary>
    /// Decided when the key goes down and read when it comes up, so that confirming another field
    /// does not open the chat.
    /// </summary>
    private bool isKeyForAnotherField;

    /// <summary>The history, which outlives maps and games.</summary>
    public static List<ChatMessage> ChatMessages { get; } = [];

    public bool EnterChatFieldVisible { get; private set; }

    public string EnterChatMessage { get => uiEnterChatField?.text ?? ""; set => uiEnterChatField?.text = value; }

    private UIList CacheList => field ??= UIList.On(this, uiChatMessagePrefab, uiChatMessageContainer);

    public void ShowEnterChatField()
    {
        EnterChatFieldVisible = true;
        enterChatActiveObjects.SetAllActive(true);
        uiEnterChatField?.ActivateInputField();
    }

    public void HideEnterChatField()
    {
        EnterChatFieldVisible = false;
        uiEnterChatField?.DeactivateInputField();
        enterChatActiveObjects.SetAllActive(false);
    }

    public void ToggleEnterChatField() => (EnterChatFieldVisible ? HideEnterChatField : (Action)ShowEnterChatField)();

    /// <summary>Sends the typed line, and leaves its command in the field for the next one.</summary>
    public void SendChatMessage()
    {
        var line = EnterChatMessage.Trim();
        // An empty line leaves the input open.
        if (BasePlayerCharacterController.OwningCharacter is not { } player || line.Length == 0)
            return;

        // With the default commands, "/p hello all" goes to Party as "hello all" and leaves "/p "
        // for the next line. A command without a message, such as "/p" alone, fits neither pattern
        // and goes to Local as typed.
        var (channel, receiver, message, nextLine) = line.Split(' ') switch
        {
            [var command, var name, _, ..] when command == whisperCommand =>
                (ChatChannel.Whisper, name, line[(command.Length + 1 + name.Length)..], WhisperTo(name)),
            [var command, _, ..] when ChannelOf(command) is { } chosen =>
                (chosen, "", line[(command.Length + 1)..], command + " "),
            _ => (ChatChannel.Local, "", line, ""),
        };
        // Set while the input still counts as open: if the assignment raises onValueChanged,
        // OnInputFieldValueChange would otherwise open it again for a leftover command.
        EnterChatMessage = nextLine;
        BaseGameNetworkManager.Singleton.EnterChat(channel, message, player.CharacterName, receiver);
        HideEnterChatField();
    }

    public void OnReceiveChat(ChatMessage chatMessage)
    {
        ChatMessages.Add(chatMessage);
        // One line comes in per call, so dropping one is enough to hold the limit: with 30, the
        // 31st pushes out the oldest.
        if (ChatMessages.Count > chatEntrySize)
            ChatMessages.RemoveAt(0);
        ShowHistory();
    }

    /// <summary>
    /// Opens the input when text arrives in it while it is closed.
    /// </summary>
    public void OnInputFieldValueChange(string text)
    {
        if (text.Length > 0 && !EnterChatFieldVisible)
            ShowEnterChatField();
    }

    /// <summary>
    /// The trailing space lets the message be typed straight on: "/w Ann ".
    /// </summary>
    internal string WhisperTo(string name) => $"{whisperCommand} {name} ";

    protected override void OnStart()
    {
        ShowHistory();
        HideEnterChatField();
        uiEnterChatField?.onValueChanged += OnInputFieldValueChange;
    }

    protected override void OnEnable() => BaseGameNetworkManager.Singleton.OrNull()?.onClientReceiveChat += OnReceiveChat;

    protected override void OnDisable() => BaseGameNetworkManager.Singleton.OrNull()?.onClientReceiveChat -= OnReceiveChat;

    protected override void OnUpdate()
    {
        // The other field has given up the focus by the time the key is released.
        if (Input.WasPressed(enterChatKey))
            isKeyForAnotherField = !EnterChatFieldVisible && !UISceneGameplay.AreScreenKeysFree;
        if (Input.WasReleased(enterChatKey) && !isKeyForAnotherField)
            (EnterChatFieldVisible ? SendChatMessage : (Action)ShowEnterChatField)();
    }

    /// <summary>
    /// Whisper is left out because it also needs a receiver; null means that the word is not a
    /// channel command. If two commands are set to the same word, guild wins over party, and party
    /// over global.
    /// </summary>
    private ChatChannel? ChannelOf(string command) =>
        command == guildCommand ? ChatChannel.Guild
        : command == partyCommand ? ChatChannel.Party
        : command == globalCommand ? ChatChannel.Global
        : null;

    private void ShowHistory()
    {
        CacheList.Fill<ChatMessage, UIChatMessage>(
            ChatMessages, (entry, line, _) => (entry.uiChatHandler, entry.Data) = (this, line));
        scrollRect?.Position = 0;
    }
}
