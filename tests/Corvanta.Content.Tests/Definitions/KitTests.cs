namespace Corvanta.Content.Tests;

/// <summary>Every shipped skill and usable item does something in the hands of each hero that it is meant for.</summary>
public class KitTests : LaunchedGameTest
{
    private readonly List<GameMessage.Type> told = [];

    public static TheoryData<string> Classes => ["Knight", "Mage", "Ranger", "Musketeer"];

    private static BasePlayerCharacterEntity Hero => Hud.Hero!;

    [Theory]
    [MemberData(nameof(Classes))]
    public void Every_skill_of_a_class_can_be_learned_to_the_full_and_cast(string className)
    {
        var skills = StartAtTheTopLevel(className).skillLevels;
        Hero.SkillPoint = 999;

        foreach (var skill in skills.Where(entry => entry.level == 0).Select(entry => entry.skill!))
        {
            for (var level = 0; level < skill.maxLevel; level++)
                Act(() => Hero.RequestAddSkill(skill.DataId), skill);
            Assert.Equal((skill, skill.maxLevel), (skill, Hero.Skills[Hero.IndexOfSkill(skill.DataId)].level));
        }

        foreach (var skill in skills.Select(entry => entry.skill!).Where(skill => skill.GetSkillType() != SkillType.Passive))
        {
            // A resurrection needs a second player.
            if (skill.RequiredTarget())
                continue;
            foreach (var (material, amount) in skill.GetItemCraft().CacheCraftRequirements)
                Hero.IncreaseItems(CharacterItem.Create(material, 1, (short)(amount * 10)));
            if (!skill.CanUse(Hero, 1, false, out _) && skill.availableWeapons is [var needed, ..])
                Hero.EquipWeapons = new() { rightHand = CharacterItem.Create(Items.First(item => item.weaponType == needed)) };

            Act(() => Hero.RequestUseSkill(skill.DataId, false, Hero.Transform.Position + Vector3.Forward), skill);
        }
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void Every_usable_item_is_accepted_and_used_up(string className)
    {
        var heroClass = StartAtTheTopLevel(className);

        foreach (var item in Items.Where(item => item.IsUsable()))
        {
            if (item.IsSkillLearn() && !heroClass.CacheSkillLevels.ContainsKey(item.skillLevel.skill!))
                continue;
            Hero.NonEquipItems = [CharacterItem.Create(item)];
            Hero.NonEquipItems[0].Lock(0);

            Act(() => item.IsSkill() ? ReadScrollOnSelf() : Hero.RequestUseItem(0), item);

            Assert.Equal((item, item.IsMount() ? 1 : 0), (item, Hero.CountNonEquipItems(item.DataId)));
        }
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void Every_attack_skill_reaches_a_monster_that_stands_before_the_hero(string className)
    {
        var heroClass = Shipped.Catalogue.Definition<PlayerCharacter>(className);
        foreach (var skill in heroClass.CacheSkillLevels.Keys.ToList())
            heroClass.CacheSkillLevels[skill] = 1;
        var slime = Shipped.Catalogue.Definition<MonsterCharacter>("MossSlime");
        (slime.stats.baseStats.hp, slime.stats.baseStats.moveSpeed, slime.wanderMoveSpeed) = (9000, 0, 0);
        StartAtTheTopLevel(className);
        StepSeconds(1);
        var foe = Scenes.FindAll<BaseMonsterCharacterEntity>().First(monster => monster.MonsterDatabase == slime);
        var isStruck = false;
        foe.onReceivedDamage += (_, _, _) => isStruck = true;
        Hero.Teleport(foe.Transform.Position - Vector3.Forward * 1.8f);

        foreach (var skill in heroClass.CacheSkillLevels.Keys.Where(skill => skill.IsAttack()))
        {
            // Long enough for the last skill's area to be gone.
            StepSeconds(4);
            isStruck = false;
            Act(() => Hero.RequestUseSkill(skill.DataId, false, foe.OpponentAimTransform.Position), skill);
            StepUntil(() => isStruck, 2, $"{skill} has struck");
        }
    }

    private static IEnumerable<Item> Items => GameInstance.Items.Values;

    private static bool ReadScrollOnSelf()
    {
        Hero.SetTargetEntity(Hero);
        return Hero.RequestUseSkillItem(0, false, Vector3.Zero);
    }

    private PlayerCharacter StartAtTheTopLevel(string className)
    {
        var heroClass = Shipped.Catalogue.Definition<PlayerCharacter>(className);
        var saved = PlayerCharacterDataExtension.LoadAllPersistentCharacterData().Single(hero => hero.DataId == heroClass.DataId);
        saved.Level = (short)GameGlobalData.Singleton.MaxCharacterLevle;

        var manager = (RirUviNetworkManager)BaseGameNetworkManager.Singleton;
        manager.onClientReceiveGameMessage += message => told.Add(message.type);
        manager.startType = GameStartType.SinglePlayer;
        manager.SelectCharacter(saved, heroClass.StartMap!);
        manager.StartGame();
        StepUntil(() => Hud.Hero is not null);
        return heroClass;
    }

    /// <summary>Makes a request with a rested hero on foot, and sees it through without a refusal.</summary>
    private void Act(Func<bool> request, BaseGameData subject)
    {
        Hero.RequestExitVehicle();
        Hero.SkillUsages.Clear();
        Step(3);
        Hero.CurrentMp = Hero.MaxMp;

        Assert.True(request(), $"{subject} was refused: {string.Join(", ", told)}");
        Step(3);
        StepUntil(Hero.CanDoActions);
        Assert.True(told.Count == 0, $"{subject} was refused: {string.Join(", ", told)}");
    }
}
