/*
 * Covers the save files of heroes, worlds, storage and trades: what they contain, how older, newer
 * and damaged ones are treated, and which names they may have. Ordinary files come from the
 * SavePersistent methods. Unusual ones are built by Written, with an Edited surrogate that alters
 * the members of a record on their way to the stream, often through Drop. Loading then goes
 * through the game's own path, and the tests check what is listed, what is logged and what remains
 * on disk. A hero's file that cannot be used stays where it is, whereas a world, storage or trade
 * file is moved aside under a name ending in ".damaged".
 */
using System.Formats.Nrbf;
using static Corvanta.PlayerCharacterDataExtension;

namespace Corvanta.Tests;

public class SaveFileTests : GameTest
{
    /// <summary>
    /// The name is the id that FullHero gives its hero. It is worked out on each use because a
    /// relaunch can change the data folder.
    /// </summary>
    private static string HeroPath => Path.Combine(App.DataFolder, "ab12CD34.sav");

    [Fact]
    public void Hero_world_and_storage_survive_their_files_and_only_the_hero_is_listed()
    {
        // The folder's own name contains "_world_" and "_storage", the marks that tell the other
        // files from a hero's. Listing that judged by the whole path and not by the file name
        // would find no hero here.
        Relaunch(options => options with { DataFolder = Path.Combine(options.DataFolder, "my_world_storage") });
        var hero = FullHero.Make(Defs);
        hero.CurrentMapLevel = 2;
        var wall = new BuildingSaveData
        {
            Id = "wall",
            ParentId = "floor",
            DataId = 1,
            CurrentHp = 2,
            Position = new(3, 4, 5),
            Rotation = new(0.1f, 0.2f, 0.3f, 0.4f),
            CreatorId = hero.Id,
            CreatorName = "Aldric",
        };
        var stored = new StorageCharacterItem
        {
            storageType = StorageType.Building,
            storageOwnerId = "chest",
            characterItem = FullHero.Worn(Defs.Sword),
        };
        hero.SavePersistentCharacterData();
        // The second building has only default values, so an empty record has to survive as well.
        new WorldSaveData { buildings = [wall, new()] }.SavePersistentData(hero.Id, "Map001");
        new StorageSaveData { storageItems = [stored] }.SavePersistentData(hero.Id);

        // Ordinal order puts '_' before the lower-case letters and '.' before '_', which gives
        // this sequence.
        Assert.Equal(["_storage.sav", "ab12CD34.sav", "ab12CD34_world_Map001.sav"], SaveFileNames());
        // Saving stamps the file with the time in milliseconds, 10,000 ticks each, cut down to an
        // int that may wrap. The same stamp is set here so that the rest can be compared in full.
        hero.LastUpdate = unchecked((int)(Time.Now.Ticks / 10_000));
        Assert.Equal(FullHero.Describe(hero), FullHero.Describe(Assert.Single(LoadAllPersistentCharacterData())));

        var world = new WorldSaveData();
        world.LoadPersistentData(hero.Id, "Map001");
        Assert.Equal([wall, new()], world.buildings);
        // There is no file for this map, and loading must clear the buildings of the map loaded
        // before.
        world.LoadPersistentData(hero.Id, "Map002");
        Assert.Empty(world.buildings);

        var storage = new StorageSaveData();
        // The storage file is shared, so an item stored by one hero is there for another. Its id
        // and slot index do not come back from the file: it gets a fresh id of 8 characters and an
        // index of 0, which are copied to the expected record before the comparison.
        storage.LoadPersistentData("another hero");
        var freshId = Assert.Single(storage.storageItems).characterItem.id;
        Assert.Equal(8, freshId.Length);
        (stored.characterItem.id, stored.characterItem.equipSlotIndex) = (freshId, 0);
        Assert.Equal(FullHero.Describe(stored), FullHero.Describe(storage.storageItems[0]));

        hero.DeletePersistentCharacterData();
        Assert.Empty(LoadAllPersistentCharacterData());
    }

