/*
 * Each frame UpdateBattle settles which hand is meant, refreshes what is under the crosshair, and
 * then either starts an action or handles the lesser buttons. An attack, an attacking skill or an
 * activation may first need a turn, which TurnBefore decides; Perform then carries it out. The
 * chosen hand, aimPosition and SelectedEntity are shared by these steps, so their order matters.
 */
namespace Corvanta;

// The buttons, while no building is being placed.
public partial class ShooterPlayerCharacterController
{
    private bool isLeftHandAttacking, isDoingAction;

    /// <summary>A single-fire weapon has fired, and its button is still down.</summary>
    private bool mustReleaseFireKey;

    /// <summary>What was under the crosshair when the player asked to use it.</summary>
    private BaseGameEntity? activatingEntity;

    public void Attack(bool isLeftHand, Vector3 aim) => Hero.RequestAttack(isLeftHand, aim);

    /// <summary>
    /// Only queues the skill; UpdateAction uses it once UpdateBattle sees it waiting.
    /// </summary>
    protected override void StartSkill(Vector3? aimPosition, BaseSkill skill, short level, short itemIndex)
    {
        Hero.StopMove();
        SetQueueUsingSkill(aimPosition, skill, level, itemIndex);
    }

    private void UpdateBattle()
    {
        var pressRight = GetPrimaryAttackButton();
        // The second button fires the left hand only when the weapon has no ability, which that
        // button otherwise toggles.
        var pressLeft = WeaponAbility is null && leftHandWeapon is not null && GetSecondaryAttackButton();
        // The hand stays fixed during a turn, so that the action ends with the hand it began with.
        // With both buttons down, the right one wins.
        if ((pressRight || pressLeft) && turningState == TurningState.None)
            isLeftHandAttacking = !pressRight;
        // Needs the hand chosen above for its reach, and must precede the actions below, which use
        // the aim and selection it sets.
        UpdateBattleTarget();

        // A single-fire shot sets the flag, held frames then count as no press, and the frame of
        // release clears it, so the next press fires.
        if (mustReleaseFireKey)
        {
            pressRight = pressLeft = false;
            mustReleaseFireKey = isLeftHandAttacking
                ? GetSecondaryAttackButton() && !InputManager.GetButtonUp("Fire2")
                : GetPrimaryAttackButton() && !GetPrimaryAttackButtonUp();
        }

        // Nothing else forbids a shot from an empty magazine, so a held trigger would never have to reload.
        var pressAttack = (pressRight || pressLeft) && !AwaitsReload(isLeftHandAttacking);
        var pressActivate = InputManager.GetButtonDown("Activate");
        if (pressAttack || pressActivate || queueUsingSkill.skill is not null || Hero.IsPlayingActionAnimation())
            UpdateAction(pressAttack, pressActivate);
        else
            UpdateIdleButtons();

        // Also set when the press was refused for want of ammunition, so a trigger held through
        // the reload does not fire by itself afterwards.
        mustReleaseFireKey |= (pressRight && rightHandWeapon is { fireType: FireType.SingleFire })
            || (pressLeft && leftHandWeapon is { fireType: FireType.SingleFire });
        // Skipped on a Reload press, so that ReloadAmmo is not called twice in one frame.
        if (!pressAttack && !InputManager.GetButtonDown("Reload") && IsAnyMagazineEmpty())
            ReloadAmmo();
    }

    /// <summary>
    /// Only the first match acts in a frame, and the hero turns to where he moves only when none
    /// does.
    /// </summary>
    private void UpdateIdleButtons()
    {
        if (WeaponAbility is not null && InputManager.GetButtonDown("Fire2"))
            ToggleWeaponAbility();
        else if (InputManager.GetButtonDown("PickUpItem") && SelectedEntity is ItemDropEntity itemDrop)
            Hero.RequestPickupItem(itemDrop.ObjectId);
        else if (InputManager.GetButtonDown("Reload"))
            ReloadAmmo();
        else if (InputManager.GetButtonDown("ExitVehicle"))
            Hero.RequestExitVehicle();
        else if (InputManager.GetButtonDown("SwitchEquipWeaponSet"))
            SwitchEquipWeaponSet();
        else
            LookWhereMoving();
    }

    private void UpdateAction(bool pressAttack, bool pressActivate)
    {
        // Remembered at the press, since the crosshair may have left the entity by the time a turn
        // ends.
        activatingEntity = pressActivate && !pressAttack ? SelectedEntity : null;
        // A queued attacking skill goes before the trigger, and the trigger before activation.
        // None remains for a skill that is no attack, or for a running animation.
        var action = queueUsingSkill.IsAttack ? TurningState.UseSkill
            : pressAttack ? TurningState.Attack
            : pressActivate ? TurningState.Activate
            : TurningState.None;
        if (Hero.IsPlayingActionAnimation())
            targetLookDirection = cameraForward;
        else if (!TurnBefore(action))
            Perform(action);

        // A skill that is no attack needs no aim, so it waits for neither a turn nor an animation.
        if (queueUsingSkill is { skill: not null, IsAttack: false })
            UseSkill(isLeftHandAttacking, aimPosition);
    }

    private void Perform(TurningState action)
    {
        // A turn that is overtaken by its own action must not repeat it when it ends.
        turningState = TurningState.None;
        // Activation and None leave this false; only attacks and attacking skills count.
        isDoingAction = action is TurningState.Attack or TurningState.UseSkill;
        if (action == TurningState.Attack)
            Attack(isLeftHandAttacking, aimPosition);
        else if (action == TurningState.UseSkill)
            UseSkill(isLeftHandAttacking, aimPosition);
        else if (action == TurningState.Activate)
            Activate(activatingEntity.OrNull());
    }
}
