namespace Corvanta;

/// <summary>A monster that always moves as a 2D body.</summary>
public class MonsterCharacterEntity2D : BaseMonsterCharacterEntity
{
    protected override void InitialRequiredComponents() => Movement ??= SceneObject.Add<RigidBodyEntityMovement2D>();
}
