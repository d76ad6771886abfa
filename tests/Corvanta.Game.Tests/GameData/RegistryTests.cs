/*
 * Checks how definitions get into the static registries of GameInstance and which rules they meet
 * there. Loading follows references from the listed definitions, keeps the first of a name and
 * corrects values that cannot stand, such as start gear that does not go together. Further tests
 * cover map lists, what outlives an instance, the demands of gear and the levelling of guilds.
 */
using static Corvanta.Testing.SampleDefinitions;

namespace Corvanta.Tests;

public class RegistryTests : GameTest
{
    [Fact]
    public void A_database_registers_what_it_lists_and_all_that_leads_to_and_the_first_of_a_name_wins()
    {
        var scroll = Named("Scroll", new Item { itemType = ItemType.Skill });
        var scribe = Named("Scribe", new Skill { skillType = SkillType.CraftItem, itemCraft = new() { craftingItem = scroll } });
        // Scroll and skill now point at each other, so loading must not follow references for
        // ever. The skill itself is not listed and can be found just through the scroll.
        scroll.skillLevel = new() { skill = scribe };
        var wand = Named("Wand", new Item { itemType = ItemType.Weapon, weaponType = Named("Wands", new WeaponType()) });
        var mage = Named("Mage", new PlayerCharacter { rightHandEquipItem = wand });
        // A weapon does not stack, so loading is expected to set this back to 1.
        wand.maxStack = 20;

        new GameDatabase
        {
            items = [scroll, Named("Scroll", new Item())],
            playerCharacterEntities = [SampleEntities.Hero(mage)],
            mapInfos = [Named("Unbuilt", new MapInfo()), Named("Cave", new MapInfo { scene = new("Cave") })],
        }.LoadData(Game);

        // Assert.Same matters here: the second "Scroll" has the same id and must not replace the
        // first.
        Assert.Same(scroll, GameInstance.Items[scroll.DataId]);
        Assert.Same(scribe, GameInstance.Skills[scribe.DataId]);
        Assert.Same(mage, GameInstance.PlayerCharacters[mage.DataId]);
        Assert.Contains(wand.weaponType, GameInstance.WeaponTypes.Values);
        Assert.Equal(1, wand.maxStack);
        // "Unbuilt" has no scene and is left out, while the meadow was registered before.
        Assert.Equal([Defs.Meadow.Id, "Cave"], Game.GetGameMapIds());
    }

    [Fact]
    public void The_npcs_of_one_map_are_joined_and_bring_their_conversations()
    {
        var graph = new NpcDialogGraph { name = "Smith", nodes = [new NpcDialog(), new NpcDialog()] };
        Npc smith = new() { graph = graph }, guard = new() { startDialog = new() { name = "Halt" } };

        // Entries for the same map are joined in list order. The one without a map is skipped
        // together with its conversation, so "Nowhere" must not turn up among the dialogs.
        GameInstance.AddMapNpcs(
        [
            new() { mapInfo = Defs.Meadow, npcs = [smith] },
            new() { npcs = [new() { startDialog = new() { name = "Nowhere" } }] },
            new() { mapInfo = Defs.Meadow, npcs = [guard] },
        ]);

        Assert.Equal([smith, guard], GameInstance.MapNpcs[Defs.Meadow.Id]);
        Assert.Equal(["Smith 0", "Smith 1", "Halt"], GameInstance.NpcDialogs.Values.Select(dialog => dialog.Id));
    }

    [Fact]
    public void Map_lists_pass_over_what_is_missing()
    {
        var gate = new WarpPortal();
        GameInstance.AddMapWarpPortals(null);
        GameInstance.AddMapNpcs(null);
        GameInstance.AddMapWarpPortals([null, new() { mapInfo = Defs.Meadow, warpPortals = null! },
            new() { mapInfo = Defs.Meadow, warpPortals = [null!, gate] }]);
        GameInstance.AddMapNpcs([null, new() { mapInfo = Defs.Meadow, npcs = [null!] }]);

        Assert.Equal([gate], GameInstance.MapWarpPortals[Defs.Meadow.Id]);
        // The map has its entry even though its one NPC was null, so a lookup gives an empty list
        // and does not throw.
        Assert.Empty(GameInstance.MapNpcs[Defs.Meadow.Id]);
    }