    [Fact]
    public void The_stream_has_the_agreed_members_and_stores_the_active_weapon_set_once()
    {
        FullHero.Make(Defs).SavePersistentCharacterData();

        // Decodes with the platform's own reader, so a mistake shared by the game's writer and
        // reader cannot hide.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(File.ReadAllBytes(HeroPath)));

        // The order of members counts too. Numbered list entries end in ']' and are left out,
        // which leaves one "_Count" per list. The map level is absent because FullHero does not
        // set it.
        Assert.Equal(
            "id dataId entityId factionId characterName level exp currentHp currentMp currentStamina currentFood currentWater "
            + "equipWeapons equipWeaponSet selectableWeaponSets_Count attributes_Count skills_Count skillUsages_Count "
            + "buffs_Count equipItems_Count nonEquipItems_Count summons_Count statPoint skillPoint userGold userCash "
            + "currentMapName currentPosition respawnMapName respawnPosition lastUpdate hotkeys_Count quests_Count",
            string.Join(' ', root.MemberNames.Where(name => !name.EndsWith(']'))));
        Assert.Equal("id dataId level amount equipSlotIndex durability exp lockRemainsDuration ammo sockets",
            string.Join(' ', root.GetClassRecord("equipItems_[0]")!.MemberNames));
        Assert.Equal((4, 1), (root.GetInt16("level"), root.GetByte("equipWeaponSet")));
        // The active set is number 1. Getting the same record by both names shows that the second
        // is a reference to the first and not a copy.
        Assert.Same(root.GetClassRecord("equipWeapons"), root.GetClassRecord("selectableWeaponSets_[1]"));
    }

    [Fact]
    public void Every_geometric_value_comes_back_from_its_lettered_members()
    {
        var selector = SaveFiles.Selector(_ => { });
        (object Value, string Members, Type Kind)[] values =
        [
            (new Color(0.1f, 0.2f, 0.3f, 0.4f), "r g b a", typeof(float)),
            (new Quaternion(1, 2, 3, 4), "x y z w", typeof(float)),
            (new Vector2(5, 6), "x y", typeof(float)),
            (new Vector2Int(7, 8), "x y", typeof(int)),
            (new Vector3(9, 10, 11), "x y z", typeof(float)),
            (new Vector3Int(12, 13, 14), "x y z", typeof(int)),
            (new Vector4(15, 16, 17, 18), "x y z w", typeof(float)),
        ];

        // The platform's decoder checks names, order and number type, and the game's reader then
        // has to rebuild an equal value from the same bytes.
        foreach (var (value, members, kind) in values)
        {
            var bytes = Written(value, selector);
            var record = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            Assert.Equal(members, string.Join(' ', record.MemberNames));
            Assert.All(record.MemberNames, name => Assert.IsType(kind, record.GetRawValue(name)));
            Assert.Equal(value, NrbfReader.Read<object>(bytes, selector));
        }
    }

    [Fact]
    public void A_file_from_before_the_optional_members_loads()
    {
        var hero = FullHero.Make(Defs);
        hero.CurrentMapLevel = 2;
        var selector = FileSelector;
        selector.AddSurrogate(new Edited<PlayerCharacterData>(new PlayerCharacterSerializationSurrogate(), info =>
        {
            // Dropping "selectableWeaponSets" takes its count and numbered entries along, but
            // "equipWeapons" stays, as names must match exactly. The only weapon set of the loaded
            // hero has to come from there.
            Drop(info, "factionId", "userGold", "equipWeaponSet", "selectableWeaponSets", "attributes", "skills", "currentMapLevel");
            // Puts the attributes back in the older form, one array of objects in place of a count
            // and numbered members.
            info.AddValue("attributes", hero.Attributes.ToArray<object>());
        }));
        selector.AddSurrogate(new Edited<CharacterItem>(new CharacterItemSerializationSurrogate(),
            info => Drop(info, "id", "ammo", "sockets", "equipSlotIndex")));
        File.WriteAllBytes(HeroPath, Written(hero, selector));

        var old = new PlayerCharacterData().LoadPersistentCharacterDataById(hero.Id);

        // The gold is missing from the file but the cash of 14 is still in it; the cash is
        // expected to be 0 all the same.
        Assert.Equal((0, 0, 0, 0, 0), (old.FactionId, old.UserGold, old.UserCash, old.EquipWeaponSet, old.Skills.Count));
        Assert.Equal(PlayerCharacterData.UnknownMapLevel, old.CurrentMapLevel);
        Assert.Equal([15, 2], old.Attributes.Select(attribute => (int)attribute.amount));
        var sword = Assert.Single(old.SelectableWeaponSets).rightHand;
        // Members missing from an item get defaults, except the id, which is newly made with 8
        // characters.
        Assert.Equal((Defs.Sword, 8, 0, 0), (sword.GetItem(), sword.id.Length, sword.ammo, sword.sockets.Count));
    }

