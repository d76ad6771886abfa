namespace Corvanta.Testing;

/// <summary>A test with the game's data loaded: a <see cref="GameInstance"/> holding <see cref="Defs"/>, and no scene.</summary>
public abstract class GameTest : WorldTest
{
    protected GameTest() => Boot();

    /// <summary>This test's own definitions, to change freely before anything reads them.</summary>
    protected SampleDefinitions Defs { get; private set; } = null!;

    protected static GameInstance Game => GameInstance.Singleton;

    protected static GameGlobalData Progress => GameGlobalData.Singleton;

    /// <summary>Registers a definition that the test made for itself, with whatever it refers to.</summary>
    protected static T Register<T>(T definition) where T : BaseGameData
    {
        GameInstance.AddAttributes([definition as Attribute]);
        GameInstance.AddItems([definition as Item]);
        GameInstance.AddSkills([definition as BaseSkill]);
        GameInstance.AddGuildSkills([definition as GuildSkill]);
        GameInstance.AddCharacters([definition as BaseCharacter]);
        GameInstance.AddQuests([definition as Quest]);
        GameInstance.AddMapInfos([definition as MapInfo]);
        GameInstance.AddFactions([definition as Faction]);
        return definition;
    }

    protected static CharacterItem Stack(Item item, short amount = 1, short level = 1) =>
        CharacterItem.Create(item, level, amount);

    /// <summary>Gives every bag this many slots. Without it bags are unlimited lists.</summary>
    protected static void LimitSlots(short slots) =>
        (Game.inventorySystem, Game.baseSlotLimit) = (InventorySystem.LimitSlots, slots);

    /// <summary>A stored level 1 knight with empty hands and exactly these stacks in the bag.</summary>
    protected PlayerCharacterData NewHero(params CharacterItem[] bag) =>
        new PlayerCharacterData { Id = GenericUtils.GetUniqueId(), NonEquipItems = bag }
            .SetNewPlayerCharacterData("Aldric", Defs.Knight.DataId, entityId: 0);

    /// <summary>Quits and starts again on the same data folder.</summary>
    protected void Relaunch(Func<WorldOptions, WorldOptions>? adjust = null)
    {
        Restart(adjust);
        Boot();
    }

    private void Boot()
    {
        Defs = HeadlessGame.LoadDefinitions();
        Logged.RemoveAll(entry => entry.Severity == LogSeverity.Info);
    }
}
