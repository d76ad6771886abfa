/*
 * Tests which language is chosen, where a text comes from and how a change reaches what is already
 * on screen. Launch starts the app with a given system language and sets up English without
 * entries of its own, and Chinese and Arabic with a few. Tests then switch with
 * ChangeLanguageInit, and that choice outlasts a further Launch.
 */
namespace Corvanta.Tests;

public class LanguageTests : GameTest
{
    private const string ArabicSet = "<color=red>طقم</color> من <color=green>قطعتين</color> فقط";

    /// <summary>
    /// French is not in the list, so it falls back to ENG, and the reported event marks this with a
    /// prefix.
    /// </summary>
    [Theory]
    [InlineData("zh", "CN", "CN")]
    [InlineData("ar", "AR", "AR")]
    [InlineData("en", "ENG", "ENG")]
    [InlineData("fr", "ENG", "其他语言ENG")]
    public void The_first_launch_follows_the_system_and_later_ones_the_players_choice(string system, string key, string reported)
    {
        Launch(system);
        Assert.Equal(key, LanguageManager.CurrentLanguageKey);

        LanguageManager.ChangeLanguageInit("CN");
        // An unknown key has to leave CN in force, and the next launch must prefer that choice to
        // the system's Arabic.
        LanguageManager.ChangeLanguageInit("never authored");
        Launch("ar");

        Assert.Equal("CN", LanguageManager.CurrentLanguageKey);
        var events = File.ReadAllLines(Path.Combine(App.DataFolder, AnalyticsFile.FileName));
        // Assert.Single also proves that the second launch wrote no further event of this kind.
        Assert.Contains($"\"首次启动切换到语言{reported}\"", Assert.Single(events, line => line.Contains("首次")));
    }

    [Fact]
    public void A_text_comes_from_the_language_then_from_english_then_from_the_caller()
    {
        Launch("zh");
        Defs.Sword.titles = [new("", "nameless"), new("CN", "剑")];

        Assert.Equal("等级 7", new UILocaleKeySetting(UIFormatKeys.UI_FORMAT_LEVEL).Format(7));
        // Neither the Chinese list nor the English one set up in Launch has this key, so the text
        // comes from the game's own English.
        Assert.Equal("Have not enough gold", LanguageManager.GetText(GameMessage.Type.NotEnoughGold));
        Assert.Equal("fallback", LanguageManager.GetText(new UILocaleKeySetting("unknown"), "fallback"));
        Assert.Equal(("剑", "Bow"), (Defs.Sword.Title, Defs.Bow.Title));
        // Of two entries with the same key the first wins, as "等级 7" shows, and the second is
        // logged.
        Assert.Contains(Logged, entry => entry.Message == "[LanguageManager] Language CN already contains UI_FORMAT_LEVEL");
    }

    [Fact]
    public void Shown_texts_follow_a_change_of_language_and_arabic_keeps_all_its_markup()
    {
        Launch("en");
        Ui.Canvas("Screen", 0,
            Ui.Label(out Label caption, new Caption("Set", "Set bonus")),
            Ui.Paragraph(out TextWrapper paragraph)
                .With(new TextSetterByLocaleKey { textWrapper = paragraph, localeKeySetting = new("Set") }),
            Ui.Label(out TextWrapper gaugeText));
        var gauge = new UIGageValue { textValue = gaugeText };
        gauge.Update(1, 2);
        Step();

        LanguageManager.ChangeLanguageInit("AR");
        // The gauge gets another Update to pick up the Arabic format; the caption and the
        // paragraph must change without a call of their own.
        gauge.Update(1, 2);
        Step();

        Assert.Equal((ArabicSet, ArabicSet, "1 من 2"), (caption.Text, paragraph.text, gaugeText.text));
        Assert.Equal((Anchor.UpperRight, Anchor.MiddleLeft), (paragraph.engineText!.Alignment, gaugeText.engineText!.Alignment));
    }

    /// <summary>
    /// A hero's title is recognised in English, Chinese or Arabic, whichever language is in use.
    /// "Musketeers" matches none of them and is shown as typed.
    /// </summary>
    [Theory]
    [InlineData("AR", "Musketeer", "الرامي")]
    [InlineData("AR", "火枪手", "الرامي")]
    [InlineData("ENG", "الرامي", "Musketeer")]
    [InlineData("AR", "Musketeers", "Musketeers")]
    [InlineData("AR", "", "")]
    public void A_first_heros_name_reads_in_the_language_in_use_and_a_typed_one_as_typed(
        string language, string name, string shown)
    {
        Launch("en");
        var template = SampleEntities.Hero(Defs.Knight);
        template.characterTitle = "Musketeer";
        GameInstance.AddCharacterEntities([template]);
        LanguageManager.ChangeLanguageInit(language);

        Assert.Equal(shown, HeroNames.Shown(name));
    }

    [Theory]
    [InlineData("00InitYOX", 1)]
    [InlineData("01HomeYOX", 2)]
    public void Choosing_a_language_reloads_any_scene_but_the_first(string scene, int expectedLoads)
    {
        Launch("en");
        new SceneObject("Loading").Add<UISceneLoading>();
        var loads = 0;
        // The scene's builder assigns it on each load, so after a reload it is the new toggle,
        // whose IsOn must show the choice again.
        Toggle chinese = null!;
        Scenes.Register(scene, () =>
        {
            loads++;
            Ui.Toggle(out chinese, "中文").With(new OnToggleChangeLanguage { languageKey = "CN" });
        });
        Scenes.LoadNow(scene);

        chinese.IsOn = true;
        // Leaves time for a reload to finish. LoadNow already counts as 1, so the first scene
        // stays at 1 and the home scene reaches 2.
        StepSeconds(2);

        Assert.Equal(("CN", true, expectedLoads), (LanguageManager.CurrentLanguageKey, chinese.IsOn, loads));
    }

    private void Launch(string systemLanguage)
    {
        Relaunch(options => options with { SystemLanguage = systemLanguage });
        new SceneObject("Languages").Add(new LanguageManager
        {
            languageList =
            [
                new() { languageKey = "ENG" },
                new() { languageKey = "CN", dataList =
                    [new("UI_FORMAT_LEVEL", "等级 {0}"), new("UI_FORMAT_LEVEL", "second"), new("Musketeer", "火枪手")] },
                new() { languageKey =
                    "AR", dataList = [new("Set", ArabicSet), new("UI_FORMAT_SIMPLE_MIN_BY_MAX", "{0} من {1}"), new("Musketeer", "الرامي")] },
            ],
        });
        Step();
    }
}
