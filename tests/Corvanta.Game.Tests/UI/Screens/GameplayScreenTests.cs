/*
 * Checks the parts of the gameplay screen: target panels, name plates, countdowns, summons,
 * hotkeys, messages and hint buttons. Most tests call Play first to get a Hero, build their views
 * with Views.Live, change the hero or the target, and let time pass where a view follows only with
 * the frames. Where nothing is stepped between the act and the assert, the view must react within
 * the call itself. SlotOnItsOwnBar builds the hotkey slots and reads the Hero's hotkeys, so those
 * have to be set before it is called.
 */
namespace Corvanta.Tests;

public class GameplayScreenTests : ControllerTest
{
    [Fact]
    public void Panels_that_are_shown_before_they_have_a_datum_come_to_no_harm()
    {
        // Counts the "unable" callbacks of skill panels that have no datum: one from the character
        // skill and two from the guild skill, level-up and use. No ForceUpdate is called on these
        // two panels, so going live must be enough to raise them.
        var unable = 0;
        Views.Live(new UICharacter { uiTextWeaponDamages = Views.Text(), uiGageHp = new() }).ForceUpdate();
        Views.Live(new UICharacterBuff { uiTextDuration = Views.Text() }).ForceUpdate();
        Views.Live(new UICharacterSummon { uiTextRemainsDuration = Views.Text() }).ForceUpdate();
        Views.Live(new UICharacterSkill { uiTextSkillType = Views.Text(), onUnableToLevelUp = () => unable++ });
        Views.Live(new UIGuildSkill
        {
            uiTextSkillType = Views.Text(),
            onUnableToLevelUp = () => unable++,
            onUnableToUse = () => unable++
        });
        Assert.Equal(3, unable);
        // Lets the panels' own updates run for a second without data; an exception there would
        // fail the test.
        StepSeconds(1);
    }

    [Fact]
    public void Only_the_panel_for_the_targets_kind_is_shown()
    {
        Play();
        var screen = Views.Live(new UISceneGameplay
        {
            uiTargetCharacter = Views.Live(new UICharacter()),
            uiTargetItemDrop = Views.Live(new UIBaseGameEntity()),
        });
        var (wolf, drop) = (SpawnDummy(Ahead(3)), ItemDropEntity.DropItem(Hero, Stack(Defs.Ore), null));

        // The wolf comes twice so that the change is tried in both directions, and null at the end
        // must close both panels.
        foreach (var target in (BaseGameEntity?[])[wolf, drop, wolf, null])
        {
            screen.SetTargetEntity(target);
            Assert.Equal((target == wolf, target == drop),
                (screen.uiTargetCharacter!.IsVisible(), screen.uiTargetItemDrop!.IsVisible()));
        }
    }

    [Theory]
    [InlineData(false, 30, false, true)]
    [InlineData(false, 31, false, false)]
    [InlineData(true, 5, false, false)]
    [InlineData(true, 5, true, true)]
    public void A_name_plate_shows_by_its_rule_until_its_wearer_dies(bool needsSelection, float distance, bool isSelected,
        bool shows)
    {
        // The dummy stands 0.1 short of the given distance, so the nearby rule is tried at 29.9,
        // where the plate shows, and at 30.9, where it does not. At 5 a plate that needs selection
        // stays off until the wolf is clicked.
        Play();
        var wolf = SpawnDummy(Ahead(distance - 0.1f));
        var plate = Views.Live(new UICharacterEntity
        {
            visibility = needsSelection
                ? UICharacterEntity.Visibility.VisibleWhenSelected
                : UICharacterEntity.Visibility.VisibleWhenNearby,
        });
        // Aims half a unit above the wolf's position, so that the click meets its body and not the
        // ground at its feet.
        if (isSelected)
            Click(wolf.Transform.Position + Vector3.Up * 0.5f);

        plate.Data = wolf;
        // Read without a step, so the rule has to be applied as soon as the datum is set.
        Assert.Equal(shows, plate.CacheCanvas.Enabled);

        Hurt(wolf, wolf.MaxHp * 10, Hero);
        StepSeconds(0.6f);
        Assert.False(plate.CacheCanvas.Enabled);
    }

