/*
 * Drives the entries, socket window and storage windows of the item UI through their public calls
 * and reads back what the widgets and the hero then hold. The constructor gives the game a
 * gameplay screen whose four windows are set to hide on awake, and tests that start a session with
 * Play reach them through Gameplay. NewEntry builds a lone item entry outside that screen, with
 * just the widgets these tests look at. A test gives an entry or window its data, lets frames or
 * requests pass with Step, StepSeconds or Settle, and then asserts. Item definitions in Defs are
 * changed in place, before the entry that shows them gets its data.
 */
namespace Corvanta.Tests;

public class ItemWindowTests : ControllerTest
{
    public ItemWindowTests() => Game.uiSceneGameplayPrefab = Template.From(() =>
    {
        var screen = new UISceneGameplay();
        // Arguments are evaluated left to right, so the picker's node, which comes out of the
        // socket window's initializer, exists by the time it is passed as the last child.
        Ui.Canvas("Screen", 0,
            Ui.Box().With(screen.uiPlayerStorageItems = new() { hideOnAwake = true }),
            Ui.Box().With(screen.uiGuildStorageItems = new() { hideOnAwake = true }),
            Ui.Box().With(screen.uiDealing = new() { hideOnAwake = true }),
            Ui.Box().With(
                screen.uiEnhanceSocketItem = new() { hideOnAwake = true, uiSocketEnhancerItems = NewPicker(out var picker) }),
            picker).With(screen);
        return screen;
    });

    private static UISceneGameplay Gameplay => UISceneGameplay.Singleton;

