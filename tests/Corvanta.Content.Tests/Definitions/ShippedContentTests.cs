namespace Corvanta.Content.Tests;

/// <summary>Loads all of content/, and checks what no single definition can show.</summary>
public class ShippedContentTests : WorldTest
{
    private const int Difficulties = 4;

    private readonly GameContent content;

    public ShippedContentTests() => content = GameContent.Load();

    [Fact]
    public void Every_item_has_a_source_and_every_kind_an_item()
    {
        var chests = content.Chests;
        HashSet<Item?> obtainable =
        [
            content.GameInstance.defaultWeaponItem,
            .. chests.itemList1, .. chests.itemList2, .. chests.itemList3, .. chests.itemList4,
            .. All<PlayerCharacter>().SelectMany(hero =>
                (Item?[])[hero.rightHandEquipItem, hero.leftHandEquipItem, .. hero.armorItems]),
            .. All<MonsterCharacter>().SelectMany(DropTables).SelectMany(table => table).Select(drop => drop.item),
            .. All<Harvestable>().SelectMany(source => source.harvestEffectivenesses).SelectMany(way => way.items)
            .Select(drop => drop.item),
            .. All<NpcDialog>().SelectMany(dialog => dialog.sellItems).Select(ware => ware.item),
            .. All<Quest>().SelectMany(quest => quest.rewardItems).Select(reward => reward.item),
        ];
        obtainable.UnionWith(All<NpcDialog>().Select(dialog => dialog.itemCraft)
            .Where(recipe => recipe.craftRequirements.All(material => obtainable.Contains(material.item)))
            .Select(recipe => recipe.craftingItem).ToList());

        Assert.Empty(All<Item>().Except(obtainable));
        Assert.Empty(Enum.GetValues<ItemType>().Except(All<Item>().Select(item => item.itemType)));
    }

    [Fact]
    public void Every_quest_is_offered_in_an_order_and_a_place_that_let_it_be_finished()
    {
        HashSet<Quest> everFinished = [];
        IReadOnlyList<Creature>[] residents = [Bestiary.Greenhollow, Bestiary.AshenBarrow, Bestiary.Frostspire];
        for (var map = 0; map < residents.Length; map++)
        {
            var monsters = residents[map].Select(creature => content.Catalogue.Definition<MonsterCharacter>(creature.Id))
                .ToList();
            for (var difficulty = 0; difficulty < Difficulties; difficulty++)
            {
                var warden = content.Catalogue.Definition<NpcDialog>($"WardenMap00{map + 1}Level{difficulty}");
                HashSet<Quest> finished = [];
                foreach (var offer in warden.menus.Where(menu => menu.dialog?.quest is not null))
                {
                    Assert.All(offer.showConditions, condition => Assert.Contains(condition.quest!, finished));
                    Assert.All(offer.dialog!.quest!.tasks, task =>
                        Assert.Contains(monsters, monster => Serves(monster, task, difficulty)));
                    finished.Add(offer.dialog.quest);
                }
                everFinished.UnionWith(finished);
            }
        }

        Assert.Empty(All<Quest>().Except(everFinished));

        static bool Serves(MonsterCharacter monster, QuestTask task, int difficulty) => task.taskType == QuestTaskType.KillMonster
            ? task.monsterCharacterAmount.monster == monster
            : DropTables(monster)[difficulty].Any(drop => drop.item == task.itemAmount.item);
    }

    [Fact]
    public void Every_answer_leads_to_a_dialog_that_has_what_it_acts_on() => Assert.All(
        All<NpcDialog>().SelectMany(dialog => dialog.menus).Where(menu => !menu.isCloseMenu),
        menu => Assert.True(menu.dialog?.ValidateDialog(null!), menu.dialog?.Id ?? menu.title));

    [Fact]
    public void Nothing_can_be_bought_and_sold_back_at_a_profit() => Assert.DoesNotContain(
        All<NpcDialog>().SelectMany(shop => shop.sellItems), ware => ware.item!.sellPrice >= ware.sellPrice);

