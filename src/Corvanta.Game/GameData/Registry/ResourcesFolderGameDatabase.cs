/*
 * Loads each listed kind of asset and passes it to GameInstance, then reports that loading is
 * done. Skills, dialogs, quests and characters are added directly here, while armor types and
 * weapon types have no call and still depend on being referred to.
 */
namespace Corvanta;

/// <summary>Registers everything among the game's resources, whether or not anything refers to it.</summary>
public class ResourcesFolderGameDatabase : BaseGameDatabase
{
    public override void LoadData(GameInstance gameInstance)
    {
        GameInstance.AddAttributes(Resources.LoadAll<Attribute>());
        GameInstance.AddItems(Resources.LoadAll<Item>());
        GameInstance.AddSkills(Resources.LoadAll<BaseSkill>());
        GameInstance.AddNpcDialogs(Resources.LoadAll<NpcDialog>());
        GameInstance.AddQuests(Resources.LoadAll<Quest>());
        GameInstance.AddGuildSkills(Resources.LoadAll<GuildSkill>());
        GameInstance.AddCharacters(Resources.LoadAll<PlayerCharacter>());
        GameInstance.AddCharacters(Resources.LoadAll<MonsterCharacter>());
        GameInstance.AddMapInfos(Resources.LoadAll<MapInfo>());
        GameInstance.AddFactions(Resources.LoadAll<Faction>());
        // Characters were added above, so those that a template names are skipped if their ids are
        // already known.
        GameInstance.AddCharacterEntities(Resources.LoadAll<BaseCharacterEntity>());
        GameInstance.AddMountEntities(Resources.LoadAll<MountEntity>());
        gameInstance.LoadedGameData();
    }
}
