using static Corvanta.PlayerCharacterDataExtension;

namespace Corvanta.Tests;

/// <summary>The bytes of an autosave, built inside a frame from a writer, a selector and room that are kept.</summary>
public class SaveSnapshotTests : GameTest
{
    [Fact]
    public void Building_the_same_files_again_gives_the_same_bytes_and_allocates_almost_nothing()
    {
        var hero = FullHero.Make(Defs);
        var world = new WorldSaveData { buildings = [new() { Id = "wall", Position = new(3, 4, 5), Rotation = new(0, 0.6f, 0, 0.8f) }] };
        var storage = new StorageSaveData
        {
            storageItems = [new() { storageType = StorageType.Building, storageOwnerId = "chest", characterItem = FullHero.Worn(Defs.Sword) }],
        };
        var heroPath = SaveFiles.CharacterPath(hero.Id)!;
        var first = Build().Select(file => file.ToArray()).ToList();
        var again = Build();

        Assert.Equal(0, Allocations.Fewest(() => world.File(hero.Id, "Map001")));

        // What is left is the arrays that an item's sockets and a quest's progress are handed over in: a snapshot of the
        // whole set took some 87 KB before its writer, selector and room were kept.
        Assert.InRange(Allocations.Fewest(() => Build()), 0, 512);
        Assert.Equal(first, again.Select(file => file.ToArray()));

        // Each file keeps its own room, so the files of one set never share bytes.
        hero.CharacterName = "Someone else";
        var renamed = SaveFiles.Make(heroPath, hero, WritingSelector).Contents;
        Assert.NotEqual(first[0], renamed.ToArray());
        Assert.Equal(first[1], again[1].ToArray());

        ReadOnlyMemory<byte>[] Build() =>
        [
            SaveFiles.Make(heroPath, hero, WritingSelector).Contents,
            world.File(hero.Id, "Map001")!.Value.Contents,
            storage.File().Contents,
        ];
    }

    [Fact]
    public void A_kept_copy_of_the_hero_is_refilled_to_the_hero_without_allocating_and_its_totals_follow()
    {
        var hero = FullHero.Make(Defs);
        var kept = new PlayerCharacterData();
        hero.CloneTo(kept);
        Assert.Equal(FullHero.Describe(hero), FullHero.Describe(kept));
        Assert.Equal(0, Allocations.Fewest(() => hero.CloneTo(kept)));

        // The copy keeps lists of its own, and a refill tells its totals that they have changed.
        var before = kept.GetCaches().Attributes.GetValueOrDefault(Defs.Strength);
        hero.Attributes.Clear();
        Assert.Equal(before, kept.GetCaches().Attributes.GetValueOrDefault(Defs.Strength));
        hero.CloneTo(kept);
        Assert.Equal(FullHero.Describe(hero), FullHero.Describe(kept));
        Assert.NotEqual(before, kept.GetCaches().Attributes.GetValueOrDefault(Defs.Strength));

        // Refilled from itself, a list keeps what it holds.
        kept.NonEquipItems = kept.NonEquipItems;
        kept.Hotkeys = kept.Hotkeys;
        Assert.Equal(FullHero.Describe(hero), FullHero.Describe(kept));
    }
}
