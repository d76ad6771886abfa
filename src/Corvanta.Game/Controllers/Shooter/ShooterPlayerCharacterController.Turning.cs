namespace Corvanta;

// Which way the hero faces, and the action that waits for him to come round.
public partial class ShooterPlayerCharacterController
{
    private const float HalfTurn = 180;

    /// <summary>Facing no further than this from the aim, the hero acts without turning first.</summary>
    private const float ReadyAngle = 15;

    /// <summary>Degrees a second.</summary>
    public float angularSpeed = 800;

    /// <summary>Seconds for a half turn towards the aim.</summary>
    public float turnToTargetDuration = 0.1f;

    private Vector3 targetLookDirection;
    private Quaternion tempLookAt = Quaternion.Identity;
    private TurningState turningState;
    private float calculatedTurnDuration;

    public enum TurningState
    {
        None,
        Attack,
        Activate,
        UseSkill,
    }

    /// <summary>
    /// Running, the hero faces where he runs, or in combat where the camera looks; standing in combat he keeps facing the
    /// aim as the camera turns, or a turn of the view would leave him looking into it.
    /// </summary>
    private void LookWhereMoving()
    {
        if (IsThirdPerson && (moveDirection != Vector3.Zero || Mode == ControllerMode.Combat))
            targetLookDirection = moveLookDirection;
    }

    /// <summary>Puts an action off until the hero faces the aim; false when he does already.</summary>
    private bool TurnBefore(TurningState action)
    {
        var angle = Vector3.Angle(MovementTransform.Forward, cameraForward);
        if (angle <= ReadyAngle || !IsThirdPerson)
            return false;

        if (action != TurningState.None)
            turningState = action;
        calculatedTurnDuration = turnToTargetDuration * (HalfTurn - angle) / HalfTurn;
        targetLookDirection = cameraForward;
        movementState |= StrafeState;
        return true;
    }

    private void UpdateLookAtTarget()
    {
        // Until he first moves or acts, the hero has nowhere to look but ahead.
        if (targetLookDirection == Vector3.Zero)
            return;

        var wanted = Quaternion.LookRotation(targetLookDirection);
        if (!IsThirdPerson || Hero.IsPlayingActionAnimation())
        {
            tempLookAt = wanted;
        }
        else if (Vector3.Angle(tempLookAt * Vector3.Forward, targetLookDirection) > 0)
        {
            tempLookAt = turningState == TurningState.None
                ? Quaternion.RotateTowards(tempLookAt, wanted, angularSpeed * Time.Delta)
                : Quaternion.SlerpClamped(tempLookAt, wanted, calculatedTurnDuration / turnToTargetDuration);
        }
        else
        {
            tempLookAt = MovementTransform.Rotation;
            if (turningState != TurningState.None)
                Perform(turningState);
            return;
        }

        Hero.SetLookRotation(tempLookAt.EulerAngles);
    }
}
