/*
 * Feeds mouse, key and pointer input to the click controller and checks where the hero goes and
 * whom he selects or fights. Furnish and SteerWith prepare the scene and the controller before
 * Play; after it the tests click on world points and step until the result shows. Selection and
 * target are kept apart: one click on a monster fills only SelectedEntity, while a second click or
 * the V key sets the hero on it. Ahead(n) lies n units along Z from the origin, where he starts.
 */
namespace Corvanta.Tests;

public class PointAndClickTests : ControllerTest
{
    private static PlayerCharacterController Clicker => (PlayerCharacterController)Controller;

    /// <summary>
    /// The cases bracket two limits: a slip of 9 still counts as a click and 11 does not, and a
    /// press of 1.5 seconds is too long even without any slip.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 9, true)]
    [InlineData(0.1f, 11, false)]
    [InlineData(1.5f, 0, false)]
    public void OnlyAShortStillPressWalks(float seconds, float slip, bool walks)
    {
        Play();
        PointAt(Ahead(4));
        Input.Feed.Press(Key.MouseLeft);
        StepSeconds(seconds);
        Input.Feed.MovePointer(Input.PointerPosition + new Vector2(slip, 0));
        Input.Feed.Release(Key.MouseLeft);
        StepSeconds(2);

        AssertNear(walks ? Ahead(4) : Vector3.Zero, Position, 0.5f);
    }

    /// <summary>The marker shows the point clicked, on the rock's top too; where that cannot be reached, the walk ends short.</summary>
    [Theory]
    [InlineData(0, 2, 5, 0, 3.2f)]
    [InlineData(-3, 0, 3.8f, -3, 3.2f)]
    [InlineData(-2, 0, 2, -2, 2)]
    public void TheMarkerStandsWhereTheClickLandsAndGoesOutWhereTheWalkEnds(float x, float y, float z, float endX, float endZ)
    {
        // The box spans -4 to 4 in X, -2 to 2 in Y and 4 to 12 in Z. A click at (0, 2, 5) is
        // therefore on its top, and the walk there ends near Z = 3.2, a body's width before the
        // face at 4.
        Furnish(() => new SceneObject("Rock").Add(new BoxCollider { size = new(8, 4, 8), center = Ahead(8) }));
        SteerWith<PlayerCharacterController>(pitch: 45, controller =>
            controller.targetObjectPrefab = Template.Create("Marker", _ => { }));
        Play();

        Click(new(x, y, z));
        Step();
        Assert.True(Clicker.CacheTargetObject!.ActiveSelf);
        AssertNear(new(x, y, z), Clicker.CacheTargetObject.Transform.Position, 0.05f);

        // The marker going out is the sign that the walk is over, so the end position is read only
        // then.
        StepUntil(() => !Clicker.CacheTargetObject.ActiveSelf, seconds: 3);
        AssertNear(new(endX, 0, endZ), Position, 0.7f);
    }

    [Fact]
    public void AClickThroughAPortalsRingWalksIntoThePortalNotOntoTheGroundBehindIt()
    {
        Play();
        var portal = Spawn(SampleEntities.Portal(), Ahead(5));

        // A ray through this point, 0.6 above the portal's base, would go on to the ground farther
        // back, so ending near Ahead(5) shows that the portal took the click.
        Click(portal.Transform.Position + Vector3.Up * 0.6f);
        StepSeconds(3);

        Assert.Same(portal, Hero.warpingPortal);
        AssertNear(Ahead(5), Position, 0.6f);
    }

    [Fact]
    public void TheFirstClickSelectsAndTheSecondFightsToTheEnd()
    {
        Play();
        Equip(Defs.Sword);
        var wolf = SpawnDummy(new(5, 0, 3));

        Click(wolf.OpponentAimTransform.Position);
        Assert.Same(wolf, Controller.SelectedEntity);
        // The hero must not set off yet, although he is armed and the wolf is alive.
        AssertStandsStill();

        GiveSwing();
        // This is the last input: the hero has to approach and repeat his blows by himself until
        // the wolf is dead.
        Click(wolf.OpponentAimTransform.Position);
        StepUntil(wolf.IsDead);
        StepUntil(() => Controller.SelectedEntity is null && Controller.TargetEntity is null, seconds: 1);
    }

    [Fact]
    public void AMonsterThatDiesWhileOnlySelectedLeavesTheSelectionInThatFrame()
    {
        Play();
        var wolf = SpawnDummy(Ahead(5));
        Click(wolf.OpponentAimTransform.Position);
        Assert.Same(wolf, Controller.SelectedEntity);

        // The damage is far above the wolf's health, and the single step afterwards allows no
        // delay in dropping the selection.
        Hurt(wolf, 1000, null);
        Step();

        Assert.Null(Controller.SelectedEntity);
    }

