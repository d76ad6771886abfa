namespace Corvanta;

/// <summary>A player's hero in a 2D game.</summary>
public class PlayerCharacterEntity2D : BasePlayerCharacterEntity
{
    protected override void InitialRequiredComponents() => Movement ??= SceneObject.Add<RigidBodyEntityMovement2D>();
}
