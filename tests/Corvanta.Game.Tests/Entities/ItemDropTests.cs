/*
 * Checks that the label over a dropped item shows the item's title and keeps up when the item
 * changes later.
 */
namespace Corvanta.Tests;

/// <summary>How an item on the ground shows itself.</summary>
public sealed class ItemDropTests : PlayTest
{
    [Fact]
    public void TheNameFollowsAnItemThatArrivesAfterTheStart()
    {
        Game.itemDropEntityPrefab = SampleEntities.Networked<ItemDropEntity>("Named drop", drop =>
            Ui.InWorld("Name", Ui.Label().Do(name => drop.textName = name.Add<TextWrapper>())).Under(drop.Transform));
        Play();
        var drop = ItemDropEntity.DropItem(Hero, Stack(Defs.Ore), null)!;
        StepSeconds(0.5f);
        Assert.Equal(Defs.Ore.Title, drop.textName!.text);

        // Sets the synced field directly, as a late update would. No step follows, so the label
        // must change with the field itself.
        drop.Identity.SyncFields.Single(field => field.Name == "itemDataId").Set(Defs.Gem.DataId);

        Assert.Equal(Defs.Gem.Title, drop.textName.text);
    }
}
