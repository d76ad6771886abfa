/*
 * Checks a loaded hero, world or storage member by member and replaces what is out of range in the
 * object itself; integer preferences are treated the same way. Each entry point makes a
 * SaveRepairs, which carries nothing but the path to name in the log. The small checks return a
 * good value as it is and pass a bad one through Repaired, which logs it and returns the
 * replacement. The caller has to assign that result, or the bad value stays.
 */
using System.Globalization;

namespace Corvanta;

/// <summary>
/// Brings what a save file holds into the range that the game plays with. A file may come from an editor, another build or
/// a damaged disk, and a value out of range would be played and saved back: a level of -5, a NaN position that moves
/// nothing, a stack of -32768. Each repair is logged with the file and the member.
/// </summary>
internal readonly struct SaveRepairs(string path)
{
    /// <summary>The level that heroes stop at; the global data may not exist yet in a tool that reads saves.</summary>
    private static short MaxLevel =>
        (short)Math.Clamp(((GameGlobalData?)GameGlobalData.Singleton)?.MaxCharacterLevle ?? short.MaxValue, 1, short.MaxValue);

    /// <summary>
    /// Changes the hero that is passed in and returns that same object.
    /// </summary>
    public static PlayerCharacterData Repair(PlayerCharacterData hero, string path)
    {
        var repairs = new SaveRepairs(path);
        hero.RepairName($"The save file {path}");
        // The cast keeps T short, as MaxLevel is; a plain 1 would make T int, which does not
        // convert back to short implicitly.
        hero.Level = repairs.Within(hero.Level, (short)1, MaxLevel, "level");
        hero.Exp = repairs.AtLeast(hero.Exp, 0, "exp");
        hero.CurrentHp = repairs.AtLeast(hero.CurrentHp, 0, "currentHp");
        hero.CurrentMp = repairs.AtLeast(hero.CurrentMp, 0, "currentMp");
        hero.CurrentStamina = repairs.AtLeast(hero.CurrentStamina, 0, "currentStamina");
        hero.CurrentFood = repairs.AtLeast(hero.CurrentFood, 0, "currentFood");
        hero.CurrentWater = repairs.AtLeast(hero.CurrentWater, 0, "currentWater");
        hero.StatPoint = repairs.AtLeast(hero.StatPoint, (short)0, "statPoint");
        hero.SkillPoint = repairs.AtLeast(hero.SkillPoint, (short)0, "skillPoint");
        hero.UserGold = repairs.AtLeast(hero.UserGold, 0, "userGold");
        hero.UserCash = repairs.AtLeast(hero.UserCash, 0, "userCash");
        hero.CurrentPosition = repairs.Finite(hero.CurrentPosition, StartOf(hero.CurrentMapName), "currentPosition");
        hero.RespawnPosition = repairs.Finite(hero.RespawnPosition, StartOf(hero.RespawnMapName), "respawnPosition");

        repairs.Items(hero.EquipItems, "equipItems");
        repairs.Items(hero.NonEquipItems, "nonEquipItems");
        // Items are changed through their references, so a weapon set need not be stored back.
        for (var set = 0; set < hero.SelectableWeaponSets.Count; set++)
        {
            var weapons = hero.SelectableWeaponSets[set];
            repairs.Item(weapons.rightHand, $"selectableWeaponSets[{set}].rightHand");
            repairs.Item(weapons.leftHand, $"selectableWeaponSets[{set}].leftHand");
        }

        // The index serves only to name the element in the log.
        foreach (var (attribute, i) in hero.Attributes.Select((attribute, i) => (attribute, i)))
            attribute.amount = repairs.AtLeast(attribute.amount, (short)0, $"attributes[{i}].amount");
        foreach (var (skill, i) in hero.Skills.Select((skill, i) => (skill, i)))
        {
            // A skill without a definition is capped only by short.MaxValue. A negative maxLevel
            // counts as 0, since Clamp throws when its upper bound is below its lower one.
            var maxLevel = skill.GetSkill()?.maxLevel ?? short.MaxValue;
            skill.level = repairs.Within(skill.level, (short)0, Math.Max(maxLevel, (short)0), $"skills[{i}].level");
        }
        foreach (var (buff, i) in hero.Buffs.Select((buff, i) => (buff, i)))
            buff.buffRemainsDuration = repairs.Duration(buff.buffRemainsDuration, $"buffs[{i}].buffRemainsDuration");
        foreach (var (usage, i) in hero.SkillUsages.Select((usage, i) => (usage, i)))
            usage.coolDownRemainsDuration = repairs.Duration(usage.coolDownRemainsDuration, $"skillUsages[{i}].coolDownRemainsDuration");
        foreach (var (quest, i) in hero.Quests.Select((quest, i) => (quest, i)))
        {
            // ToList takes the negative entries out first, so that the collection is not changed
            // while it is being enumerated.
            foreach (var (monster, kills) in quest.killedMonsters.Where(entry => entry.Value < 0).ToList())
                quest.killedMonsters[monster] = repairs.AtLeast(kills, 0, $"quests[{i}].killedMonsters[{monster}]");
        }
        foreach (var (summon, i) in hero.Summons.Select((summon, i) => (summon, i)))
        {
            summon.level = repairs.Within(summon.level, (short)1, short.MaxValue, $"summons[{i}].level");
            summon.summonRemainsDuration = repairs.Duration(summon.summonRemainsDuration, $"summons[{i}].summonRemainsDuration");
        }
        return hero;
    }

    public static void Repair(WorldSaveData world, string path)
    {
        var repairs = new SaveRepairs(path);
        for (var i = 0; i < world.buildings.Count; i++)
        {
            var building = world.buildings[i];
            building.Position = repairs.Finite(building.Position, Vector3.Zero, $"buildings[{i}].position");
            building.CurrentHp = repairs.AtLeast(building.CurrentHp, 0, $"buildings[{i}].currentHp");
            var rotation = building.Rotation;
            // A NaN or an infinity in any component carries into the sum, so one test covers all
            // four. Finite components whose sum overflows are replaced as well.
            if (!float.IsFinite(rotation.X + rotation.Y + rotation.Z + rotation.W))
                building.Rotation = repairs.Repaired(rotation, Quaternion.Identity, $"buildings[{i}].rotation");
            // Stored back so that the repairs also hold if the indexer gave a copy.
            world.buildings[i] = building;
        }
    }

    public static void Repair(StorageSaveData storage, string path)
    {
        var repairs = new SaveRepairs(path);
        for (var i = 0; i < storage.storageItems.Count; i++)
            repairs.Item(storage.storageItems[i].characterItem, $"storageItems[{i}]");
    }

    /// <summary>The device's own balances, which the preferences hold. Nothing else there decides what is owned.</summary>
    public static void RepairPreferences(params ReadOnlySpan<string> keys)
    {
        // The path only labels the log lines; the values themselves go through Prefs.
        var repairs = new SaveRepairs(Path.Combine(App.DataFolder, "preferences.json"));
        foreach (var key in keys)
        {
            var value = Prefs.GetInt(key);
            // Only a negative balance is written back, so good preferences are not touched.
            if (value < 0)
                Prefs.SetInt(key, repairs.AtLeast(value, 0, key));
        }
    }

    private static Vector3 StartOf(string mapName) =>
        GameInstance.MapInfos.TryGetValue(mapName, out var map) ? map.startPosition : Vector3.Zero;

    private void Items(IList<CharacterItem> items, string member)
    {
        for (var i = 0; i < items.Count; i++)
            Item(items[i], $"{member}[{i}]");
    }

    private void Item(CharacterItem? item, string member)
    {
        // A repair written to the Empty instance would show wherever that instance is held.
        if (item is null || ReferenceEquals(item, CharacterItem.Empty))
            return;

        var definition = item.GetItem();
        // Without a definition, or with a maxStack of 0 or less, the limit is short.MaxValue. With
        // a maxStack of 20, an amount of 32 becomes 20 and one of -5 becomes 0.
        var maxStack = definition?.maxStack is > 0 and var stack ? stack : short.MaxValue;
        item.amount = Within(item.amount, (short)0, maxStack, member + ".amount");
        // Tests the amount as just repaired, so this has to follow the line above. A slot with
        // amount 0 may keep level 0 without a warning.
        if (item.amount > 0)
            item.level = AtLeast(item.level, (short)1, member + ".level");
        item.exp = AtLeast(item.exp, 0, member + ".exp");
        item.ammo = AtLeast(item.ammo, (short)0, member + ".ammo");
        item.lockRemainsDuration = Duration(item.lockRemainsDuration, member + ".lockRemainsDuration");

        // Here float.MaxValue stands for no known limit.
        var maxDurability = definition?.maxDurability is > 0 and var most ? most : float.MaxValue;
        // NaN would pass Within, since both of its comparisons are false. With a limit of 100, 150
        // becomes 100 and NaN also becomes 100; with no known limit NaN becomes 0, not
        // float.MaxValue.
        item.durability = float.IsFinite(item.durability)
            ? Within(item.durability, 0, maxDurability, member + ".durability")
            : Repaired(item.durability, maxDurability == float.MaxValue ? 0 : maxDurability, member + ".durability");
    }

    /// <summary>
    /// Infinite durations become 0 too, where AtLeast alone would keep positive infinity.
    /// </summary>
    private float Duration(float seconds, string member) =>
        float.IsFinite(seconds) ? AtLeast(seconds, 0, member) : Repaired(seconds, 0, member);

    /// <summary>
    /// One bad component replaces the whole vector, so good coordinates are not mixed with those of
    /// the fallback.
    /// </summary>
    private Vector3 Finite(Vector3 value, Vector3 fallback, string member) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z) ? value : Repaired(value, fallback, member);

    /// <summary>
    /// NaN compares false and comes back unchanged, so a float that may be NaN needs a finiteness
    /// test first.
    /// </summary>
    private T AtLeast<T>(T value, T least, string member) where T : INumber<T> =>
        value < least ? Repaired(value, least, member) : value;

    /// <summary>
    /// Needs least to be no greater than most: otherwise each number fails one of the comparisons
    /// and Clamp throws.
    /// </summary>
    private T Within<T>(T value, T least, T most, string member) where T : INumber<T> =>
        value < least || value > most ? Repaired(value, T.Clamp(value, least, most), member) : value;

    private T Repaired<T>(T value, T repaired, string member)
    {
        // The invariant culture writes decimals with a point whatever the device's language.
        Log.Warning(string.Create(CultureInfo.InvariantCulture, $"The save file {path} held {value} as {member}; it is read as {repaired}"));
        return repaired;
    }
}
