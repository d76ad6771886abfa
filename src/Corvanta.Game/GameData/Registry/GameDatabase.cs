/*
 * Hands its arrays to the static registries of GameInstance and then reports that loading is done.
 * Skills, quests and dialogs have no array here, so they must be reached from something that is
 * registered.
 */
namespace Corvanta;

/// <summary>Registers the listed definitions, and through them whatever they refer to.</summary>
public class GameDatabase : BaseGameDatabase
{
    public Attribute[] attributes = [];
    public Item[] items = [];
    public GuildSkill[] guildSkills = [];
    public BasePlayerCharacterEntity[] playerCharacterEntities = [];
    public BaseMonsterCharacterEntity[] monsterCharacterEntities = [];
    public MountEntity[] mountEntities = [];
    public MapInfo[] mapInfos = [];
    public Faction[] factions = [];

    public override void LoadData(GameInstance gameInstance)
    {
        GameInstance.AddAttributes(attributes);
        GameInstance.AddItems(items);
        GameInstance.AddGuildSkills(guildSkills);
        GameInstance.AddCharacterEntities(playerCharacterEntities);
        GameInstance.AddCharacterEntities(monsterCharacterEntities);
        GameInstance.AddMountEntities(mountEntities);
        GameInstance.AddMapInfos(mapInfos);
        GameInstance.AddFactions(factions);
        // Must come last, because the defaults it adds take only the keys that the content has
        // left free.
        gameInstance.LoadedGameData();
    }
}