    [Fact]
    public void A_save_cut_off_anywhere_is_damage_and_a_mutated_one_is_damage_or_a_usable_hero()
    {
        var whole = Written(FullHero.Make(Defs), FileSelector);
        var selector = FileSelector;

        // Tries each possible length, starting with an empty file, and changes each byte once. A
        // file cut short has to throw InvalidDataException, the one exception that stands for
        // damage.
        for (var i = 0; i < whole.Length; i++)
        {
            Assert.Throws<InvalidDataException>(() => NrbfReader.Read<PlayerCharacterData>(whole[..i], selector));

            byte[] mutated = [.. whole];
            // The range starts at 1 because a byte combined with 0 would stay as it was.
            mutated[i] ^= (byte)Rng.Range(1, 256);
            // GetCaches makes use of the hero, so one that reads well but breaks when it is
            // calculated fails here too.
            var error = Record.Exception(() => NrbfReader.Read<PlayerCharacterData>(mutated, selector).GetCaches());
            Assert.True(error is null or InvalidDataException, $"Byte {i}: {error}");
        }
    }

    [Theory]
    [InlineData("cut off")]
    [InlineData("foreign class")]
    [InlineData("another kind of root")]
    [InlineData("required member missing")]
    [InlineData("list count missing")]
    [InlineData("list count too large")]
    [InlineData("old list with a stranger")]
    [InlineData("contains itself")]
    public void A_damaged_hero_is_reported_and_kept_and_the_others_still_list(string damage)
    {
        var hero = FullHero.Make(Defs);
        var selector = FileSelector;
        // Writes a Uri under the name of a class that has no place in a save. Only the "foreign
        // class" case puts such an object into the hero.
        selector.AddSurrogate(new Edited<Uri>(null, _ => { }), "System.Diagnostics.Process");
        // Each case spoils one thing while the rest of the stream stays well formed. The count of
        // int.MaxValue must be refused without reserving room for that many entries, and the hero
        // that contains itself must not send the reader round in circles. The cases not named here
        // leave the members alone, as their damage is done to the root or the bytes below.
        Action<SerializationInfo> edit = damage switch
        {
            "foreign class" => info => info.AddValue("extra", new Uri("about:blank")),
            "required member missing" => info => Drop(info, "level"),
            "list count missing" => info => Drop(info, "nonEquipItems_Count"),
            "list count too large" => info => info.Members["skills_Count"] = int.MaxValue,
            "old list with a stranger" => info =>
                Drop(info, "attributes").AddValue("attributes", new object[] { hero.Attributes[0], "a text" }),
            "contains itself" => info => info.AddValue("self", hero),
            _ => _ => { }
        };
        selector.AddSurrogate(new Edited<PlayerCharacterData>(new PlayerCharacterSerializationSurrogate(), edit));
        var bytes = Written(damage == "another kind of root" ? hero.EquipWeapons : hero, selector);
        bytes = damage == "cut off" ? bytes[..500] : bytes;
        File.WriteAllBytes(HeroPath, bytes);
        var other = NewHero();
        other.SavePersistentCharacterData();

        // One bad file must not keep the other hero from being listed.
        Assert.Equal(other.Id, Assert.Single(LoadAllPersistentCharacterData()).Id);

        ExpectError("ab12CD34.sav");
        // The damaged file is still there byte for byte, so nothing is lost by trying to load it.
        Assert.Equal(bytes, File.ReadAllBytes(HeroPath));
    }

