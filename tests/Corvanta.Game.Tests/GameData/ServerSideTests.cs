/*
 * Plays a host, Ann, and a guest, Bob, against each other. The skill tests run an action on the
 * guest first and expect no change, then run it on the host and read the result through the guest,
 * so the change must also have reached it. Apply casts each skill as Bob on whichever peer runs
 * it. The storage and map mode tests run on the host alone.
 */
using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

/// <summary>Definitions whose code runs on every device, or on the host for a guest, and must act in one place only.</summary>
public sealed class ServerSideTests : LanTest
{
    private readonly Peer host, guest;

    public ServerSideTests() => (host, guest) = (Host(), Join("Bob"));

    [Fact]
    public void A_craft_skill_makes_its_item_on_the_server_alone()
    {
        Do(guest, Craft);
        Assert.Equal((10, 0), guest.Run(() => (Carried(Defs.Ore), Carried(Defs.Gem))));

        Do(host, Craft);
        // One craft on the host turns Bob's 10 ore into 10 - 3 = 7 and adds one gem; a craft that
        // also counted on the guest would have shown above.
        Assert.Equal((7, 1), guest.Run(() => (Carried(Defs.Ore), Carried(Defs.Gem))));

        static void Craft() => Apply(new Skill
        {
            skillType = SkillType.CraftItem,
            itemCraft = new() { craftingItem = Defs.Gem, craftRequirements = [new() { item = Defs.Ore, amount = 3 }] },
        });
    }

    [Fact]
    public void A_resurrection_raises_its_target_on_the_server_alone()
    {
        Do(host, () => HeadlessGame.Hurt(Hero, 9999, null));
        guest.Run(Resurrect);
        Assert.True(guest.Run(() => Named("Ann").IsDead()));

        Do(host, Resurrect);
        Assert.False(guest.Run(() => Named("Ann").IsDead()));

        static void Resurrect()
        {
            // The skill raises its user's target, so the target must be set before Apply, on the
            // peer that casts.
            Named("Bob").SetTargetEntity(Named("Ann"));
            Apply(new SimpleResurrectionSkill());
        }
    }

    [Theory]
    [InlineData("Ann", true)]
    [InlineData("Bob", false)]
    public void Only_the_hosts_own_visit_to_the_storage_opens_the_hosts_bag(string visitor, bool opens) =>
        Assert.Equal(opens, host.Run(() =>
        {
            // The bag starts hidden, so if it is visible at the end the dialog opened it.
            var bag = new SceneObject("Bag").Add(new UIGroup { hideOnAwake = true });
            new SceneObject("Screen").Add(new UISceneGameplay { uiItemDialogUIGroup = bag });
            new NpcDialog { type = NpcDialogType.PlayerStorage }.GetNextDialog(Named(visitor), NpcDialog.CONFIRM_MENU_INDEX);
            return bag.IsVisible();
        }));

    [Theory]
    [InlineData(PvpMode.FactionPvp, 1, 1, false)]
    [InlineData(PvpMode.FactionPvp, 1, 2, true)]
    [InlineData(PvpMode.GuildPvp, 1, 2, false)]
    [InlineData(PvpMode.GuildPvp, 2, 1, true)]
    public void A_maps_mode_names_what_sets_players_against_each_other(PvpMode mode, int guild, int faction, bool isHurt) =>
        Assert.Equal(isHurt, host.Run(() =>
        {
            // The hero is in guild 1 and faction 1, so each row differs from him in at most one of
            // the two, and only the one that the mode names may let the hit through.
            var bob = Named("Bob");
            (Defs.Meadow.pvpMode, Hero.GuildId, Hero.FactionId, bob.GuildId, bob.FactionId) = (mode, 1, 1, guild, faction);
            HeadlessGame.Hurt(bob, 10, Hero);
            return bob.CurrentHp < bob.MaxHp;
        }));

    private static void Apply(BaseSkill skill) => skill.ApplySkill(Named("Bob"), 1, false, null, 0, [], Vector3.Zero);
}
