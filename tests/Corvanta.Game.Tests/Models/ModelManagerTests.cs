/*
 * Covers how CharacterModelManager chooses the model that shows: the main one, one bound to a
 * vehicle seat, or the first-person arms. The constructor builds one character holding the main
 * model, a rider model on a child object and the manager, and the tests then drive that manager.
 * They follow equipment and state as the active model changes, read visibility from the figures'
 * active flags, and count sounds when two models play the same action.
 */
namespace Corvanta.Tests;

public class ModelManagerTests : ModelTest
{
    private readonly VehicleType horse = new() { name = "Horse" };
    private readonly CharacterModelManager manager;
    private readonly BaseCharacterModel main, rider;

    public ModelManagerTests()
    {
        ShowAt(Defs.Sword, "Right");
        manager = Template.Build("Character", root =>
        {
            var seated = root.AddChild("Rider").Add<AnimationCharacterModel>();
            AddModel(root);
            // Seat 0 has the rider model and seat 1 is listed with null. Seat 2 lies beyond the
            // list, so the seat theory covers both ways of having no model.
            root.Add(new CharacterModelManager
            {
                vehicleModels = [new(horse, [seated, null])],
                fpsModelPrefab = Template.Create<BaseCharacterModel>("Arms", arms => AddModel(arms)),
            });
        }).Get<CharacterModelManager>()!;
        (main, rider) = (manager.ActiveModel!, manager.vehicleModels[0].modelsForEachSeats[0]!);
    }

    [Fact]
    public void A_seats_model_takes_over_the_equipment_and_state_and_hands_them_back()
    {
        main.SetEquipWeapons(new EquipWeapons { rightHand = Stack(Defs.Sword) });
        main.SetMoveAnimationSpeedMultiplier(2);
        manager.UpdatePassengingVehicle(horse, 0);
        Assert.Same(rider, manager.ActiveModel);
        Assert.Equal(2, rider.moveAnimationSpeedMultiplier);
        // The main model keeps its sword while the rider is active; only what the rider holds on
        // leaving decides what it shows next.
        Assert.Equal(["Sword"], On(main, "Right"));

        rider.SetEquipWeapons(new EquipWeapons());
        manager.UpdatePassengingVehicle(null, 0);
        Assert.Same(main, manager.ActiveModel);
        Assert.Empty(On(main, "Right"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_seat_without_a_model_shows_the_main_one(byte seat)
    {
        // Seat 0 comes first so that the rider is active. Without it the main model would be
        // active from the start and the assertion would prove nothing.
        manager.UpdatePassengingVehicle(horse, 0);
        manager.UpdatePassengingVehicle(horse, seat);
        Assert.Same(main, manager.ActiveModel);
    }

    [Fact]
    public void The_first_person_model_comes_armed_and_shows_in_place_of_the_main_one_unless_anyone_hides_both()
    {
        main.SetEquipWeapons(new EquipWeapons { rightHand = Stack(Defs.Sword) });
        var arms = manager.InstantiateFpsModel(new SceneObject("Camera").Transform)!;
        Assert.True(arms.IsFpsModel);
        Assert.Equal(["Sword"], On(arms, "Right"));
        Assert.Equal((true, false), Shown());

        manager.SetFpsMode(true);
        Assert.Equal((false, true), Shown());
        manager.SetHide(CharacterModelManager.HIDE_SETTER_CONTROLLER, true);
        // Hiding is kept per setter: the entity's false does not cancel the controller's true, so
        // both figures stay hidden until the controller itself lets go.
        manager.SetHide(CharacterModelManager.HIDE_SETTER_ENTITY, false);
        Assert.Equal((false, false), Shown());
        manager.SetHide(CharacterModelManager.HIDE_SETTER_CONTROLLER, false);
        Assert.Equal((false, true), Shown());

        (bool Main, bool Arms) Shown() => (main.hiddingObjects[0].ActiveSelf, arms.hiddingObjects[0].ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reload_and_a_shot_that_both_models_play_are_heard_once_in_either_view(bool isFpsMode)
    {
        var bang = Synth.Sound("Bang", 0.1f, _ => { });
        Defs.Sword.equipmentModels[0].model =
            Template.Create("Gun", gun => gun.Add<EquipmentEntity>().weaponLaunchSoundEffects = [bang]);
        main.SetEquipWeapons(new EquipWeapons { rightHand = Stack(Defs.Sword) });
        var arms = manager.InstantiateFpsModel(new SceneObject("Camera").Transform)!;
        manager.SetFpsMode(isFpsMode);
        var heard = 0;
        Soundscape.Current.Started += _ => heard++;

        foreach (var model in new[] { main, arms }.Cast<AnimatorCharacterModel>())
        {
            model.defaultAnimations.rightHandReloadAnimation.audioClips = [bang];
            model.PlayActionAnimation(AnimActionType.ReloadRightHand, 0, 0, 1);
            model.PlayWeaponLaunchEffect(AnimActionType.AttackRightHand);
        }

        // Two models each play a reload and a launch, four calls in all, yet two sounds start: one
        // per action, whichever view is on.
        Assert.Equal(2, heard);
    }
}
