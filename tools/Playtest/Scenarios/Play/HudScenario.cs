/*
 * Works the bar, companions, windows and aiming of the gameplay screen as a mage whose level,
 * points and gold are set directly instead of earned. Adjust adds the skills before the run, and
 * Play then calls the steps in a fixed order. ArrangeTheBar leaves Fireball in slot 1, the whistle
 * in slot 8 and slot 7 empty, and later steps press or fill those slots, so a change there reaches
 * them too. The subclasses repeat it all in other languages, so its checks go by ids and
 * translated texts, not English words.
 */
namespace Corvanta.Playtest;

internal class HudScenario : GameScenario
{
    public override string Description => "a mage works the hotkey bar, buffs, summons and every window of the gameplay screen";

    protected override void Adjust(GameContent content)
    {
        foreach (var skill in (string[])["Meteor", "FrostNova", "SummonEmber"])
            StartWithSkill("Mage", skill);
    }

    protected override void Play()
    {
        Launch();
        StartRun("Mage");
        (Hero.Level, Hero.StatPoint, Hero.SkillPoint, Progress.PlayerGold) = (12, 3, 2, 500);
        Give(("FoxWhistle", 1));
        // The new level must first work its way into the hero's maximum health and mana, from
        // which the next line sets the current values.
        Step(2);
        (Hero.CurrentHp, Hero.CurrentMp) = (Hero.MaxHp / 2, Hero.MaxMp);

        ArrangeTheBar();
        DrinkToTheLast();
        CallCompanions();
        OpenEveryWindow();
        AimAndFight();
    }

    /// <summary>
    /// Gives the id of the skill or item in a slot, or null when the slot is empty. The pattern
    /// asks for exactly one picture, so two at once, as could happen in the middle of a swap, also
    /// count as null and a wait goes on.
    /// </summary>
    private static string? HeldBy(int slot) => Widgets($"Slot {slot}/Picture") is [var picture]
        ? picture.Get<UICharacterSkill>()?.Skill?.Id ?? picture.Get<UICharacterItem>()?.Item?.Id
        : null;

    private void ArrangeTheBar()
    {
        Click("Slot 7");
        Inspect("assigner");
        Click(EntryIn<UICharacterItem>("Assigner", entry => entry.Item?.Id == "FoxWhistle"));
        WaitUntil(() => HeldBy(7) == "FoxWhistle" && !IsShown("Assigner"));

        // Dropped on a filled slot, a picture trades places with the one there; dropped on the
        // open screen, it leaves the bar; dropped on an empty slot, it moves. The three drags take
        // these cases in turn.
        Drag("Slot 7/Picture", "Slot 1");
        WaitUntil(() => HeldBy(1) == "FoxWhistle" && HeldBy(7) == "Fireball");
        Drag("Slot 7/Picture", new Vector2(0, Screen.Height / 3f));
        WaitUntil(() => HeldBy(7) is null);
        Drag("Slot 1/Picture", "Slot 8");
        WaitUntil(() => HeldBy(8) == "FoxWhistle" && HeldBy(1) is null);

        Press(Key.K);
        Drag(EntryIn<UICharacterSkill>("Windows/Skills", entry => entry.Skill?.Id == "FrostNova").imageIcon!, Widget("Slot 7"));
        WaitUntil(() => HeldBy(7) == "FrostNova");
        Press(Key.K);
        // Nothing here puts Fireball back: the bar has to fill the free slot 1 with it by itself.
        WaitUntil(() => HeldBy(1) == "Fireball");
        Click("Slot 7", Key.MouseRight);
        Click("Clear the slot");
        WaitUntil(() => HeldBy(7) is null);
    }

    /// <summary>The potions' key works to the last potion, and then says why it does nothing.</summary>
    private void DrinkToTheLast()
    {
        Click("Slot 7");
        Click(EntryIn<UICharacterItem>("Assigner", entry => entry.Item?.Id == "MinorHealthPotion"));
        WaitUntil(() => HeldBy(7) == "MinorHealthPotion");
        // Each press waits until the bag has lost one potion, so no key is pressed while a drink
        // is pending. From 3 potions it waits for 2, 1 and 0, and the press after the loop is the
        // one that must be refused.
        for (var potions = Carried("MinorHealthPotion"); potions > 0; potions--)
        {
            Press(Key.Digit7);
            WaitUntil(() => Carried("MinorHealthPotion") == potions - 1);
        }
        Press(Key.Digit7);
        WaitUntil(() => Widgets("Messages/Message").Exists(line => line.Get<TextWrapper>()!.text == $"{Refusals.NoneLeft}"), 1,
            "the key to say that nothing is left");
        Inspect("none-left");
        Click("Slot 7", Key.MouseRight);
        Click("Clear the slot");
        WaitUntil(() => HeldBy(7) is null);
    }

