namespace Corvanta.Playtest;

/// <summary>A scenario in which two heroes meet.</summary>
internal abstract class CompanyScenario : GameScenario
{
    protected static BasePlayerCharacterEntity OtherPlayer =>
        Nearest<BasePlayerCharacterEntity>().First(player => player != Hero);

    /// <summary>Picks something from the other player's menu.</summary>
    protected void Propose(string what)
    {
        WalkTo(OtherPlayer);
        Press(Key.E);
        Click($"Player menu/{what}");
    }

    protected void WaitForText(string path, string text) =>
        WaitUntil(() => IsShown(path) && TextOf(path).Contains(text), 5, $"\"{path}\" to show \"{text}\"");

    protected void SelectMember(string window, string name)
    {
        WaitForText($"{window}/Member list", name);
        Click(EntryIn<UISocialCharacter>($"Windows/{window}", row => row.Data.socialCharacter.characterName == name));
    }

    /// <summary>Forms a party of the hero alone, by the party window.</summary>
    protected void FormAParty()
    {
        Press(Key.P);
        Click("Form a party");
        Click("New party/Create");
        WaitUntil(() => Hero.PartyId > 0);
        Press(Key.P);
    }

    protected void FoundGuild(string name)
    {
        Press(Key.G);
        Click("Found a guild");
        Type(name);
        Press(Key.Enter);
        WaitUntil(() => Hero.GuildId != 0);
        Press(Key.G);
    }

    /// <summary>Steps up to the other player and attacks until a blow tells; false if none does for some seconds.</summary>
    protected bool CanHurtTheOther()
    {
        var (other, health) = (OtherPlayer, OtherPlayer.CurrentHp);
        WalkTo(other, within: 1.5f);
        ClickWorld(other.OpponentAimTransform.Position);
        for (var swings = 0; swings < 4 && other.CurrentHp >= health; swings++)
        {
            health = other.CurrentHp;
            Press(Key.V);
            TryWaitUntil(() => other.CurrentHp < health, 1);
        }

        return other.CurrentHp < health;
    }
}
