/*
 * Tours the same screens three times, in Arabic from the device's setting, then in English and
 * Chinese picked on the home screen. Each stop goes through Read, which takes a screenshot and
 * adds any faulty text to one shared list instead of failing. Only the end of Play judges that
 * list, so one run reports the faults of all three languages. Steps that check behaviour, such as
 * the question about a new run or the layout of the pending note, fail at once. Tour begins and
 * ends at home, which the next language switch relies on.
 */
using System.Text.RegularExpressions;

namespace Corvanta.Playtest;

/// <summary>Reads the main screens in each language, starting on a device that speaks Arabic.</summary>
internal sealed partial class LanguagesScenario : GameScenario
{
    /// <summary>What stays in Latin letters in every language: the game's, a language's and the hero's name, and keys.</summary>
    private static readonly string[] Untranslated = ["CORVANTA", "English", "Knight", "Esc", "Tab", "Shift", "Space", "Enter"];

    /// <summary>
    /// Entries carry the language but not the screen, so a label seen on several screens collapses
    /// to one line under Distinct.
    /// </summary>
    private readonly List<string> problems = [];

    public override string Description => "home, gameplay, the windows and a dialog in English, Chinese and Arabic";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { SystemLanguage = "ar" };

    protected override void Play()
    {
        FrameSeconds = 1 / 30f;
        Launch();
        ExpectEqual(LanguageManager.Arabic, LanguageManager.CurrentLanguageKey);
        Tour("العب");
        foreach (var (language, play) in new[] { (LanguageManager.English, "Play"), (LanguageManager.Chinese, "开始游戏") })
        {
            Click($"Languages/{language}");
            WaitForHome();
            Tour(play);
        }

        // The device still speaks Arabic, so finding Chinese here proves that the player's last
        // choice was saved and outranks the system's language.
        Relaunch();
        ExpectEqual(LanguageManager.Chinese, LanguageManager.CurrentLanguageKey);
        Expect(problems.Count == 0, $"no faults in the texts, but:\n{string.Join('\n', problems.Distinct())}");
    }

    /// <summary>
    /// Matches a key such as UI_GOLD, or a placeholder such as {0} that was never filled in.
    /// </summary>
    [GeneratedRegex(@"[A-Z]{2,}_[A-Z_]+|\{\d\}")]
    private static partial Regex RawKey();

    /// <summary>
    /// The tag alternative comes first and swallows a whole tag, so the "color" in
    /// &lt;color=red&gt; never reaches the word group. Words under three letters, such as HP, are
    /// not matched.
    /// </summary>
    [GeneratedRegex(@"<[^<>]+>|(?<word>[A-Za-z]{3,})")]
    private static partial Regex TagOrLatinWord();

    private void Tour(string play)
    {
        ExpectEqual(play, TextOf("Journey/Play"));
        Read("home");
        ReadPendingNote();
        Visit("chooser", "Map card/Change", "Map chooser/Back");
        Visit("multiplayer", "Play with friends", "Multiplayer/Back");
        // The shop is left through the Options tab, so the next Read finds the options already
        // open.
        Visit("shop", "Page tabs/Shop", "Page tabs/Options");
        Read("options");
        TurnTo("Adventure");

        StartRun();
        Read("gameplay");
        // The second Escape closes each window before the next key; for the menu, the same key
        // both opens and closes it.
        foreach (var (window, key) in new[] { ("character", Key.C), ("skills", Key.K), ("quests", Key.J), ("menu", Key.Escape) })
        {
            Press(key);
            Read(window);
            Press(Key.Escape);
        }

        Press(Key.I);
        // An entry with a weapon is selected first so that its details are among the texts read;
        // First throws if none is shown.
        Click(Scenes.FindAll<UICharacterItem>()
            .First(entry => IsShown(entry) && entry.CharacterItem?.GetWeaponItem() is not null));
        Read("inventory");
        Press(Key.Escape);

        WalkTo(Nearest<NpcEntity>().First(npc => npc.SceneObject.Name.Contains("Warden")));
        Press(Key.E);
        WaitUntil(() => Scenes.Find<UINpcDialog>()?.IsVisible() == true);
        Read("dialog");
        LeaveGame();
        AskForANewRun();
    }