    /// <summary>Playing such a hero would save nothing, or save over another; deleting it would leave its file.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("../escape")]
    [InlineData("hero")]
    public void A_file_whose_hero_would_be_saved_elsewhere_is_reported_and_kept_and_not_listed(string id)
    {
        var hero = NewHero();
        hero.SavePersistentCharacterData();
        // The content is readable, but the id inside does not lead back to the name of the file.
        // Even "hero", an ordinary id, is refused, because saving it would write hero.sav.
        var foreign = Written(new PlayerCharacterData { Id = id, DataId = Defs.Knight.DataId }, FileSelector);
        File.WriteAllBytes(HeroPath, foreign);

        Assert.Equal(hero.Id, Assert.Single(LoadAllPersistentCharacterData()).Id);

        ExpectError("ab12CD34.sav");
        Assert.Equal(foreign, File.ReadAllBytes(HeroPath));
    }

    [Theory]
    [InlineData("a member it does not know")]
    [InlineData("an item's member it does not know")]
    [InlineData("an item of a kind it does not have")]
    public void A_hero_from_a_newer_version_is_told_and_left_out_of_play_with_its_file_as_it_is(string newer)
    {
        var hero = FullHero.Make(Defs);
        hero.Id = "ab12CD34";
        var selector = FileSelector;
        // A member that the reader does not know is taken as a sign of a newer version, not of
        // damage, both on the hero and on an item inside it. An item whose definition is not
        // registered, as 987654 below, counts the same way.
        if (newer == "a member it does not know")
            selector.AddSurrogate(new Edited<PlayerCharacterData>(new PlayerCharacterSerializationSurrogate(), info => info.AddValue("mount", 3)));
        if (newer == "an item's member it does not know")
            selector.AddSurrogate(new Edited<CharacterItem>(new CharacterItemSerializationSurrogate(), info => info.AddValue("rune", 7)));
        if (newer == "an item of a kind it does not have")
            hero.NonEquipItems.Add(new CharacterItem { dataId = 987654, level = 1, amount = 2 });
        var bytes = Written(hero, selector);
        File.WriteAllBytes(HeroPath, bytes);
        var other = NewHero();
        other.SavePersistentCharacterData();

        Assert.Equal(other.Id, Assert.Single(LoadAllPersistentCharacterData()).Id);
        // The heroes already listed are passed in, so only files that gave no hero are reported.
        var told = Assert.Single(FindDamagedSaves([other]));
        Assert.Equal(("ab12CD34.sav", SaveFault.NewerVersion), (told.FileName, told.Fault));
        Assert.Equal(bytes, File.ReadAllBytes(HeroPath));
        // Clears whatever was logged about this file, whatever the number or severity of the
        // entries.
        Logged.RemoveAll(entry => entry.Message.Contains("ab12CD34.sav"));
    }

    [Theory]
    [InlineData(OddFile.Folder)]
    [InlineData(OddFile.Pipe)]
    [InlineData(OddFile.FarTooBig)]
    public void A_hero_file_that_is_no_save_is_told_without_waiting_on_it_or_making_a_hero_in_its_place(string kind)
    {
        var other = NewHero();
        other.SavePersistentCharacterData();
        // A pipe that nobody writes to would block a plain read for good, and the size limit is
        // the one that reading itself obeys.
        OddFile.Make(HeroPath, kind, AtomicFile.MaxReadBytes);

        Assert.Equal(other.Id, Assert.Single(LoadAllPersistentCharacterData()).Id);
        var told = Assert.Single(FindDamagedSaves([other]));
        Assert.Equal(("ab12CD34.sav", SaveFault.Unreadable), (told.FileName, told.Fault));
        // Path.Exists also accepts a folder, which File.Exists would not.
        Assert.True(Path.Exists(HeroPath));
        Logged.RemoveAll(entry => entry.Message.Contains("ab12CD34.sav"));
    }

