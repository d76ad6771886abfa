namespace Corvanta.Content.Tests;

public class HeroModelTests : WorldTest
{
    [Fact]
    public void Every_hero_has_timed_moves_for_every_weapon_type_and_skill_and_every_piece_of_gear_has_a_socket()
    {
        var catalogue = GameContent.Load().Catalogue;
        foreach (var name in catalogue.Names<PlayerCharacterEntity>())
        {
            var model = (BaseCharacterModel3D)catalogue.Get<PlayerCharacterEntity>(name).model!;
            Assert.Equal(catalogue.Definitions<WeaponType>(), model.weaponAnimations.Select(entry => entry.weaponType));
            var actions = model.weaponAnimations
                .SelectMany(entry => entry.rightHandAttackAnimations!.Concat(entry.leftHandAttackAnimations!)
                    .Append(entry.rightHandReloadAnimation))
                .Concat(catalogue.Definitions<BaseSkill>().Select(skill => model.GetSkillActivateAnimation(skill.DataId)));
            Assert.All(actions, action => Assert.InRange(action.GetTriggerDurations().Sum(), 0.01f, action.GetTotalDuration()));

            var gear = catalogue.Definitions<Item>().Where(item => item.IsEquipment()
                && item.name != "Fists" && item.armorType?.name is not ("Ring" or "Amulet"));
            Assert.All(gear, item =>
                Assert.Contains(Assert.Single(item.equipmentModels).equipSocket, model.CacheEquipmentModelContainers.Keys));
        }
    }

    [Theory]
    [InlineData(0.3f, 0.48f, 0)]
    [InlineData(0.45f, 0.8f, 25)]
    public void Whatever_the_build_feet_stay_planted_and_both_hands_stay_on_a_greatsword(float shoulderReach, float armLength,
        float stoop)
    {
        var physique = new Physique { ShoulderReach = shoulderReach, ArmLength = armLength, Stoop = stoop };
        var figure = new SceneObject("Figure");
        var bones = physique.Rig.CreateBones(figure);
        var player = figure.Add<ClipPlayer>();
        player.SetClip("Chop", physique.Clip(Attacks.GreatChop));
        player.CrossFade("Chop", 0, WrapMode.Once);

        StepSeconds(Attacks.GreatChop.Hits[0] * Attacks.GreatChop.Seconds);
        Assert.InRange(Vector3.Distance(Bone("HandR").Position, Bone("HandL").Position), 0.12f, 0.22f);
        Assert.True(Bone("HandR").Up.Z > 0.8f, "The blade points ahead as it hits.");
        Assert.Equal(physique.At("FootL").Y, Bone("FootL").Position.Y, tolerance: 0.01f);

        Transform Bone(string name) => bones[physique.Rig.IndexOf(name)];
    }

    [Fact]
    public void The_legs_keep_running_under_an_attack()
    {
        var model = Template.Build(() =>
            Humanoid.AddTo(new SceneObject("Hero"), Physique.Hero, MeshBuilder.Model(_ => { }), FightingStyle.Musket));
        var foot = model.Transform.FindDescendant("FootR")!;
        model.PlayActionAnimation(AnimActionType.AttackRightHand, 0, 0, playSpeedMultiplier: 0.25f);
        Assert.True(HighestStep(MovementState.IsGrounded) < 0.13f);
        Assert.True(HighestStep(MovementState.IsGrounded | MovementState.Left) > 0.25f);

        float HighestStep(MovementState state)
        {
            model.SetMovementState(state);
            return Enumerable.Range(0, 50).Max(_ =>
            {
                Step();
                return foot.Position.Y;
            });
        }
    }
}
