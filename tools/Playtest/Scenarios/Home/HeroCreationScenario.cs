/*
 * Drives the creation page through clicks and typed text, then checks the result in the saved
 * heroes and in play. Play loads the page directly, tries refused names on the same form, then
 * submits one that passes. The class and faction picked beforehand must survive those refusals,
 * since the final check reads the faction back from the running hero.
 */
namespace Corvanta.Playtest;

/// <summary>Makes a fifth hero on the creation page, and plays it.</summary>
internal sealed class HeroCreationScenario : GameScenario
{
    public override string Description => "the hero-creation page: classes, factions and the rules for names";

    protected override void AddFixtures(Catalogue catalogue) => Scenes.Register(HeroCreationPage.Scene, HeroCreationPage.Build);

    protected override void Play()
    {
        Launch();
        Scenes.Load(HeroCreationPage.Scene);
        WaitForScene(HeroCreationPage.Scene);
        ExpectEqual(4, SavedHeroes.Count, "the heroes after showing the page");

        var page = Scenes.Find<UICharacterCreate>()!;
        Click("Creation/Knight");
        Click("Creation/Mage");
        Expect(page.SelectedPlayerCharacter?.Id == "Mage" && TextOf("Class").Contains("Fireball: 1"),
            "the Mage's class to be shown");
        ExpectEqual(page.SelectedPlayerCharacter.rightHandEquipItem, page.SelectedModel?.equipWeapons?.rightHand.GetItem());

        var faction = Scenes.FindAll<UIFaction>()[^1];
        Click(faction);
        // Length counts after trimming: "M   " has four characters but only one that counts, while
        // "Seventeen letters" has exactly 17 and is refused.
        foreach (var (name, complaint) in new[]
        {
            ("M   ", "Character name is too short"),
            ("\u200B\u200B\u200B", "Character name is too short"),
            ("     ", "Character name is too short"),
            ("Seventeen letters", "Character name is too long"),
            ("Mo\u202Eom", Names.HasControl.English),
            ("\u0301\u0301\u0301", Names.IsInvisible.English),
        })
        {
            Fill("Creation/Name", name);
            Click("Create");
            Acknowledge(complaint);
        }

        // The outer spaces are dropped, so the hero in play is "Mo", whose two letters are enough.
        Fill("Creation/Name", " Mo ");
        Screenshot("page");
        Click("Create");
        WaitForHome();
        ExpectEqual(5, Widgets("Heroes/Hero").Count);
        Click("Journey/Play");
        WaitForHero();
        ExpectEqual(("Mo", faction.Data!.DataId), (Hero.CharacterName, Hero.FactionId));
    }
}
