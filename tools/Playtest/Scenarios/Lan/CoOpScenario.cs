namespace Corvanta.Playtest;

/// <summary>The game as a guest meets it. The guest has the window, and the host is the peer.</summary>
internal sealed partial class CoOpScenario : CompanyScenario
{
    private const string Jelly = "SlimeJelly", Hat = "KettleHat", Potion = "MinorHealthPotion", Errand = "StickySituation";
    private const string Quarry = "MossSlime";
    private const int HostsDifficulty = 1;

    private Peer host = null!;

    public override string Description => "a guest takes a quest, fights, loots, raises the host, duels in the arena and rejoins";

    public override int SeedsInFull => 3;

    protected override void Adjust(GameContent content)
    {
        StartWithSkill("Mage", "SummonEmber");
        StartWithSkill("Mage", "Rekindle");
        var slime = content.Catalogue.Definition<MonsterCharacter>(Quarry);
        AlwaysDrop(Quarry, Jelly);
        slime.randomItemsLevel2 = slime.randomItems;
        content.GameInstance.itemLootLockDuration = 60;
    }

    protected override void Play()
    {
        Launch();
        host = LaunchPeer("host");
        On(host, () => HostRun("Knight", map: 0, HostsDifficulty));
        ChooseMap(map: 2, difficulty: 3);
        JoinRun("Mage");
        On(host, () =>
        {
            // Trees and boars would stand in the way of the script.
            Scenes.FindAll<HarvestableEntity>().ForEach(tree => tree.NetworkDestroy());
            Monsters.Where(monster => monster.MonsterDatabase.Id != Quarry).ToList().ForEach(monster => monster.NetworkDestroy());
            // One slime to a pack, for the fireball's blast would wake a second, and two outfight a level 6 mage; and only
            // west of the road, for one that dies by the fence may drop its jelly on the far side.
            Monsters.GroupBy(monster => monster.spawnArea!).SelectMany(pack => pack.Skip(pack.Key.Transform.Position.X < 0 ? 1 : 0))
                .ToList().ForEach(monster => monster.NetworkDestroy());
            Give((Hat, 1));
            // A level 1 knight lands one blow in five on the slimes of this difficulty, and a fight could outlast the script.
            foreach (var hero in new[] { Hero, OtherPlayer })
                hero.RewardExp(new Reward { exp = 1000 }, 1, RewardGivenType.Quest);
            Hold(0.6f, Key.A);
        });

        GrowAndDress();
        TakeAQuest();
        HuntAlone();
        HuntAsAParty();
        RaiseTheHost();
        VisitTheArena();
        LeaveAndRejoin();
    }

    private void GrowAndDress()
    {
        Widget("Level hint");
        var health = Hero.MaxHp;
        Press(Key.C);
        Click("Vitality/Raise");
        WaitUntil(() => Hero.MaxHp > health);
        Press(Key.C);

        Press(Key.I);
        Drag(EntryIn<UICharacterItem>("Inventory/Bag", entry => entry.Item?.Id == Potion), Widget("Slot 7"));
        Press(Key.I);

        On(host, () =>
        {
            Press(Key.I);
            Drag(EntryIn<UICharacterItem>("Inventory/Bag", entry => entry.Item?.Id == Hat), Widget("Equipment/Head"));
            Press(Key.I);
            Press(Key.Q);
        });
        WaitUntil(() => Wears(Hat) && !Wears("RustySword"), 1, "the host to be seen in a hat and empty-handed");
        On(host, () => Press(Key.Q));
        WaitUntil(() => Wears("RustySword"), 1);

        static bool Wears(string item) => OtherPlayer.GetAllInChildren<Transform>()
            .Exists(part => part.SceneObject.Name.Contains(ItemNamed(item).equipmentModels[0].model!.Name));
    }

    private void TakeAQuest()
    {
        WalkTo(Nearest<NpcEntity>().First(npc => npc.Title == "Warden"));
        Press(Key.E);
        ExpectEqual($"WardenMap001Level{HostsDifficulty}", Widget<UINpcDialog>("Conversation").Data!.Id);
        Click(EntryIn<UINpcDialogMenu>("Answers", answer => answer.Data.menuIndex == 0));
        WaitUntil(() => Widget<UINpcDialog>("Conversation").Data!.Id == Errand);
        Click(EntryIn<UINpcDialogMenu>("Answers", answer => answer.Data.menuIndex == NpcDialog.QUEST_ACCEPT_MENU_INDEX));
        WaitForText("Quest tracker", "0/");
        Press(Key.Escape);
    }

    private void LeaveAndRejoin()
    {
        Wait(Manager.autoSaveDuration);
        var before = Sheet();
        LeaveGame();
        On(host, () => WaitUntil(() => !Nearest<BaseMonsterCharacterEntity>().Any(monster => monster.IsSummoned)));

        JoinRun("Mage");
        Wait(0.5f);
        ExpectEqual(before, Sheet());
        var potions = Carried(Potion);
        Press(Key.Digit7);
        WaitUntil(() => Carried(Potion) == potions - 1, 2, "the hotkey to find its stack still");

        static string Sheet() => $"level {Hero.Level} + {Hero.Exp}, {Hero.MaxHp} health, {Hero.StatPoint} points, "
            + $"{Carried(Jelly)} jelly, {Hero.Quests[0].killedMonsters.Values.Sum()} kills, {Hero.Summons.Count} summoned";
    }
}