    [Fact]
    public void TheHeroIsSelectedOnlyWhenHeCoversNobody()
    {
        Play();
        Click(Vector3.Up * 1.5f);
        Assert.Same(Hero, Controller.SelectedEntity);

        var wolf = SpawnDummy(Ahead(1));
        // The same point is clicked again, but now the wolf is in line with it too and is
        // preferred to the hero.
        Click(Vector3.Up * 1.5f);

        Assert.Same(wolf, Controller.SelectedEntity);
    }

    [Fact]
    public void WithKeysAloneClicksOnlySelectAndAttacksStayPut()
    {
        SteerWith<PlayerCharacterController>(pitch: 45,
            controller => controller.controllerMode = PlayerCharacterController.PlayerCharacterControllerMode.WASD);
        Play();
        Equip(Defs.Sword);
        GiveSwing();
        MonsterCharacterEntity far = SpawnDummy(new(6, 0, 0)), near = SpawnDummy(Ahead(1.5f));

        // A click on the ground must not move the hero in this mode; the last assertion finds him
        // still at the origin.
        Click(new(-4, 0, 0));
        Click(far.OpponentAimTransform.Position);
        Click(far.OpponentAimTransform.Position);
        Assert.Equal((far, null), (Controller.SelectedEntity, Controller.TargetEntity));
        // The blow lands on the near wolf, 30 to 20, though the far one is selected: the hero
        // strikes from where he stands and does not run to his selection.
        Hold(Key.V, 0.4f);

        Assert.Equal((30, 20), (far.CurrentHp, near.CurrentHp));
        AssertNear(Vector3.Zero, Position);
    }

    [Fact]
    public void ASkillThatNeedsATargetIsCarriedToIt()
    {
        (Defs.Slash.skillBuffType, Defs.Slash.buffDistance) = (Skill.SkillBuffType.BuffToTarget, new(3));
        Defs.Slash.buff = new Buff { duration = new(60) };
        Play();
        Hero.Skills = [CharacterSkill.Create(Defs.Slash, 1)];
        GiveSwing();
        var wolf = SpawnDummy(new(-8, 0, 0));
        Hero.Hotkeys = [new() { hotkeyId = "1", type = HotkeyType.Skill, relateId = Defs.Slash.Id }];

        Click(wolf.OpponentAimTransform.Position);
        // The wolf is 8 away and the skill reaches 3, so the hero has to walk to about X = -5
        // before the buff can be given. The lower bound of -6.5 makes sure that he does not run
        // right up to it.
        Controller.UseHotkey(0, null);

        StepUntil(() => wolf.Buffs.Count == 1);
        Assert.InRange(Position.X, -6.5f, -5);
    }

    [Fact]
    public void OneClickFetchesADrop()
    {
        Play();
        // A drop needs someone to fall from, so a dummy is spawned for it and removed again before
        // it can catch the click.
        var drop = ItemDropEntity.DropItem(SpawnDummy(new(-6, 0, 2)), Stack(Defs.Ore), null)!;
        All<MonsterCharacterEntity>()[0].NetworkDestroy();
        Settle();

        Click(drop.Transform.Position);

        // Unlike a monster, a drop needs no second click before the hero goes for it.
        StepUntil(() => Carried(Defs.Ore) == 1);
    }

    [Fact]
    public void FindEnemyGoesRoundNearestFirstAndSkipsWhatIsGone()
    {
        Play();
        MonsterCharacterEntity far = SpawnDummy(Ahead(8)), near = SpawnDummy(Ahead(3)), middle = SpawnDummy(Ahead(-5));
        // The distances are 3, 5 and 8; the middle one is behind the hero, so direction does not
        // matter, only distance.
        foreach (var expected in new[] { near, middle, far })
        {
            Hold(Key.Tab);
            Assert.Same(expected, Controller.SelectedEntity);
        }

        // The far wolf is selected, so the round starts over. Its first place is now empty and the
        // next nearest wolf has to be taken.
        near.SceneObject.DestroyNow();
        Hold(Key.Tab);

        Assert.Same(middle, Controller.SelectedEntity);
    }

    [Fact]
    public void AnEnemyFirstMetFromSafetyIsFoundLater()
    {
        Play();
        Hero.IsInSafeArea = true;
        var wolf = SpawnDummy(Ahead(4));
        // The wolf is within range but not listed while the hero is in the safe area. Neither of
        // them moves afterwards, so it must be listed without entering the range anew.
        Assert.Empty(Clicker.EnemyEntityDetector.characters);

        Hero.IsInSafeArea = false;
        Step();

        Assert.Equal([wolf], Clicker.EnemyEntityDetector.characters);
    }

