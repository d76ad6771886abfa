/*
 * Checks what a hotkey does when the stack or skill it points to is used up, missing or refused.
 * Each test fills the bag, presses the first hotkey by UseHotkey, settles, and then compares what
 * is still carried with the notices shown.
 */
namespace Corvanta.Tests;

/// <summary>An item or skill used from its hotkey: the key follows the item from stack to stack, and a refusal says why.</summary>
public class HotkeyUseTests : ControllerTest
{
    /// <summary>
    /// The first use empties the stack of one, and the key must then hold the id of the stack of
    /// three. The second use takes from that one: 3 - 1 = 2, with the ore between them untouched.
    /// </summary>
    [Fact]
    public void APotionsKeyMovesOnToTheNextStackOfThatPotion()
    {
        Play(Stack(Defs.Potion), Stack(Defs.Ore), Stack(Defs.Potion, 3));

        UseFromHotkey(Defs.Potion);
        Assert.Equal(Hero.NonEquipItems[BagIndex(Defs.Potion)].id, Hero.Hotkeys[0].relateId);
        Controller.UseHotkey(0, null);
        Settle();

        Assert.Equal((2, 1), (Carried(Defs.Potion), Carried(Defs.Ore)));
        Assert.Empty(Notices);
    }

    [Fact]
    public void AKeyWhosePotionsRanOutTakesTheNextPotionThatComes()
    {
        Play(Stack(Defs.Potion), Stack(Defs.Ore));
        UseFromHotkey(Defs.Potion);
        Assert.Equal(0, Carried(Defs.Potion));

        // Ore comes in before the potions, so a key that simply took the next new stack would go
        // wrong. Of the 2 potions one is used and 1 is left.
        Hero.IncreaseItems(Stack(Defs.Ore));
        Hero.IncreaseItems(Stack(Defs.Potion, 2));
        Settle();
        Controller.UseHotkey(0, null);
        Settle();

        Assert.Equal(1, Carried(Defs.Potion));
        Assert.Empty(Notices);
    }

    /// <summary>
    /// This property has the same name as the class of refusal texts, so the class is written as
    /// Corvanta.Refusals in here.
    /// </summary>
    public static TheoryData<string> Refusals => ["used up", "locked", "barred"];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AKeyThatUsesNothingSaysWhy(string refusal)
    {
        Defs.Potion.buff = new() { duration = new(30), disallowUseItem = true };
        var potion = Stack(Defs.Potion, refusal == "used up" ? (short)1 : (short)2);
        // The 4.2 seconds left are told as 5, so the notice rounds up.
        potion.lockRemainsDuration = refusal == "locked" ? 4.2f : 0;
        Play(potion);
        if (refusal == "barred")
            Hero.ApplyBuff(Defs.Potion.DataId, BuffType.PotionBuff, 1, null);
        Settle();

        UseFromHotkey(Defs.Potion);
        // The press above used the only potion without complaint; it takes a second one to be
        // refused.
        if (refusal == "used up")
        {
            Controller.UseHotkey(0, null);
            Settle();
        }

        // A refusal costs nothing: both potions are still there when the item is locked or the
        // hero is barred from using items.
        Assert.Equal(refusal == "used up" ? 0 : 2, Carried(Defs.Potion));
        Assert.Equal(
            [refusal switch
            {
                "used up" => Corvanta.Refusals.NoneLeft.English,
                "locked" => string.Format(Corvanta.Refusals.ItemLocked.English, "Potion", 5),
                _ => Corvanta.Refusals.CannotUseItems.English,
            }],
            Notices);
    }

    [Fact]
    public void ASkillKeySaysSoWhileItsSkillIsNotLearned()
    {
        Play();
        Hero.Hotkeys = [new() { hotkeyId = "1", type = HotkeyType.Skill, relateId = Defs.Slash.Id }];
        Controller.UseHotkey(0, null);
        Settle();

        Assert.Equal([string.Format(Corvanta.Refusals.SkillNotLearned.English, Defs.Slash.Title)], Notices);
        // The refused skill must not leave the hero busy.
        Assert.True(Hero.CanDoActions());
    }
}
