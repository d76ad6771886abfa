namespace Corvanta.Playtest;

// The hero of a ready message: a sound one with a full bag, to which a few things are then done.
internal sealed partial class Forger
{
    public PlayerCharacterData Hero()
    {
        var template = dice.Pick(GameInstance.PlayerCharacterEntities.Values);
        var hero = new PlayerCharacterData { Id = $"intruder{dice.Next(3)}", UserGold = 9999, UserCash = 9999 }
            .SetNewPlayerCharacterData("Intruder", dice.Pick(template.playerCharacters).DataId, template.EntityId);
        (hero.Level, hero.StatPoint, hero.SkillPoint) = (15, 20, 20);
        (hero.CurrentMapName, hero.CurrentPosition) = (BaseGameNetworkManager.CurrentMapInfo!.Id, Place());
        for (var slot = 0; slot < 15; slot++)
            hero.NonEquipItems.Insert(0, CharacterItem.Create(dice.Pick(GameInstance.Items.Values)));

        var forgeries = Forgeries(hero);
        for (var count = dice.Next(6); count > 0; count--)
            dice.Pick(forgeries)();
        return hero;
    }

    private Action[] Forgeries(PlayerCharacterData hero) =>
    [
        () => hero.Id = Text(),
        () => hero.CharacterName = Text(),
        () => hero.DataId = dice.OneIn(2) ? Whole() : dice.Pick(GameInstance.Characters.Keys),
        () => hero.EntityId = dice.OneIn(2) ? Whole() : dice.Pick(GameInstance.CharacterEntities.Keys),
        () => (hero.Level, hero.Exp) = (Extreme16(), Extreme()),
        () => (hero.CurrentHp, hero.CurrentMp, hero.CurrentStamina) = (Extreme(), Extreme(), Extreme()),
        () => (hero.CurrentFood, hero.CurrentWater, hero.UserGold, hero.UserCash) = (Extreme(), Extreme(), Extreme(), Extreme()),
        () => (hero.StatPoint, hero.SkillPoint, hero.EquipWeaponSet) = (Extreme16(), Extreme16(), (byte)Whole()),
        () => (hero.FactionId, hero.PartyId, hero.GuildId, hero.GuildRole) = (Whole(), Whole(), Whole(), (byte)Whole()),
        () => (hero.CurrentMapName, hero.RespawnMapName, hero.RespawnPosition) = (Text(), Text(), Place()),
        () => hero.CurrentPosition = new Vector3(Real(), Real(), Real()),
        () => hero.SelectableWeaponSets.Clear(),
        () => Add(hero.SelectableWeaponSets, () => new EquipWeapons { rightHand = Item(), leftHand = Item() }),
        () => Add(hero.EquipItems, Item),
        () => Add(hero.NonEquipItems, Item),
        () => Add(hero.Attributes, () => new CharacterAttribute { dataId = IdOf(GameInstance.Attributes), amount = Extreme16() }),
        () => Add(hero.Skills, () => new CharacterSkill { dataId = IdOf(GameInstance.Skills), level = Extreme16() }),
        () => Add(hero.SkillUsages, () => new CharacterSkillUsage
        {
            type = (SkillUsageType)dice.Next(3), dataId = IdOf(GameInstance.Skills), coolDownRemainsDuration = Real(),
        }),
        () => Add(hero.Buffs, () => new CharacterBuff
        {
            type = (BuffType)dice.Next(6), dataId = SkillOrItem(), level = Extreme16(), buffRemainsDuration = Real(),
        }),
        () => Add(hero.Summons, Summon),
        () => Add(hero.Hotkeys, () => new CharacterHotkey { hotkeyId = $"{Whole()}", type = (HotkeyType)dice.Next(4) }),
        () => Add(hero.Quests,
            () => new CharacterQuest { dataId = IdOf(GameInstance.Quests), killedMonsters = { [Whole()] = Extreme() } }),
    ];

    private int Extreme() => dice.Pick(Extremes);

    private short Extreme16() => (short)Math.Clamp(Extreme(), short.MinValue, short.MaxValue);

    private int IdOf<T>(OrderedDictionary<int, T> registry) => dice.OneIn(5) ? Whole() : dice.Pick(registry.Keys);

    private int SkillOrItem() => dice.OneIn(2) ? IdOf(GameInstance.Skills) : IdOf(GameInstance.Items);

    private void Add<T>(IList<T> records, Func<T> forge)
    {
        for (var count = dice.Pick(1, 2, 5, 20, 255); count > 0 && records.Count < byte.MaxValue; count--)
            records.Insert(0, forge());
    }

    private CharacterItem Item() => new()
    {
        id = dice.Pick("", "twin"),
        dataId = IdOf(GameInstance.Items),
        level = dice.Pick((short)1, Extreme16()),
        amount = dice.Pick((short)1, Extreme16()),
        equipSlotIndex = (byte)Whole(),
        durability = Real(),
        exp = Extreme(),
        lockRemainsDuration = dice.Pick(0, Real()),
        ammo = Extreme16(),
        sockets = [.. Enumerable.Range(0, dice.Pick(0, 1, 9)).Select(_ => IdOf(GameInstance.Items))],
    };

    private CharacterSummon Summon() => new()
    {
        type = (SummonType)dice.Next(4),
        dataId = dice.OneIn(2) ? SkillOrItem() : BaseGameData.MakeDataId(dice.Pick("SummonEmber", "FoxWhistle")),
        summonRemainsDuration = Real(),
        level = Extreme16(),
        exp = Extreme(),
        currentHp = Extreme(),
        currentMp = Extreme(),
    };
}