    [Fact]
    public void A_folder_in_place_of_a_world_or_the_storage_is_set_aside_and_the_file_written_in_its_place()
    {
        string[] names = ["_storage.sav", "hero_world_Map001.sav"];
        // The inner folder makes sure that the folder is not empty, so moving it aside with its
        // content can be told from replacing it.
        foreach (var name in names)
            Directory.CreateDirectory(Path.Combine(App.DataFolder, name, "inside"));
        var (world, storage) = (new WorldSaveData(), new StorageSaveData());

        // Loading moves the folder out of the way; without that, the saves below would have no
        // free name to write to.
        world.LoadPersistentData("hero", "Map001");
        storage.LoadPersistentData("hero");
        world.buildings.Add(new());
        world.SavePersistentData("hero", "Map001");
        storage.SavePersistentData("hero");

        Assert.All(names, name => Assert.True(Directory.Exists(Path.Combine(App.DataFolder, name + ".damaged", "inside"))));
        // Order sorts by the value of the enum, so the order in which the faults are found does
        // not matter.
        Assert.Equal([SaveFault.LostStorage, SaveFault.LostWorld], FindDamagedSaves([]).Select(save => save.Fault).Order());
        // A second object reads the file again, which shows that the building was really written.
        var again = new WorldSaveData();
        again.LoadPersistentData("hero", "Map001");
        Assert.Single(again.buildings);
        ExpectError("Cannot read the save file");
    }

    [Theory]
    [InlineData(OddFile.FarTooBig)]
    [InlineData("one endless line")]
    public void Trades_that_no_save_could_hold_are_set_aside_unread_and_the_log_quotes_little(string kind)
    {
        var hero = NewHero();
        var path = TradeBook.PathOf(hero.Id);
        if (kind == OddFile.FarTooBig)
            OddFile.Make(path, kind, AtomicFile.MaxReadBytes);
        else
            File.WriteAllText(path, "pending " + new string('x', 100_000) + "\n");
        // Drops the trades already in memory, so that the next call has to read the file just
        // placed there.
        TradeBook.ForgetRead();

        Assert.True(TradeBook.Of(hero.Id).IsEmpty);
        Assert.Equal(SaveFault.LostTrades, Assert.Single(FindDamagedSaves([hero])).Fault);
        Assert.True(File.Exists(path + ".damaged"));
        var logged = Logged.FindAll(entry => entry.Severity == LogSeverity.Error);
        Assert.NotEmpty(logged);
        // The line is over 100,000 characters long, so a message that quoted it in full would
        // break this limit.
        Assert.All(logged, entry => Assert.InRange(entry.Message.Length, 1, 999));
        Logged.RemoveAll(entry => entry.Severity == LogSeverity.Error);
    }

    [Fact]
    public void Damaged_world_and_storage_files_are_moved_out_of_the_autosaves_way()
    {
        string[] names = ["_storage.sav", "hero_world_Map001.sav"];
        // The files contain their own names, which is no valid save and also shows later which
        // content ended up where.
        foreach (var name in names)
            File.WriteAllText(Path.Combine(App.DataFolder, name), name);
        // The world starts with a building, so finding it empty shows that a failed load clears it
        // and does not keep the old state.
        var (world, storage) = (new WorldSaveData { buildings = [new()] }, new StorageSaveData());

        world.LoadPersistentData("hero", "Map001");
        storage.LoadPersistentData("hero");
        world.SavePersistentData("hero", "Map001");
        storage.SavePersistentData("hero");

        Assert.Empty(world.buildings);
        // The damaged content is intact under the new name although both files have been saved
        // since.
        Assert.All(names, name => Assert.Equal(name, File.ReadAllText(Path.Combine(App.DataFolder, name + ".damaged"))));
        ExpectError("Cannot read the save file");
    }

