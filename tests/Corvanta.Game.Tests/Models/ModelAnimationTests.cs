/*
 * Runs the same scenes on each kind of animated model and checks which clip plays, then checks
 * where attack and skill timings come from. Drive advances a model by a time and a movement state,
 * and Playing tells the current clip by its number. Actions and casts lie over standing and
 * running, and death lies over them all. A weapon or skill may bring its own clips, and what it
 * lacks comes from the model's defaults.
 */
namespace Corvanta.Tests;

public class ModelAnimationTests : ModelTest
{
    public static TheoryData<ModelKind> Kinds => [.. Enum.GetValues<ModelKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_model_stands_runs_attacks_and_casts_and_then_stands_again(ModelKind kind)
    {
        var model = NewModel(kind);
        AssertPlays(Idle, after: 0.3f);
        Drive(model, 0.3f, MovementState.IsGrounded | MovementState.Forward);
        Assert.Equal(Run, Playing(model));

        // The default attack lasts 1.5 seconds, so at double speed it takes 0.75: it still plays
        // after 0.4 and is over after 0.8.
        model.PlayActionAnimation(AnimActionType.AttackRightHand, 0, 0, playSpeedMultiplier: 2);
        AssertPlays(Attack, after: 0.4f);
        AssertPlays(Idle, after: 0.4f);

        // The cast is held for the 2 seconds asked for, so it plays at 1.8 and has given way at
        // 2.3.
        model.PlaySkillCastClip(0, duration: 2);
        AssertPlays(Cast, after: 1.8f);
        AssertPlays(Idle, after: 0.5f);

        model.PlaySkillCastClip(0, duration: 2);
        AssertPlays(Cast, after: 0.3f);
        // Only 0.3 of the 2 seconds have passed, so the return to standing comes from the stop and
        // not from the cast's end.
        model.StopSkillCastAnimation();
        AssertPlays(Idle, after: 0.3f);

        void AssertPlays(float clip, float after)
        {
            Drive(model, after);
            Assert.Equal(clip, Playing(model));
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_corpse_stays_down_when_its_last_action_ends_and_rises_when_revived(ModelKind kind)
    {
        var model = NewModel(kind);
        // Both the attack and the cast are under way at the death, with over a second still to go,
        // so their ends fall after it and could lift the corpse.
        model.PlayActionAnimation(AnimActionType.AttackRightHand, 0, 0, 1);
        model.PlaySkillCastClip(0, 1.5f);
        Drive(model, 0.2f);
        model.SetIsDead(true);
        Drive(model, 0.3f);
        for (var frame = 0; frame < 120; frame++)
        {
            // Looks at each frame, because a clip that ends could show another for a single frame.
            Drive(model, FrameSeconds);
            Assert.Equal(Dead, Playing(model));
        }

        model.SetIsDead(false);
        Drive(model, 0.3f);
        Assert.Equal(Idle, Playing(model));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_weapons_own_clips_win_and_each_that_it_lacks_falls_back(ModelKind kind)
    {
        var blades = Defs.Sword.WeaponType;
        var model = NewModel(kind, made => made.weaponAnimations =
        [
            new() { weaponType = blades, idleClip = Clip(Other), leftHandAttackAnimations = [] },
            new() { weaponType = Defs.Bow.WeaponType, rightHandAttackAnimations =
                [new() { clip = Clip(Other, 2), triggerDurationRate = 0.25f }] },
        ]);
        model.SetEquipWeapons(new EquipWeapons { rightHand = Stack(Defs.Sword) });
        Drive(model, 0.3f);
        Assert.Equal(Other, Playing(model));
        Drive(model, 0.3f, MovementState.IsGrounded | MovementState.Forward);
        Assert.Equal(Run, Playing(model));

        // The weapon asked about counts, not the one held. The bow's clip of 2 seconds hits at a
        // quarter, 0.5; the sword has no such list and gets the default, with a hit at 0.4 of 1.5
        // seconds.
        Assert.True(model.GetRandomRightHandAttackAnimation(Defs.Bow.WeaponType, out _, out var hits, out var total));
        Assert.Equal([0.5f, 2], [.. hits, total]);
        Assert.True(model.GetRandomRightHandAttackAnimation(blades, out _, out hits, out total));
        Assert.Equal([0.4f, 1.5f], [.. hits, total]);

        // An empty list is a choice, and no animation at all is one hit at once.
        Assert.False(model.GetRandomLeftHandAttackAnimation(blades, out _, out hits, out total));
        Assert.Equal([0f, 0], [.. hits, total]);
        // An index past the end of the list finds no animation and reports false instead of
        // throwing.
        Assert.False(model.GetRightHandAttackAnimation(blades.DataId, animationIndex: 7, out _, out _));
    }

    [Fact]
    public void Hit_times_are_shares_of_the_clip_or_of_a_fixed_length_and_a_skill_without_a_clip_takes_the_default()
    {
        var several = new ActionAnimation
        {
            clip = Clip(Other, 2),
            triggerDurationRate = 0.9f,
            multiHitTriggerDurationRates =
            [0.25f, 0.5f]
        };
        var model = NewModel(adjust: made =>
        {
            made.skillAnimations =
            [
                new() { skill = Defs.Slash, activateAnimation = several },
                new() { skill = Defs.Toughness, activateAnimationType = SkillActivateAnimationType.UseAttackAnimation },
            ];
            ((AnimatorCharacterModel)made).defaultAnimations.skillActivateAnimation =
                new() { durationType = AnimationDurationType.ByFixValue, fixDurationValue = 4, triggerDurationRate = 0.75f };
        });

        model.GetSkillActivateAnimation(Defs.Slash, out var hits, out var total);
        Assert.Equal([0.5f, 1, 2], [.. hits, total]);
        model.GetSkillActivateAnimation(Defs.Toughness, out hits, out total);
        // Toughness has an entry but no clip, so the timing comes from the default: a fixed 4
        // seconds with the hit at 0.75 of it, 3. Its activation type is still read from its own
        // entry.
        Assert.Equal([3f, 4], [.. hits, total]);
        Assert.Equal(SkillActivateAnimationType.UseAttackAnimation, model.UseSkillActivateAnimationType(Defs.Toughness));
    }

    [Fact]
    public void Models_with_nothing_to_animate_play_on_without_an_error()
    {
        // None of these has clips, an animator or a renderer, so each call below must cope with
        // their absence.
        BaseCharacterModel[] models =
        [
            new AnimatorCharacterModel(), new AnimationCharacterModel(), new CharacterModel(), new CharacterModel2D(),
            new CharacterModel { animatorType = CharacterModel.AnimatorType.LegacyAnimtion }, new AnimatorCharacterModel2D(),
        ];
        foreach (var model in models)
        {
            new SceneObject("Bare").Add(model);
            model.SetEquipWeapons(null);
            model.PlayActionAnimation(AnimActionType.AttackLeftHand, 0, 0, 1);
            model.PlaySkillCastClip(0, 0.1f);
            model.PlayHitAnimation();
            model.PlayJumpAnimation();
            Drive(model, 0.2f);
        }

        Assert.DoesNotContain(Logged, entry => entry.Severity == LogSeverity.Error);
    }
}
