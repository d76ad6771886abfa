/*
 * Exercises the party and guild data classes by themselves, with no session between devices.
 * Members are added under an id, and rights and list order then follow from the leader, the role
 * table and the last time each id was reported online.
 */
namespace Corvanta.Tests;

public class SocialGroupTests : GameTest
{
    [Fact]
    public void AddingAMemberAgainKeepsItsVitalsAndStrangersChangeNothing()
    {
        var party = new PartyData(1, true, false, "lead");
        party.AddMember(new SocialCharacterData("ann", "Ann", 1, 1, currentHp: 30));
        party.AddMember(new SocialCharacterData("ann", "Anna", 1, 2));
        party.UpdateMember(Named("stranger"));
        party.SetLeader("stranger");

        // The second add brings a new name but no HP, so the 30 from the first is carried over.
        Assert.Equal([new() { id = "lead" }, new SocialCharacterData("ann", "Anna", 1, 2, currentHp: 30)], party.GetMembers());
        Assert.Equal("lead", party.leaderId);
    }

    /// <summary>
    /// Role 0 belongs to the leader and 5 is the default of other members; 6 lies past the table. A
    /// leader who asks for 6 falls back to 0, but may hold 2.
    /// </summary>
    [Theory]
    [InlineData("ann", 2, 2)]
    [InlineData("ann", 0, 5)]
    [InlineData("ann", 6, 5)]
    [InlineData("lead", 6, 0)]
    [InlineData("lead", 2, 2)]
    public void ARoleThatAMemberCannotHoldBecomesItsDefault(string member, byte asked, byte given)
    {
        var guild = new GuildData(1, "Owls", "lead");
        guild.AddMember(Named("ann"));
        guild.SetMemberRole(member, asked);
        Assert.Equal(given, guild.GetMemberRole(member));
    }

    [Fact]
    public void WithoutARoleTableOnlyTheLeaderHasRights()
    {
        var guild = new GuildData(1, "Owls", "lead", roles: null);
        guild.AddMember(Named("ann"));
        guild.SetLeader("ann");

        Assert.Equal(("Master", true), (guild.GetRole(guild.GetMemberRole("ann")).roleName, guild.CanKick("ann")));
        Assert.Equal(("Member", false), (guild.GetRole(guild.GetMemberRole("lead")).roleName, guild.CanKick("lead")));
    }

    [Fact]
    public void MembersAreListedLeaderFirstThenThoseSeenInTheLastTwoSeconds()
    {
        var guild = new GuildData(1, "Owls", "first");
        guild.AddMember(Named("gone"));
        guild.AddMember(Named("here"), role: 2);
        guild.AddMember(Named("heir"));
        guild.SetLeader("heir");
        BaseGameNetworkManager.NotifyOnlineCharacter("gone");
        // Puts the report of "gone" more than two seconds back, while "here" is reported after the
        // wait. The former leader drops to role 5, and "heir" comes first by leadership alone, as
        // it is never reported.
        StepSeconds(2.1f);
        BaseGameNetworkManager.NotifyOnlineCharacter("here");

        guild.GetSortedMembers(out var members, out var roles);

        Assert.Equal(["heir", "here", "first", "gone"], members.Select(member => member.id));
        Assert.Equal([0, 2, 5, 5], roles);
    }

    private static SocialCharacterData Named(string id) => new(id, id, 0, 1);
}
