namespace Corvanta.Content;

/// <summary>The home screen's audio switches, and its way to the forum.</summary>
internal static class OptionsPage
{
    /// <summary>The key under which each language has its forum page.</summary>
    private const string ForumPageKey = "STUDIO_FORUM_PAGE";

    public static Node Build(GlobalAudio audio, WebViewController forum)
    {
        var option = new Option();
        return Ui.Box(Ui.Panel(
                    Ui.Title(StudioTexts.Audio),
                    Ui.Divider(),
                    Switch(StudioTexts.Music, out option.btnMusicOn, out option.btnMusicOff, option.MusicOnOff),
                    Ui.Field(StudioTexts.MusicVolume, Ui.Slider(out audio.volume, SetMusicVolume).Width(184)).Height(36),
                    Switch(StudioTexts.Sound, out option.btnSoundOn, out option.btnSoundOff, SwitchSound),
                    Ui.Space(Theme.Gap),
                    Ui.Title(StudioTexts.Forum),
                    Ui.Divider(),
                    Ui.Grid(3,
                            Ui.Button(LanguageChoice.English, forum.OnClickEnglish).Named(LanguageManager.English),
                            Ui.Button(LanguageChoice.Chinese, forum.OnClickChinese).Named(LanguageManager.Chinese),
                            Ui.Button(LanguageChoice.Arabic, forum.OnClickArabic).Named(LanguageManager.Arabic))
                        .Named("Forums"))
                // At the side, as the adventure's panels are, so that the hero in the middle stands clear of the words.
                .Padding(Theme.Wide).Gap(Theme.Margin).Width(420).At(Anchor.MiddleRight, Theme.Wide, Theme.Wide))
            .Named("Options page").With(option);

        // The maps' music and ambience follow the stored channels, not this scene's sources.
        void SetMusicVolume(float level)
        {
            audio.volumeChange();
            if (audio.bgmVolumeSetting.IsOn)
                audio.bgmVolumeSetting.Level = level;
        }

        void SwitchSound()
        {
            option.SoundOnOff();
            AudioManager.Singleton!.ambientVolumeSetting.IsOn = option.sfxVolumeSetting.IsOn;
        }
    }

    /// <summary>The frame that the forum's pages open in. It also gives the controller the shipped pages' addresses.</summary>
    public static Node ForumFrame(WebViewController forum)
    {
        forum.englishUrl = Ship(LanguageManager.English);
        forum.chineseUrl = Ship(LanguageManager.Chinese);
        forum.arabicUrl = Ship(LanguageManager.Arabic);

        // The web view covers the frame itself, so the veil and the title bar reach out from it.
        var frame = Ui.Box(
                Ui.Box().Background(Theme.Veil).Fill(-Texture.MaxSide),
                Ui.Window("Window", StudioTexts.Forum, forum.CloseWeb).Fill(new Edges(-2, -42, -2, -2)))
            .Named("Forum").Size(680, 480).Hidden();
        forum._ImageWebBG = frame.Rect;
        return frame;

        static string Ship(string language)
        {
            var address = $"corvanta:forum/{language}";
            WebView.Pages[address] = LanguageManager.Languages[language][ForumPageKey];
            return address;
        }
    }

    /// <summary>The button that cannot be pressed is the state that holds, so it is the one that is lit.</summary>
    private static Node Switch(Caption name, out Button on, out Button off, Action flip)
    {
        return Ui.Field(name, Ui.Row(Half(out on, StudioTexts.On), Half(out off, StudioTexts.Off)).Gap(Theme.Tight))
            .Named(name.English);

        Node Half(out Button button, Caption text)
        {
            var half = Ui.Button(out var made, text, flip);
            (button, made.Look) = (made, Theme.Tab);
            var lit = Ui.Stack(Ui.ControlLabel(text)).Background(Theme.ChosenTab.Normal).PassThrough();
            return Ui.Stack(half, lit.ShownWhile(() => !made.Interactable)).Width(90);
        }
    }
}
