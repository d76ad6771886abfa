namespace Corvanta;

public interface IMoveableModel
{
    void SetMoveAnimationSpeedMultiplier(float moveAnimationSpeedMultiplier);

    void SetMovementState(MovementState movementState);
}

public interface IHittableModel
{
    void PlayHitAnimation();
}

public interface IJumppableModel
{
    void PlayJumpAnimation();
}

public interface ICharacterModel2D
{
    /// <summary>The facing; it counts as down until first set.</summary>
    DirectionType2D CurrentDirectionType { get; set; }
}