    [Fact]
    public void Values_out_of_range_are_brought_into_it_when_read_and_each_repair_names_its_file_and_member()
    {
        var hero = FullHero.Make(Defs);
        (hero.Level, hero.UserGold, hero.StatPoint) = (-5, -2_000_000_000, -1);
        hero.CurrentPosition = new(float.NaN, 0, 0);
        hero.NonEquipItems[0].amount = short.MinValue;
        hero.EquipItems[0].durability = -1.7e38f;
        // This item is also the right hand of the active weapon set, which the file stores once,
        // so its repair is reported once.
        hero.SelectableWeaponSets[1].rightHand.durability = float.PositiveInfinity;
        hero.SavePersistentCharacterData();
        var world = new WorldSaveData
        {
            buildings = [new() { Id = "wall", Position = new(0, float.NaN, 0), CurrentHp = -3, Rotation = new(float.NaN, 0, 0, 1) }],
        };
        world.SavePersistentData(hero.Id, "Map001");
        new StorageSaveData
        {
            storageItems = [new() { storageOwnerId = "me", characterItem = CharacterItem.Create(Defs.Ore, 1, 999) }],
        }.SavePersistentData(hero.Id);

        var loaded = Assert.Single(LoadAllPersistentCharacterData());
        world.LoadPersistentData(hero.Id, "Map001");
        var storage = new StorageSaveData();
        storage.LoadPersistentData(hero.Id);

        Assert.Equal((1, 0, 0), (loaded.Level, loaded.UserGold, loaded.StatPoint));
        // The hero is on Map002. An unusable position becomes the start of that map, or zero when
        // the map is not registered.
        Assert.Equal(GameInstance.MapInfos.GetValueOrDefault("Map002")?.startPosition ?? Vector3.Zero, loaded.CurrentPosition);
        Assert.Equal(0, loaded.NonEquipItems[0].amount);
        Assert.Equal(0, loaded.EquipItems[0].durability);
        // Too much durability is lowered to the item's maximum, while a negative one, as on the
        // helmet, becomes 0.
        Assert.Equal(Defs.Sword.maxDurability, loaded.SelectableWeaponSets[1].rightHand.durability);
        var wall = world.buildings[0];
        // A rotation with an invalid part is replaced as a whole by the identity, not by zeros,
        // which would be no rotation.
        Assert.Equal((Vector3.Zero, 0, Quaternion.Identity), (wall.Position, wall.CurrentHp, wall.Rotation));
        Assert.Equal(Defs.Ore.maxStack, storage.storageItems[0].characterItem.amount);
        var repairs = Logged.Where(entry => entry.Severity == LogSeverity.Warning).Select(entry => entry.Message).ToList();
        Assert.Contains(repairs, line => line.Contains(HeroPath) && line.Contains("held -5 as level"));
        Assert.Contains(repairs, line => line.Contains("_world_Map001.sav") && line.Contains("buildings[0].position"));
        Assert.Contains(repairs, line => line.Contains("_storage.sav") && line.Contains("storageItems[0].amount"));
        // Seven repairs belong to the hero (level, gold, stat points, position, an amount and two
        // durabilities), three to the building and one to the storage.
        Assert.Equal(11, repairs.Count(line => line.StartsWith("The save file", StringComparison.Ordinal)));
    }