    /// <summary>A hero with a quest who goes to another difficulty is told what he would lose, by name and count.</summary>
    private void AskForANewRun()
    {
        // Kept so that the last step can put the choice back, as the question is cancelled and no
        // new run replaces it.
        var (map, difficulty) = (Progress.CurMap, Progress.CurMapLevel);
        ChooseHero("Knight");
        // Set-up: the listed hero has a quest under way.
        Scenes.Find<UICharacterList>()!.SelectedPlayerCharacterData!.Quests = [CharacterQuest.Create(GameInstance.Quests.Values.First())];
        // Any difficulty from 0 to 3 moves to a different one, with 3 wrapping round to 0.
        ChooseMap(map, (difficulty + 1) % 4);
        Click("Journey/Play");
        WaitUntil(() => IsAskedToStartOver, 3, "the question whether to start over");
        var question = TextOf("Message dialog/Text");
        // Read cannot catch an untranslated hero here, because "Knight" is among the words it lets
        // through.
        Expect(question.Contains(HeroNames.Shown("Knight"), StringComparison.Ordinal)
            && (LanguageManager.CurrentLanguageKey == LanguageManager.English || !question.Contains("Knight", StringComparison.Ordinal)),
            $"the hero named as the language does: {question}");
        Read("new-run");
        Click("Message dialog/Cancel");
        ChooseMap(map, difficulty);
    }

    /// <summary>A change that a host has yet to settle takes the blurb's place beside the class's skills, which keep theirs.</summary>
    private void ReadPendingNote()
    {
        var hero = Scenes.Find<UICharacterList>()!.SelectedPlayerCharacterData!;
        // Pend and Settle change this list in place, and the note on the home screen follows it.
        var pending = TradeBook.Of(hero.Id).pending;
        var potion = CharacterItem.Create(GameInstance.Items.Values.First(item => item.Id == "MinorHealthPotion"), 1, 5);
        PendingTrade[] changes =
        [
            new("bought", "host", "Knight", [], [], "", What: new(ChangeKind.Purchase, "Merchant")),
            new("stored", "host", "Knight", [new() { characterItem = potion }], [], "", What: new(ChangeKind.StorageIn, "")),
        ];
        AtEverySize(() =>
        {
            // Measured before the note appears, at each size anew; Settle at the end of the pass
            // gives the next size the same start.
            var skills = SkillsPlace();
            Pend();
            var (box, note, now) = (Widget("About").ScreenRect, Widget("Heroes/Pending changes").ScreenRect, SkillsPlace());
            Expect(now == skills, $"the skills to stay at {skills} beside the note, not {now}");
            // Y grows upwards, so the note's lower edge must be at or above the top of the skills.
            Expect(Holds(box, now) && Holds(box, note) && note.Y >= now.YMax, $"the note {note} in the box {box}, over the skills");
            ExpectApart("Heroes/About", "Heroes/Delete hero");
            Settle();
        });

        Pend();
        Read("home-pending");
        Settle();

        // What the row of skills covers, the screen being laid out first, since the note's text arrives a frame after it shows.
        Rect SkillsPlace()
        {
            Canvas.ForceLayout();
            var all = Widgets("About/Skill").Select(skill => skill.ScreenRect).ToList();
            // The smallest rectangle round all the skills: two that span 10 to 40 and 50 to 80
            // across give X 10 and width 70.
            return new Rect(new Vector2(all.Min(one => one.X), all.Min(one => one.Y)),
                new Vector2(all.Max(one => one.XMax) - all.Min(one => one.X), all.Max(one => one.YMax) - all.Min(one => one.Y)));
        }

        static bool Holds(Rect outer, Rect inner) =>
            inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

        void Pend()
        {
            // Set-up: what a guest's device holds after a purchase and a move into storage in a friend's game, both unsettled.
            pending.AddRange(changes);
            WaitUntil(() => IsShown("Heroes/Pending changes"), 3, "the note on the change");
        }

        void Settle()
        {
            // Removes only the two changes added by Pend, leaving any others in the book.
            pending.RemoveAll(changes.Contains);
            WaitUntil(() => !IsShown("Heroes/Pending changes"), 3, "the note to go");
        }
    }

    private void Visit(string name, string wayIn, string wayOut)
    {
        Click(wayIn);
        Read(name);
        Click(wayOut);
    }

    private void Read(string screen)
    {
        Wait(0.7f);
        var language = LanguageManager.CurrentLanguageKey;
        Screenshot($"{language}-{screen}");

        // The labels are listed once, after the wait, and both pattern checks use that list; the
        // audit's own findings are joined to them.
        var texts = WidgetAudit.ShownLabels().Select(label => label.Text).ToList();
        var found = WidgetAudit.TextProblems()
            .Concat(texts.Where(text => RawKey().IsMatch(text)).Select(text => $"a raw key in \"{text}\""))
            .Concat(texts.Where(text => language != LanguageManager.English && IsInEnglish(text))
                .Select(text => $"English in \"{text}\""));
        problems.AddRange(found.Select(problem => $"{language}: {problem}"));

        // Exact, case-sensitive matches are excused: "Esc" passes, "Escape" is reported.
        static bool IsInEnglish(string text) =>
            TagOrLatinWord().Matches(text).Any(match => match.Groups["word"].Success && !Untranslated.Contains(match.Value));
    }
}