    private void CallCompanions()
    {
        Press(Key.Digit5);
        Widget("Casting");
        Inspect("casting");
        // The summon may show before the hero is free again, and the next key needs him free.
        WaitUntil(() => IsShown("Summons/Summon") && Hero.CanDoActions());
        // Blows the whistle that ArrangeTheBar put in slot 8; the second companion must join the
        // first, not replace it.
        Press(Key.Digit8);
        WaitUntil(() => Widgets("Summons/Summon").Count == 2);
        Press(Key.Digit4);
        Click("Hero/Buff");
        Inspect("buff");
        Click("Buff details/Close");

        Click(Widgets("Summons/Summon")[0]);
        Inspect("pet");
        Click("Summon details/Dismiss");
        WaitUntil(() => Widgets("Summons/Summon").Count == 1 && !IsShown("Summon details"));
    }

    private void OpenEveryWindow()
    {
        Click("Window buttons/Character");
        Click("Window buttons/Skills");
        Click(EntryIn<UICharacterSkill>("Windows/Skills", entry => entry.Skill?.Id == "Fireball"));
        // The details show what the next level asks for, here level 2. The expected text is built
        // with the widget's own format, so it holds in any language.
        var secondLevelNeeds = Catalogue.Current.Definition<BaseSkill>("Fireball").requirement.characterLevel.GetAmount(2);
        var requirement = Widget<UISkillRequirement>("Skill details");
        ExpectEqual(requirement.formatKeyRequireLevel.Format(secondLevelNeeds), requirement.uiTextRequireLevel!.text);
        Inspect("character-and-skills");
        Press(Key.Escape);

        Click("Window buttons/Party");
        Click("Form a party");
        Click("New party/Create");
        Inspect("party");
        Click("Window buttons/Guild");
        Click("Found a guild");
        // The form opens with the cursor in its name field, so no click is needed, and Enter
        // founds the guild as its button would.
        Type("Owls");
        Inspect("new-guild");
        Press(Key.Enter);
        Widget("Guild name");
        Inspect("guild");
        Click("Guild/Skills");
        Click(Widgets("Skill list/Skill")[1]);
        Inspect("guild-skills");
        Press(Key.Escape);

        Click("Window buttons/Menu");
        Inspect("menu");
        Click("Resume");
    }

    private void AimAndFight()
    {
        var foe = Monsters.First();
        WalkTo(foe, within: 6);
        Hover("Slot 2/Aim");
        Expect(UICharacterHotkeys.UsingHotkey is not null, "the tab over the slot to start aiming");
        Press(Key.Escape);
        Expect(UICharacterHotkeys.UsingHotkey is null && !IsShown("Game menu"), "Escape to end the aiming and no more");

        Press(Key.Digit2);
        // A foe outside the camera's view has no point on the screen, and the pointer then goes to
        // the middle.
        MovePointer(ScreenPointOf(foe.Transform.Position) ?? Screen.Size / 2);
        Inspect("aiming");
        // Noted before the click, because a left click that aiming did not use up could send the
        // hero walking.
        var place = Hero.Transform.Position;
        Press(Key.MouseLeft);
        WaitUntil(() => Widget<UICharacterSkill>("Slot 2").coolDownRemainsDuration > 0);
        Expect(UICharacterHotkeys.UsingHotkey is null && DistanceTo(place) < 0.1f, "the click to cast, and not to walk");
    }
}

/// <summary>
/// Only the system's language differs; the inherited steps run unchanged.
/// </summary>
internal sealed class HudInChineseScenario : HudScenario
{
    public override string Description => "the gameplay screen of `hud`, in Chinese";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { SystemLanguage = "zh" };
}

/// <summary>
/// Arabic runs from right to left. The inherited drags go from widget to widget or straight along
/// the screen's height, so none depends on which side things lie.
/// </summary>
internal sealed class HudInArabicScenario : HudScenario
{
    public override string Description => "the gameplay screen of `hud`, in Arabic";

    protected override WorldOptions Configure(WorldOptions defaults) => defaults with { SystemLanguage = "ar" };
}
