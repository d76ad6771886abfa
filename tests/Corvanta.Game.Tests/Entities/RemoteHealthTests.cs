/*
 * Changes the host's maximum health in one of several ways and checks that a guest's device
 * arrives at the same numbers. Host and guest are separate peers, so code has to run inside Do or
 * Run of the peer it concerns: Hero is the host's own character there, and Ann finds that
 * character on the guest.
 */
using static Corvanta.Testing.Local;

namespace Corvanta.Tests;

/// <summary>Another player's health as a guest's device shows it, in his target frame, after each kind of change to it.</summary>
public sealed class RemoteHealthTests : LanTest
{
    private readonly Peer host, guest;

    public RemoteHealthTests()
    {
        (host, guest) = (Host(), Join("Bob"));
    }

    private static BasePlayerCharacterEntity Ann => Named("Ann");

    public static TheoryData<string> Changes => ["passive learned", "passive raised", "level", "gem", "strength"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AGuestSeesTheHostsHealthAsTheHostDoes(string change)
    {
        Do(host, () =>
        {
            switch (change)
            {
                case "passive learned":
                    Hero.Skills.Add(CharacterSkill.Create(Defs.Toughness, 3));
                    break;
                case "passive raised":
                    Hero.Skills.Add(CharacterSkill.Create(Defs.Toughness, 1));
                    // Replaces the list entry in place, so the guest must follow a changed element
                    // as well as an added one.
                    Hero.Skills[^1] = CharacterSkill.Create(Defs.Toughness, 4);
                    break;
                case "level":
                    Hero.Level = 4;
                    break;
                case "gem":
                    var sword = CharacterItem.Create(Defs.Sword, 1, 1);
                    sword.sockets.Add(Defs.Gem.DataId);
                    Hero.EquipWeapons = new EquipWeapons { rightHand = sword };
                    break;
                case "strength":
                    Hero.Attributes = [CharacterAttribute.Create(Defs.Strength, 20)];
                    break;
            }
            // Set after the change, from the new maximum. The gap of 7 keeps current and maximum
            // health apart, so mixing them up would show.
            Hero.CurrentHp = Hero.MaxHp - 7;
        });
        // Gives the change time to reach the guest before both sides are read.
        Devices.StepSeconds(1);

        var onHost = host.Run(() => (Hero.CurrentHp, Hero.MaxHp));
        Assert.Equal(onHost, guest.Run(() => (Ann.CurrentHp, Ann.MaxHp)));
    }
}
