namespace Corvanta.Playtest;

// Shortcuts for a scenario's set-up, which no player has.
internal abstract partial class GameScenario
{
    /// <summary>Lets a class begin with a skill learnt. For <see cref="Adjust"/>.</summary>
    protected static void StartWithSkill(string heroClass, string skill)
    {
        var skills = Catalogue.Current.Definition<PlayerCharacter>(heroClass).skillLevels;
        skills[Array.FindIndex(skills, entry => entry.skill?.Id == skill)].level = 1;
    }

    /// <summary>Makes a monster drop one certain item and nothing else. For <see cref="Adjust"/>.</summary>
    protected static void AlwaysDrop(string monster, string item) =>
        Catalogue.Current.Definition<MonsterCharacter>(monster).randomItems =
            [new() { item = ItemNamed(item), amount = 1, dropRate = 1 }];

    protected static void Give(params (string Id, short Amount)[] items)
    {
        foreach (var (id, amount) in items)
            Hero.IncreaseItems(CharacterItem.Create(ItemNamed(id), 1, amount));
    }

    /// <summary>Gives the hero an item and puts it on a hotkey.</summary>
    protected void PutOnHotkey(string item, string hotkeyId)
    {
        Give((item, 1));
        Hero.RequestAssignHotkey(
            hotkeyId, HotkeyType.Item, Hero.NonEquipItems[Hero.IndexOfNonEquipItem(ItemNamed(item).DataId)].id);
        Wait(0.1f);
    }
}
