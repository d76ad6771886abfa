using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

public partial class TradeTests
{
    /// <summary>
    /// Bob, Cat and Dan each take one of the four ore in the host's storage within one frame; with <paramref name="isCut"/>,
    /// Cat's and Dan's devices go quiet as soon as they have asked. Every ore ends once in the host's saved storage or a
    /// guest's saved bag, and each guest that kept its link has the one it took.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Guests_who_take_from_one_stack_at_once_each_take_one_from_it(bool isCut)
    {
        foreach (var name in new[] { "Bob", "Cat", "Dan" })
            Do(ann, () => Named(name).OpenStorage(StorageType.Player, ""));
        Do(bob, () => Hero.RequestMoveItemToStorage(BagIndex(Defs.Ore), 4, -1));
        Do(ann, () => Manager.CommitNow());
        Assert.Equal((4, 0), InStorage());

        foreach (var guest in new[] { bob, cat, dan })
        {
            guest.Run(() =>
            {
                Hero.RequestMoveItemFromStorage(0, 1, -1);
                Manager.Transport.Flush();
            });
            guest.IsFrozen = isCut && guest != bob;
        }
        Devices.StepSeconds(17);
        if (isCut)
        {
            ComeBack(cat);
            ComeBack(dan);
        }
        Do(ann, () => Manager.CommitNow());

        var (taken, onDisk) = (isCut ? 1 : 3, Saved(bob).Ore + Saved(cat).Ore + Saved(dan).Ore);
        Assert.Equal((4 - taken, 26 + taken, 7), (InStorage().Ore, onDisk, Saved(bob).Ore));
        Assert.Equal((0, 0, 0), (PendingOn(bob), PendingOn(cat), PendingOn(dan)));
    }
}