    [Fact]
    public void A_new_instance_keeps_only_the_armour_types_mounts_and_factions_of_the_one_before()
    {
        var plate = Named("Plate", new ArmorType());
        var fealty = Register(Named("Fealty", new Faction()));
        GameInstance.AddArmorTypes([plate]);
        // The old instance is destroyed and a step run before the new one starts, so that what is
        // found afterwards has outlived its owner.
        Game.SceneObject.Destroy();
        Step();

        new SceneObject(nameof(GameInstance)).Add<GameInstance>(game => game.SetOnGameDataLoadedCallback(() => { }));

        Assert.Contains(plate, GameInstance.ArmorTypes.Values);
        Assert.Contains(fealty, GameInstance.Factions.Values);
        Assert.Empty(GameInstance.Items);
        Assert.Empty(GameInstance.MapInfos);
    }

    /// <summary>
    /// The right hand is settled first and the left must suit it. Two daggers pass because both may
    /// be dual wielded, sword and dagger do not, a bow leaves no hand for a shield, and a shield on
    /// the right is dropped without affecting the left.
    /// </summary>
    [Theory]
    [InlineData("Sword", "Shield", "Sword", "Shield")]
    [InlineData("Dagger", "Dagger", "Dagger", "Dagger")]
    [InlineData("Shield", "Dagger", null, "Dagger")]
    [InlineData("Bow", "Shield", "Bow", null)]
    [InlineData("Sword", "Dagger", "Sword", null)]
    [InlineData("Dagger", "Sword", "Dagger", null)]
    [InlineData("Sword", "Potion", "Sword", null)]
    public void A_class_keeps_only_the_start_gear_that_can_be_worn_together(
        string right, string left, string? keptRight, string? keptLeft)
    {
        // The dagger has to be registered before the class, whose gear is looked up by id below.
        var daggers = Named("Daggers", new WeaponType { equipType = WeaponItemEquipType.OneHandCanDual });
        Register(Named("Dagger", new Item { itemType = ItemType.Weapon, weaponType = daggers }));
        var rogue = Register(Named("Rogue", new PlayerCharacter
        {
            rightHandEquipItem = GameInstance.Items[BaseGameData.MakeDataId(right)],
            leftHandEquipItem = GameInstance.Items[BaseGameData.MakeDataId(left)],
            armorItems = [Defs.Helmet, Defs.Ore, Defs.Helmet],
        }));

        Assert.Equal((keptRight, keptLeft), (rogue.rightHandEquipItem?.Id, rogue.leftHandEquipItem?.Id));
        // Ore is no armour and the second helmet repeats the first. Both become null, and the
        // array keeps its length.
        Assert.Equal([Defs.Helmet, null, null], rogue.armorItems);
    }

    /// <summary>
    /// The hero has 10 strength and level 1. The first row fails all three demands and the second
    /// fails two, which shows that the first failure in this order is the one reported.
    /// </summary>
    [Theory]
    [InlineData(11, false, 2, GameMessage.Type.NotEnoughAttributeAmounts)]
    [InlineData(10, false, 2, GameMessage.Type.NotMatchCharacterClass)]
    [InlineData(10, true, 2, GameMessage.Type.NotEnoughLevel)]
    [InlineData(10, true, 1, GameMessage.Type.None)]
    public void Gear_asks_for_attributes_then_class_then_level(
        int strength, bool isForKnights, short level, GameMessage.Type answer)
    {
        Defs.Sword.requirement = new()
        {
            attributeAmounts = [new() { attribute = Defs.Strength, amount = strength }],
            character = isForKnights ? [Defs.Knight] : [],
            level = level,
        };

        Assert.Equal((answer == GameMessage.Type.None, answer), (Defs.Sword.CanEquip(NewHero(), 1, out var told), told));
    }

    /// <summary>
    /// 350 pays 100 and then 200, leaving 50 at level 3 with one point per level gained. The table
    /// ends there, so 9000 also stops at level 3 and keeps the other 8700.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 99, 0)]
    [InlineData(350, 3, 50, 2)]
    [InlineData(9000, 3, 8700, 2)]
    public void A_guild_levels_through_its_table_and_keeps_what_is_left(int gain, short level, int exp, short points)
    {
        Game.SocialSystemSetting.GuildExpTree = [100, 200];
        var guild = Game.SocialSystemSetting.IncreaseGuildExp(new GuildData(1, "Dawn", "ann"), gain);

        Assert.Equal((level, exp, points), (guild.level, guild.exp, guild.skillPoint));
    }
}