    [Fact]
    public void An_entry_copes_with_no_item_no_wearer_and_a_quality_without_a_frame()
    {
        // The set has one effect, so the set panel has something to show even though nobody wears
        // the helmet. Quality 9 is the case without a frame, for which the level image must be
        // switched off.
        Defs.Helmet.equipmentSet = new() { effects = [new() { stats = new() { hp = 5 } }] };
        Defs.Helmet.quality = 9;
        var entry = NewEntry();
        Step();
        entry.Data = UIEquipItems.CreateEmptyUIData(InventoryType.EquipItems);
        Assert.False(entry.uiNextLevelItem!.IsVisible());

        // A sample belongs to no character, so the count of equipped set pieces has to come out as
        // 0 instead of failing on a missing wearer.
        entry.Data = UICharacterItemData.Sample(Defs.Helmet);
        Assert.Equal(0, entry.uiEquipmentSet!.Data.equippedCount);
        Assert.False(entry.imageItemLevel!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_preview_of_the_next_level_shows_what_refining_would_gain()
    {
        Defs.Sword.itemRefine = new();
        // Each level adds 2 to both ends of the damage. Without this growth, the preview of level
        // 4 could not be told from the damage that the level 3 sword already has.
        Defs.Sword.damageAmount.amount.amountIncreaseEachLevel = new(2, 2);
        var entry = NewEntry();

        entry.Data = new(Stack(Defs.Sword, level: 3), InventoryType.NonEquipItems);
        Assert.Equal(new(16, 16), entry.uiNextLevelItem!.uiDamageAmount!.Data.amount);

        // The same entry is reused at level 10, where no further level is previewed, so the panel
        // that was just filled has to hide again.
        entry.Data = new(Stack(Defs.Sword, level: 10), InventoryType.NonEquipItems);
        Assert.False(entry.uiNextLevelItem.IsVisible());
    }

    [Fact]
    public void A_reused_entry_drops_the_countdown_of_the_item_before()
    {
        Defs.Pet.lockDuration = 12.4f;
        var entry = NewEntry();
        entry.Data = UICharacterItemData.Sample(Defs.Pet);
        // Of 12.4 seconds about 10.4 remain, which reads "10"; rounding up would give "11".
        StepSeconds(2);
        Assert.Equal("10", entry.uiTextLockRemainsDuration!.text);

        // The ore takes over an entry whose countdown is still running, so the label must be
        // switched off and not go on counting for the pet.
        entry.Data = UICharacterItemData.Sample(Defs.Ore);
        Step();
        Assert.False(entry.uiTextLockRemainsDuration.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The middle case is an item that is displayed but has no place in the bag, marked by index
    /// -1. It must ignore both clicks although it can still be dragged, since dragging depends on
    /// the slot being filled and not on the index.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, -1, false)]
    [InlineData(false, 0, false)]
    public void Only_an_item_that_the_player_has_answers_to_actions(bool isFilled, int index, bool acts)
    {
        Play(Stack(Defs.Sword));
        var entry = NewEntry();
        entry.Setup(new(isFilled ? Hero.NonEquipItems[0] : CharacterItem.CreateEmptySlot(), InventoryType.NonEquipItems),
            Hero, index);
        var drag = entry.GetOrAdd<UICharacterItemDragHandler>();
        drag.SetupForNonEquipItems(entry);

        entry.OnClickSetEnhanceSocketItem();
        entry.OnClickEquip();
        Settle();

        // The two clicks have separate effects, the socket window opening and the sword going into
        // the right hand, and the tuple demands that both happen or neither does.
        Assert.Equal((acts, acts), (Gameplay.uiEnhanceSocketItem!.IsVisible(), Hero.EquipWeapons.NotEmptyRightHandSlot()));
        Assert.Equal(isFilled, drag.CanDrag);
    }

    [Fact]
    public void A_carried_item_can_be_offered_exactly_while_a_deal_is_open()
    {
        Play(Stack(Defs.Ore));
        var entry = NewEntry();
        // The callbacks are noted in order, so a repeated call fails the test just as a missing
        // one does.
        List<bool> offerable = [];
        (entry.onEnterDealingState, entry.onExitDealingState) = (() => offerable.Add(true), () => offerable.Add(false));
        entry.Setup(new(Hero.NonEquipItems[0], InventoryType.NonEquipItems), Hero, 0);

        Gameplay.OnShowDealing(Hero);
        Gameplay.OnUpdateDealingState(DealingState.Dealing);
        // Each state is left to run for more than a second, which gives the entry time to notice
        // it and also to show whether it would report the same state twice.
        StepSeconds(1.2f);
        Gameplay.OnUpdateDealingState(DealingState.LockDealing);
        StepSeconds(1.2f);

        Assert.Equal([false, true, false], offerable);
    }

    [Fact]
    public void The_socket_window_keeps_its_gem_through_a_refresh_and_its_item_when_the_bag_shifts()
    {
        Play(Stack(Defs.Ore), Stack(Defs.Gem, 2), Stack(Defs.Sword), Stack(Defs.Bow));
        // The sword is picked up here while it is at index 2, because that index will no longer
        // name it at the end.
        var (window, sword) = (Gameplay.uiEnhanceSocketItem!, Hero.NonEquipItems[2]);
        window.Data = new(InventoryType.NonEquipItems, 2);
        window.Show();
        // Entry 0 of the picker is the gem. It is selected just once, so the second pass of the
        // loop works only if the selection outlives the refresh that follows the first.
        window.uiSocketEnhancerItems!.CacheItemSelectionManager.Select(0);

        for (var i = 0; i < 2; i++)
        {
            window.OnClickEnhanceSocket();
            Settle();
        }

        Assert.Equal(2, sword.sockets.Count);
        // Two passes use up the stack of two gems at index 1. Its slot goes, the sword moves from
        // 2 to 1, and the window must follow it there, while no gem is left to be selected.
        Assert.Equal((1, 0), (window.IndexOfData, window.SelectedEnhancerId));
    }

    [Fact]
    public void A_second_storage_stays_open_and_closes_with_its_window()
    {
        Play();
        Hero.Gold = Game.SocialSystemSetting.CreateGuildRequiredGold;
        Hero.RequestCreateGuild("Tinkers");
        Settle();
        Hero.OpenStorage(StorageType.Player, Hero.UserId);
        Settle();
        Hero.OpenStorage(StorageType.Guild, $"{Hero.GuildId}");
        Settle();
        // Opening the guild storage hides the player's window. If that hiding closed whichever
        // storage is current, the guild storage would be lost at once.
        Assert.Equal((StorageType.Guild, false), (Hero.CurrentStorageId.storageType, Gameplay.uiPlayerStorageItems!.IsVisible()));

        // Here the window of the current storage itself is hidden, and that must end the storage
        // session on the hero too.
        Gameplay.uiGuildStorageItems!.Hide();
        Settle();
        Assert.Equal(StorageId.Empty, Hero.CurrentStorageId);
    }

    /// <summary>
    /// The node is handed out separately because the caller has to place it in the canvas, while
    /// the returned picker goes to the socket window.
    /// </summary>
    private static UINonEquipItems NewPicker(out Node node)
    {
        var slot = Template.Create<UICharacterItem>("Slot", root => root.Add<UICharacterItem>());
        var picker = new UINonEquipItems { uiCharacterItemPrefab = slot };
        node = Ui.Column().Content(out picker.uiCharacterItemContainer).With(picker);
        return picker;
    }

    /// <summary>
    /// The preview is itself an item entry, so its damage widget hangs on it. The As call that
    /// creates the preview runs before the argument of Add, which is why the nested field can be
    /// assigned in the same expression.
    /// </summary>
    private static UICharacterItem NewEntry() => Template.Build(() =>
    {
        var entry = new UICharacterItem();
        Ui.Column(
            Ui.Icon(out entry.imageItemLevel),
            Ui.Label(out entry.uiTextLockRemainsDuration),
            Ui.Box().As(out entry.uiEquipmentSet),
            Ui.Box().As(out entry.uiNextLevelItem).Add(Ui.Box().As(out entry.uiNextLevelItem.uiDamageAmount))).With(entry);
        return entry;
    });
}
