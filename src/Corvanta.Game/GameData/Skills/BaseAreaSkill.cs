namespace Corvanta;

/// <summary>A skill that is aimed at a point of the ground and leaves an area there.</summary>
public abstract class BaseAreaSkill : BaseSkill
{
    public IncrementalFloat castDistance;
    public IncrementalFloat areaDuration;

    /// <summary>Seconds between two applications of the area's effect.</summary>
    public IncrementalFloat applyDuration;

    /// <summary>The marker shown at the aim point.</summary>
    public SceneObject? targetObjectPrefab;

    private SceneObject? cacheTargetObject;

    /// <summary>The marker, inactive until aiming starts. It goes with its map, so each map gets a new one.</summary>
    public SceneObject? CacheTargetObject
    {
        get
        {
            if (!cacheTargetObject.Exists() && targetObjectPrefab.Exists())
            {
                cacheTargetObject = targetObjectPrefab.Instantiate();
                cacheTargetObject.SetActive(false);
            }
            return cacheTargetObject;
        }
    }

    public override SkillType GetSkillType() => SkillType.Active;
    public override bool HasCustomAimControls() => true;
    public override float GetCastFov(BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand) => AllAround;

    public override float GetCastDistance(BaseCharacterEntity skillUser, short skillLevel, bool isLeftHand) =>
        castDistance.GetAmount(skillLevel);

    public override Vector3? UpdateAimControls(Vector2 aimAxes, short skillLevel) =>
        BasePlayerCharacterController.Singleton switch
        {
            PlayerCharacterController => AreaSkillControls.UpdateAimControls(aimAxes, this, skillLevel, CacheTargetObject),
            ShooterPlayerCharacterController =>
                AreaSkillControls.UpdateAimControls_Shooter(aimAxes, this, skillLevel, CacheTargetObject),
            _ => BasePlayerCharacterController.OwningCharacter?.Transform.Position,
        };

    public override void FinishAimControls()
    {
        if (cacheTargetObject.Exists())
            cacheTargetObject.SetActive(false);
    }

    /// <summary>The ground under the aim, pulled back to within the cast distance, since the aim comes from a peer.</summary>
    protected Vector3 FindAreaPosition(BaseCharacterEntity skillUser, short skillLevel, Vector3 aimPosition) =>
        AreaSkillControls.FindGround(AreaSkillControls.ValidateDistance(
            skillUser.CacheTransform.Position, aimPosition, castDistance.GetAmount(skillLevel)));
}