    /// <summary>A lock or a cooldown passes below zero between the ticks that end it; a save at that moment is not damage.</summary>
    [Fact]
    public void Times_that_ran_out_between_ticks_are_saved_as_none_left_and_read_without_a_repair()
    {
        var hero = FullHero.Make(Defs);
        hero.NonEquipItems[0].lockRemainsDuration = -0.376f;
        hero.EquipItems[0].lockRemainsDuration = -0.2f;
        (hero.SkillUsages[0].coolDownRemainsDuration, hero.Buffs[0].buffRemainsDuration) = (-0.1f, -0.3f);
        hero.Summons[1].summonRemainsDuration = -0.4f;
        // The negative times must become 0 while saving. If they were corrected only on loading,
        // each would log a repair, and the check for warnings below would fail.
        hero.SavePersistentCharacterData();
        var locked = CharacterItem.Create(Defs.Ore, 1, 2);
        locked.lockRemainsDuration = -0.5f;
        new StorageSaveData { storageItems = [new() { storageOwnerId = "me", characterItem = locked }] }
            .SavePersistentData(hero.Id);

        var loaded = Assert.Single(LoadAllPersistentCharacterData());
        var storage = new StorageSaveData();
        storage.LoadPersistentData(hero.Id);

        Assert.DoesNotContain(Logged, entry => entry.Severity >= LogSeverity.Warning);
        Assert.Equal([0f, 0f, 0f, 0f, 0f, 0f],
        [
            loaded.NonEquipItems[0].lockRemainsDuration, loaded.EquipItems[0].lockRemainsDuration,
            loaded.SkillUsages[0].coolDownRemainsDuration, loaded.Buffs[0].buffRemainsDuration,
            loaded.Summons[1].summonRemainsDuration, storage.storageItems[0].characterItem.lockRemainsDuration,
        ]);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole()
    {
        var hero = FullHero.Make(Defs);
        hero.SavePersistentCharacterData();
        // A folder under the temporary name makes writing there fail, before the hero's file is
        // touched.
        Directory.CreateDirectory(HeroPath + ".tmp");

        hero.Level = 9;
        hero.SavePersistentCharacterData();

        ExpectError("Cannot write");
        // The level is still the 4 of the first save, not the 9 that could not be written.
        Assert.Equal(4, Assert.Single(LoadAllPersistentCharacterData()).Level);
    }

    /// <summary>
    /// Besides paths and a null character, two ids are plain names that belong to other files:
    /// "_storage" would give the storage and "other_world_Map001" the world of another hero.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("sub/hero")]
    [InlineData(@"sub\hero")]
    [InlineData("nul\0")]
    [InlineData("_storage")]
    [InlineData("other_world_Map001")]
    public void An_id_from_a_host_cannot_choose_the_file(string id)
    {
        new PlayerCharacterData { Id = id }.SavePersistentCharacterData();
        DeletePersistentCharacterData(id);
        new WorldSaveData().SavePersistentData("hero", $"../{id}");

        // The search starts one folder above the data folder, so a file that escaped through "../"
        // would be found too.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(App.DataFolder)!, "*.sav", SearchOption.AllDirectories));
        // One error each for the hero's save, the deletion and the world's save, where the id is
        // part of the map name.
        Assert.Equal(3, Logged.Count(entry => entry.Severity == LogSeverity.Error));
        ExpectError("Cannot name a save file");
    }

    /// <summary>
    /// The open end of the pattern also finds leftovers such as ".sav.tmp" or ".sav.damaged", so a
    /// stray file makes the comparison fail.
    /// </summary>
    private static IEnumerable<string?> SaveFileNames() =>
        Directory.GetFiles(App.DataFolder, "*.sav*").Select(Path.GetFileName).Order(StringComparer.Ordinal);

    /// <summary>
    /// Writes to memory, which lets a test choose the root and the surrogates or change the bytes
    /// before they become a file.
    /// </summary>
    private static byte[] Written(object root, SurrogateSelector selector)
    {
        using var stream = new MemoryStream();
        NrbfWriter.Write(root, selector, stream);
        return stream.ToArray();
    }

    /// <summary>Removes members, and lists with all their numbered members.</summary>
    private static SerializationInfo Drop(SerializationInfo info, params string[] names)
    {
        // For "skills" this finds "skills_Count" and "skills_[0]", whose part before the '_' is
        // the name. "skills_Count" itself can also be given, to remove the count and keep the
        // entries.
        foreach (var member in info.Members.Keys.Where(key => names.Contains(key) || names.Contains(key.Split('_')[0])).ToList())
            info.Members.Remove(member);
        return info;
    }

    /// <summary>Writes what another surrogate would, after an edit.</summary>
    private sealed class Edited<T>(ISerializationSurrogate<T>? original, Action<SerializationInfo> edit)
        : ISerializationSurrogate<T>
    {
        public void GetObjectData(T obj, SerializationInfo info)
        {
            // Without an original surrogate the record holds only what the edit adds.
            original?.GetObjectData(obj, info);
            edit(info);
        }

        public T SetObjectData(SerializationInfo info) => throw new NotSupportedException("Only for writing.");
    }
}
