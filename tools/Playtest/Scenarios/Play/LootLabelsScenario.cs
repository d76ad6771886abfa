/*
 * Drops four items in one place, checks that each shows its own name, and then that two refusals
 * sent together are both shown. Play launches once and gives each language a run of its own,
 * changing the language on the home screen in between, which is why every run ends with LeaveGame.
 */
namespace Corvanta.Playtest;

/// <summary>Loot of two kinds dropped together, and two refusals at once, in English and in Arabic.</summary>
internal sealed class LootLabelsScenario : GameScenario
{
    private static readonly string[] Kinds = ["BoarTusk", "WolfPelt"];

    public override string Description => "four drops of two kinds at once and two refusals at once, named apart in two scripts";

    protected override void Play()
    {
        Launch();
        foreach (var language in (string[])[LanguageManager.English, LanguageManager.Arabic])
        {
            if (language != LanguageManager.CurrentLanguageKey)
            {
                Click($"Languages/{language}");
                WaitForHome();
            }

            StartRun("Knight");
            DropAndRefuse(language);
            LeaveGame();
        }
    }

    private void DropAndRefuse(string language)
    {
        Give([.. Kinds.Select(id => (id, (short)2))]);
        Press(Key.I);
        // Each kind comes up twice, so the two stacks of two become four separate drops.
        foreach (var id in Kinds.SelectMany(id => new[] { id, id }))
        {
            Drag(Reach(EntryIn<UICharacterItem>("Inventory/Bag", slot => slot.Item?.Id == id)), Screen.Size / 2);
            // The game asks for an amount only for some drags, such as one from a stack, so a
            // dialog that stays away for half a second is no failure.
            if (TryWaitUntil(() => IsShown("Input dialog"), 0.5f))
                EnterAmount(1);
        }

        Press(Key.I);
        WaitUntil(() => Kinds.All(id => Carried(id) == 0));
        var drops = Scenes.FindAll<ItemDropEntity>();
        // Each label is matched to the drop it belongs to, not by its text, since two drops share
        // each name.
        WaitUntil(() => drops.All(drop => WidgetAudit.ShownLabels().Exists(label => label.GetInParent<ItemDropEntity>() == drop)),
            3, "every drop to show its name");
        Inspect($"loot-{language}");

        // Recovery is still cooling down when it is asked for again; the server refuses something else at the same moment.
        Press(Key.Digit4);
        Wait(1.5f);
        Press(Key.Digit4);
        Manager.SendServerGameMessage(Hero.ConnectionId, GameMessage.Type.SkillLevelIsZero);
        ExpectMessage(GameMessage.Type.SkillIsCoolingDown);
        ExpectMessage(GameMessage.Type.SkillLevelIsZero);
        Inspect($"refusals-{language}");
    }
}