    [Fact]
    public void Recovery_keeps_the_fourth_hotkey_and_two_are_left_for_items() => Assert.All(All<PlayerCharacter>(), hero =>
    {
        var hotkeys = hero.skillLevels.Where(entry => entry.skill!.GetSkillType() == SkillType.Active).ToList();
        Assert.InRange(hotkeys.Count, 4, 6);
        Assert.Equal(("Recovery", 1), (hotkeys[3].skill!.Id, hotkeys[3].level));
    });

    [Fact]
    public void No_skill_requires_one_that_its_class_starts_with_since_such_levels_are_shown_but_do_not_count() =>
        Assert.All(All<PlayerCharacter>(), hero => Assert.All(
            hero.CacheSkillLevels.Keys.SelectMany(skill => skill.CacheRequireSkillLevels.Keys),
            required => Assert.Equal(0, hero.CacheSkillLevels[required])));

    [Fact]
    public void A_skill_with_cast_effects_has_the_cast_time_without_which_they_are_never_shown() => Assert.DoesNotContain(
        All<BaseSkill>(), skill => skill.GetSkillCastEffect().Length > 0 && skill.GetCastDuration(1) <= 0);

    [Fact]
    public void Only_what_heals_shows_the_aura_of_healing()
    {
        // A variation keeps the effects of what it is like unless it names its own.
        var healing = content.Catalogue.Get<GameEffect>("RegenAura");
        (string Id, Buff Buff)[] buffs =
        [
            .. All<Item>().Select(item => (item.Id, item.buff)), .. All<Skill>().Select(skill => (skill.Id, skill.buff)),
            .. All<GuildSkill>().Select(skill => (skill.Id, skill.buff)),
        ];

        Assert.Empty(buffs.Where(entry => entry.Buff.effects.Contains(healing) && entry.Buff.recoveryHp.GetAmount(1) <= 0)
            .Select(entry => entry.Id));
    }

    [Fact]
    public void A_buff_is_promised_to_those_whom_it_reaches_and_no_one_else()
    {
        string[] others = ["allies", "everyone", "whoever", "friends", "pack", "whole guild"];
        var userAlone = All<GuildSkill>().Where(skill => skill.skillType == GuildSkillType.Active).Cast<BaseGameData>()
            .Concat(All<Skill>().Where(skill => skill.skillBuffType == Skill.SkillBuffType.BuffToUser));
        var reachesOthers = All<Skill>().Where(skill =>
            skill.skillBuffType is Skill.SkillBuffType.BuffToNearbyAllies or Skill.SkillBuffType.BuffToNearbyCharacters);
        // An area blesses every character that stands on it, a monster too.
        var blessesAll = All<SimpleAreaBuffSkill>();

        Assert.Empty(userAlone.Where(skill => others.Any(Promised(skill).Contains)).Select(skill => skill.Id));
        Assert.Empty(reachesOthers.Where(skill => !others.Any(Promised(skill).Contains)).Select(skill => skill.Id));
        Assert.Empty(blessesAll.Where(skill => !Promised(skill).Contains("foe")).Select(skill => skill.Id));

        static string Promised(BaseGameData data) =>
            data.descriptions.FirstOrDefault(text => text.key == "ENG").value?.ToLowerInvariant() ?? "";
    }

    [Fact]
    public void Whatever_is_shown_with_an_icon_has_one_of_its_own()
    {
        var shown = All<BaseGameData>().Where(data =>
            data is Item or BaseSkill or GuildSkill or Attribute or Faction or PlayerCharacter or CashShopItem).ToList();

        Assert.DoesNotContain(shown, data => data.icon is null || data.icon.Texture.Pixels.All(channel => channel == 0));
        Assert.Distinct(shown.Select(data => data.icon));
    }

    private static ItemDrop[][] DropTables(MonsterCharacter monster) =>
        [monster.randomItems, monster.randomItemsLevel2, monster.randomItemsLevel3, monster.randomItemsLevel4];

    private IEnumerable<T> All<T>() where T : DataAsset => content.Catalogue.Definitions<T>();
}