    [Fact]
    public void A_target_frame_names_its_target_in_the_frame_in_which_it_is_shown()
    {
        Play();
        var frame = Views.Live(new UIBaseGameEntity
        {
            uiTextTitle = Views.Text(),
            visibility = UIBaseGameEntity.Visibility.AlwaysVisible,
            hideOnAwake = true,
        });
        var screen = Views.Live(new UISceneGameplay { uiTargetNpc = frame });
        // The frame starts hidden, so a title written only by a later update would still be
        // missing when SetTargetEntity returns. The assert follows without a step to catch that.
        var banker = Spawn(SampleEntities.Npc(new NpcDialog { name = "Greeting" }), Ahead(2));
        banker.Title = "Banker";
        Step();

        screen.SetTargetEntity(banker);
        Assert.Equal((true, "Banker"), (frame.IsVisible(), frame.uiTextTitle!.text));
    }

    [Fact]
    public void A_name_plate_goes_out_in_the_frame_in_which_its_wearer_is_removed()
    {
        Play();
        var wolf = SpawnDummy(Ahead(3));
        var plate = Views.Live(new UICharacterEntity { visibility = UICharacterEntity.Visibility.VisibleWhenNearby });
        plate.Data = wolf;
        // The plate must be on before the removal, or the last assert would hold for a plate that
        // never showed.
        Assert.True(plate.CacheCanvas.Enabled);

        // The wolf is removed without dying, so the plate cannot rely on a death to go out.
        wolf.SceneObject.Destroy();
        Step(2);
        Assert.False(plate.CacheCanvas.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pointer_reaches_through_an_ignored_widget_but_not_through_a_window_under_it(bool hasWindow)
    {
        // The veil covers the screen and, although its colour is clear, still counts as a widget
        // under the pointer, so IsOverWidget is true in both cases. Only IsPointerOverUIObject
        // looks past it, and it then finds the panel if there is one.
        var veil = Ui.Box().Background(Color.Clear).Fill();
        var screen = new UISceneGameplay { ignorePointerDetectionUis = [veil] };
        Ui.Canvas("Screen", 0, hasWindow ? Ui.Panel().Fill() : null, veil).With(screen);

        Input.Feed.MovePointer(Screen.Size / 2);
        Step(2);

        Assert.Equal((true, hasWindow), (Pointer.IsOverWidget, screen.IsPointerOverUIObject()));
    }

    [Fact]
    public void A_reused_entry_counts_down_from_its_new_datum()
    {
        Play();
        // Only Slash has a cooldown running. Toughness has no usage entry, so its countdown must
        // read 0 and not go on from that of Slash.
        Hero.SkillUsages.Add(new() { dataId = Defs.Slash.DataId, coolDownRemainsDuration = 30 });
        var (buff, summon, skill) =
            (Views.Live(new UICharacterBuff()), Views.Live(new UICharacterSummon()), Views.Live(new UICharacterSkill()));
        Bind(30, Defs.Slash);
        Assert.Equal((29, 29, 29), Shown());

        Bind(8, Defs.Toughness);
        Assert.Equal((7, 7, 0), Shown());

        // Half a second passes after binding and the casts cut off the fraction: 30 becomes 29.5
        // and reads 29, and 8 becomes 7.5 and reads 7. A countdown carried over from the first
        // datum would still read about 29 the second time.
        void Bind(float seconds, Skill shownSkill)
        {
            buff.Data = new() { buffRemainsDuration = seconds };
            summon.Data = new() { summonRemainsDuration = seconds };
            skill.Setup(shownSkill, 1, Hero);
            StepSeconds(0.5f);
        }

        (int, int, int) Shown() =>
            ((int)buff.buffRemainsDuration, (int)summon.summonRemainsDuration, (int)skill.coolDownRemainsDuration);
    }

    [Fact]
    public void A_buff_that_ends_leaves_the_bar_although_an_older_one_ticks_in_the_same_frame()
    {
        // The screen prefab has to be set before Play, as the test later reaches the screen
        // through its Singleton.
        Game.uiSceneGameplayPrefab = Template.From(() => Views.Live(new UISceneGameplay()));
        Play();
        Hero.Buffs.Add(new() { type = BuffType.PotionBuff, dataId = Defs.Potion.DataId, buffRemainsDuration = 60 });
        Hero.Buffs.Add(new() { type = BuffType.PotionBuff, dataId = Defs.Potion.DataId, buffRemainsDuration = 1 });
        Settle();
        // Starts at 2 and is then changed only by the callback, so it ends at 1 only if an update
        // is raised after the short buff has left the list. The 60-second buff stays and keeps
        // ticking all the while.
        var shown = Hero.Buffs.Count;
        UISceneGameplay.Singleton.onUpdateCharacter = hero => shown = hero!.Buffs.Count;

        StepSeconds(3);

        Assert.Equal((1, 1), (Hero.Buffs.Count, shown));
    }

    [Fact]
    public void The_newest_pet_leads_the_summons_and_one_skills_creatures_share_an_entry()
    {
        var summons = Views.Live(new UICharacterSummons
        {
            uiCharacterSummonContainer = Ui.Row().Rect,
            uiCharacterSummonPrefab = Template.From(() =>
            {
                var entry = new UICharacterSummon();
                Ui.Box(Ui.Label(out entry.uiTextStack)).With(entry);
                return entry;
            }),
        });
        var owner = NewHero();
        // The indexes in the owner's list are 0 and 2 for the creatures of skill 1, 3 for skill 2,
        // and 1 and 4 for the pets. The object ids run from 100 to 104, so no two summons share
        // one.
        foreach (var (type, dataId) in ((SummonType, int)[])[(SummonType.Skill, 1), (SummonType.Pet, 1),
            (SummonType.Skill, 1), (SummonType.Skill, 2), (SummonType.Pet, 2)])
            owner.Summons.Add(new() { type = type, dataId = dataId, objectId = (uint)(100 + owner.Summons.Count) });

        summons.UpdateData(owner);
        // The second update with the same owner must neither add entries nor count the stacks
        // again.
        summons.UpdateData(owner);

        // Pets come first, newest before older (4, then 1), and skill creatures follow in list
        // order. The two of skill 1 share the entry of the first, index 0, with a stack of 2.
        Assert.Equal([(4, "1"), (1, "1"), (0, "2"), (3, "1")],
            summons.uiCharacterSummonContainer!.GetAllInChildren<UICharacterSummon>()
                .Select(entry => (entry.IndexOfData, entry.uiTextStack!.text)));
        var selection = summons.Get<UICharacterSummonSelectionManager>()!;
        // The selection manager goes by data index and not by the order on screen, so its entries
        // run 0, 1, 3, 4.
        Assert.Equal([0, 1, 3, 4], Enumerable.Range(0, selection.Count).Select(at => selection.Get(at)!.IndexOfData));
    }

    [Theory]
    [InlineData(SkillType.Active, "Potion", "Slash")]
    [InlineData(SkillType.CraftItem, "Slash", "Potion")]
    public void Two_hotkeys_change_places_only_if_the_target_accepts(SkillType targetTakes, string first, string second)
    {
        // Slash is dragged from slot 1 onto slot 2, which holds the potion. If slot 2 takes active
        // skills the two change places; if it takes only craft skills, both hotkeys stay as they
        // were.
        Teach(Defs.Slash);
        Play(Stack(Defs.Potion));
        var potionId = Hero.NonEquipItems[0].id;
        Hero.Hotkeys =
        [
            new() { hotkeyId = "1", type = HotkeyType.Skill, relateId = "Slash" },
            new() { hotkeyId = "2", type = HotkeyType.Item, relateId = potionId },
        ];
        var (source, target) = (SlotOnItsOwnBar("1", SkillType.Active), SlotOnItsOwnBar("2", targetTakes));
        Step();

        // The handlers are called directly, in the order of a real drag: begin, drop on the
        // target, end. All three share one event, whose Dragged tells the drop handler what is
        // coming.
        var dragged = source.uiCharacterSkill!.Get<UICharacterSkillDragHandler>()!;
        var pointer =
            new PointerEvent { Dragged = dragged.SceneObject, Position = ((RectTransform)target.Transform).ScreenRect.Center };
        dragged.OnBeginDrag(pointer);
        target.Get<UICharacterHotkeyDropHandler>()!.OnDrop(pointer);
        dragged.OnEndDrag(pointer);
        Settle();

        // The potion's id is known only at run time, so it is replaced by a fixed word for the
        // comparison.
        Assert.Equal([first, second], Hero.Hotkeys.Select(hotkey => hotkey.relateId.Replace(potionId, "Potion")));
    }

    [Fact]
    public void A_game_message_shows_for_its_time_and_none_shows_nothing()
    {
        var list = Ui.Column().Rect;
        Views.Live(
            new UIGameMessageHandler { messagePrefab = Template.From(Views.Text), messageContainer = list, visibleDuration = 1 });

        // None is sent first, so that the single entry found afterwards proves it added nothing.
        Manager.ClientReceiveGameMessage(GameMessage.Type.None);
        Manager.ClientReceiveGameMessage(GameMessage.Type.NotEnoughGold);

        Assert.Equal(LanguageManager.GetText(GameMessage.Type.NotEnoughGold),
            Assert.Single(list.GetAllInChildren<TextWrapper>()).text);
        StepSeconds(1.1f);
        // At 1.1 seconds the visible duration of 1 is over, and the entry must be gone from the
        // container, not merely hidden.
        Assert.Equal(0, list.ChildCount);
    }

    /// <summary>
    /// Each slot gets a bar of its own because the skill type filter belongs to the bar, and the
    /// two slots of a drag need different filters. The slot is created first, as both the bar and
    /// the widget tree refer to it; UpdateData comes last, when the tree has filled in its skill
    /// view.
    /// </summary>
    private static UICharacterHotkey SlotOnItsOwnBar(string id, SkillType takes)
    {
        var slot = new UICharacterHotkey();
        var bar = new UICharacterHotkeys { filterSkillTypes = [takes], uiCharacterHotkeys = [new(id, slot)] };
        Template.Build(() => Ui.Canvas("Bar", 0,
            Ui.Slot(Ui.Box().As(out slot.uiCharacterSkill).With<UICharacterSkillDragHandler>())
                .With(slot).With<UICharacterHotkeyDropHandler>()).With(bar));
        bar.UpdateData(Hero);
        return slot;
    }

    /// <summary>
    /// Points of either kind are enough for the hint. They are set before the hint exists, so it
    /// has to read the hero's present state and cannot wait for a change.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, false)]
    public void A_hero_who_comes_back_with_points_to_spend_is_told_so(short statPoints, short skillPoints, bool isTold)
    {
        Play();
        (Hero.StatPoint, Hero.SkillPoint) = (statPoints, skillPoints);
        var level = new SceneObject("Level hint").Add<ButtonAnimationUpLevel>();
        StepSeconds(2);

        Assert.Equal(isTold, level.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_hints_go_when_the_points_are_spent_and_the_quest_is_handed_in()
    {
        Play(Stack(Defs.Ore, 3));
        var level = new SceneObject("Level hint").Add<ButtonAnimationUpLevel>();
        var quest = new SceneObject("Quest hint").Add<ButtonAnimationQuestOK>();
        Step(2);

        // Gives just the experience needed for the next level, so that the level-up supplies the
        // points that light the hint.
        Hero.RewardExp(new Reward { exp = Hero.GetNextLevelExp() }, 1, RewardGivenType.Quest);
        StepSeconds(2);
        Assert.True(Hero.StatPoint > 0 && level.SceneObject.ActiveSelf);
        (Hero.StatPoint, Hero.SkillPoint) = (0, 0);
        Step(2);
        Assert.False(level.SceneObject.ActiveSelf);

        Hero.AcceptQuest(Defs.Hunt.DataId);
        // Two kills, together with the three ore carried from the start, make the quest ready to
        // hand in.
        for (var i = 0; i < 2; i++)
            Hurt(SpawnDummy(Ahead(10)), 100, Hero);
        StepSeconds(5);
        Assert.True(quest.SceneObject.ActiveSelf);
        Assert.True(Hero.CompleteQuest(Defs.Hunt.DataId));
        // The hint was seen active before the quest was completed, so its absence now is due to
        // the hand-in.
        Step(2);
        Assert.False(quest.SceneObject.ActiveSelf);
    }
}