    [Fact]
    public void TypingStopsARunningHero()
    {
        Play();
        InputField line = null!;
        Template.Build(() => Ui.Canvas("Chat", 0, Ui.Input(out line)));
        // The key is never released, so it can only be the active input line that stops the hero.
        Input.Feed.Press(Key.W);
        StepSeconds(0.5f);
        Assert.True(Position.Z > 2);

        line.Activate();

        AssertStandsStill();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWarpEndsAWalkOrAChaseAndTheSelection(bool chases)
    {
        Play();
        var wolf = SpawnDummy(Ahead(12));
        Click(chases ? wolf.OpponentAimTransform.Position : Ahead(9));
        // The click has only selected the wolf, and this key starts the chase. In the other case
        // the click on the ground is already a walk order.
        if (chases)
            Hold(Key.V);
        StepUntil(() => Position.Z > 1);

        // The jump goes far back, so an order that survived it would at once draw the hero forward
        // again.
        Hero.Teleport(Ahead(-20));

        AssertStandsStill();
        AssertNear(Ahead(-20), Position);
        Assert.Null(Controller.SelectedEntity);
    }

    [Fact]
    public void ARevivedHeroDoesNotRunBackToHisKiller()
    {
        Play();
        var wolf = SpawnDummy(Ahead(9));
        Hold(Key.V);
        Assert.Same(wolf, Controller.TargetEntity);

        // The wolf lives on at Ahead(9), so a target kept through death would make the revived
        // hero run to it.
        Hurt(Hero, 1000, wolf);
        Settle();
        Hero.RequestRespawn();
        StepUntil(() => !Hero.IsDead());

        AssertStandsStill();
        Assert.Null(Controller.SelectedEntity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQueuedSkillItemIsFoundAgainOrForgotten(bool isLost)
    {
        // Both items teach the same skill, so only the item itself can tell which one was meant.
        Item Scroll(string name) =>
            Register(new Item { name = name, itemType = ItemType.Skill, skillLevel = new() { skill = Defs.Slash, level = 1 } });
        (Defs.Slash.skillAttackType, Defs.Slash.damageInfo) =
            (Skill.SkillAttackType.Normal, new() { hitDistance = 2, hitFov = 90 });
        Item meant = Scroll("Meant"), other = Scroll("Other");
        Play(Stack(meant), Stack(other));
        SpawnDummy(Ahead(9));
        GiveSwing();

        // The wolf is 9 away and the skill reaches 2, so its use waits for the walk, which leaves
        // time to change the bag.
        UseFromHotkey(meant);
        // The meant item is either removed or moved from index 0 to 1. The result is the same
        // count in both cases: moved, it is found and used up; lost, the other item at its old
        // index must not be used instead.
        Hero.NonEquipItems = isLost ? [Hero.NonEquipItems[1]] : [Hero.NonEquipItems[1], Hero.NonEquipItems[0]];
        StepSeconds(3);

        Assert.Equal((0, 1), (Carried(meant), Carried(other)));
    }

    [Fact]
    public void AnAreaIsAimedAtThePointerWithinItsRange()
    {
        Play();
        var meteor =
            new SimpleAreaAttackSkill { castDistance = new(5), targetObjectPrefab = Template.Create("Marker", _ => { }) };

        PointAt(Ahead(3));
        AssertNear(Ahead(3), meteor.UpdateAimControls(default, 1)!.Value);
        PointAt(new(-12, 0, 0));
        // The pointer is 12 away but the skill reaches 5, so the aim is pulled back along the same
        // direction to -5.
        AssertNear(new(-5, 0, 0), meteor.UpdateAimControls(default, 1)!.Value);
        Assert.True(meteor.CacheTargetObject is { ActiveSelf: true, Transform.Position.X: < -4 });

        // The pointer still rests at -12, but now the stick counts: half its travel times the
        // range of 5 gives 2.5. The switch is static, so it is turned off again below.
        InputManager.useMobileInputOnNonMobile = true;
        AssertNear(new(2.5f, 0, 0), meteor.UpdateAimControls(new(0.5f, 0), 1)!.Value);
        InputManager.useMobileInputOnNonMobile = false;

        meteor.FinishAimControls();
        Assert.False(meteor.CacheTargetObject.ActiveSelf);
    }

    [Fact]
    public void InAFlatWorldTheAimLiesInThePlaneAndNotAtTheCamerasDepth()
    {
        Play();
        Game.dimensionType = DimensionType.Dimension2D;

        Assert.Equal(0, AreaSkillControls.CursorWorldPosition(Screen.Size / 2).Z);
    }

    [Fact]
    public void BothTradeWindowsAreWiredUntilTheControllerGoes()
    {
        Game.uiSceneGameplayPrefab = Template.Create<UISceneGameplay>("Screen", root => root.Add<UISceneGameplay>());
        Play();
        Assert.Same(Controller.CacheUISceneGameplay, Hero.onShowDealingRequestDialog?.Target);
        Assert.Same(Controller.CacheUISceneGameplay, Hero.onShowDealingDialog?.Target);

        // Destroying the controller has to unhook both dialogs from the hero, who lives on. The
        // check with ?? passes only if both are null.
        Controller.SceneObject.Destroy();
        Settle();

        Assert.Null(Hero.onShowDealingRequestDialog ?? Hero.onShowDealingDialog);
        Assert.Null(Camera.Main);
    }
}
