/*
 * Builds the chat once, with one UIChatHandler whose fields the views fill as they are created.
 * Two functions then run on every frame: CloseWhenLeft hides the entry field once it has lost the
 * focus, and Fade works out the opacity of the log from the time since the last new message. Both
 * go by chat.EnterChatFieldVisible, and Fade keeps its own state in locals captured by AddTo.
 */
namespace Corvanta.Content;

/// <summary>The chat in the lower left. While nobody types it lets clicks through, and it fades after a silence.</summary>
internal static class ChatPanel
{
    private const float LingerSeconds = 15;

    public static void AddTo(Hud hud)
    {
        var chat = new UIChatHandler { uiChatMessagePrefab = ItemViews.Entry<UIChatMessage>(Line) };
        var input = Ui.Input(out chat.uiEnterChatField, SocialTexts.ChatHint).As(out InputField field).As(out UIBase typing);
        (field.KeepsFocusOnSubmit, field.CharacterLimit) = (true, 140);
        var backdrop = Ui.Image(Theme.Shade).Fill();
        chat.enterChatActiveObjects = [input, backdrop];
        hud.Screen.blockControllerUIs.Add(typing);

        var lines = Ui.Scroll(Ui.Column().Gap(1).Justify(Align.End).MinHeight(140))
            .Content(out chat.uiChatMessageContainer).As(out chat.scrollRect);
        var log = Ui.Box(backdrop, lines.Fill(6)).Named("Log").Height(152).As(out OpacityGroup fading);
        var open = Ui.Row(Ui.KeyCap("Enter"), Ui.Label(HudTexts.Chat).Small().Outlined().NoWrap())
            .Named("Open chat").Gap(6).Padding(Theme.Tight)
            .OnClick(chat.ToggleEnterChatField).AlignSelf(Align.Start).Height(Theme.ControlHeight)
            .ShownWhile(() => !chat.EnterChatFieldVisible);

        // Starting from the last message already there keeps old messages from lighting the log
        // up, and negative infinity stands for an endless silence, so the log starts faded out.
        var (lastLine, quietSince) = (UIChatHandler.ChatMessages.LastOrDefault(), float.NegativeInfinity);
        hud.Add(Ui.Column(log, input, open).Named("Chat").Gap(Theme.Tight).Width(370)
            .At(Anchor.LowerLeft, Hud.Edge, Hud.Footer + Theme.Gap)
            .With(chat).EachFrame(CloseWhenLeft).EachFrame(Fade));

        // A press takes the focus at once, but may yet turn out to be a click on a line.
        void CloseWhenLeft()
        {
            if (chat.EnterChatFieldVisible && !field.IsFocused && !Input.IsHeld(Key.MouseLeft))
                chat.HideEnterChatField();
        }

        void Fade()
        {
            var newest = UIChatHandler.ChatMessages.LastOrDefault();
            // Typing restarts the silence on every frame. Messages are compared by reference, so a
            // repeated text counts as new when it comes as another object.
            if (chat.EnterChatFieldVisible || !ReferenceEquals(newest.message, lastLine.message))
                (lastLine, quietSince) = (newest, Time.Unscaled);
            // After 14.25 seconds of silence this gives 0.75, so the fade fills only the last
            // second before LingerSeconds; earlier values lie above 1 and later ones below 0.
            fading.Alpha = LingerSeconds - (Time.Unscaled - quietSince);
            fading.BlocksRaycasts = chat.EnterChatFieldVisible;
        }
    }

    private static Node Line(UIChatMessage line) =>
        Ui.Column(Ui.Paragraph(out line.uiTextMessage).FontSize(13).Outlined()).Named("Line").OnClick(line.OnClickEntry);
}
