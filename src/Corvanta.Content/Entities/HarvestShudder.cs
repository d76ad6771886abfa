/*
 * Compares the entity's health with that of the frame before to start a shake, and lets the
 * entity's destroy event start the fall; both then run out over time in the model's local rotation
 * and scale.
 */
namespace Corvanta.Content;

/// <summary>Shakes a harvestable's model at each blow that tells, and topples it when it is used up.</summary>
internal sealed class HarvestShudder : Component
{
    private const float ShakeSeconds = 0.35f, FallSeconds = 0.7f;

    public HarvestableEntity entity = null!;

    private int lastHp;
    private float shake, fall;
    private bool isFalling;

    protected override void OnCreate() => entity.onHarvestableDestroy += () => isFalling = true;

    protected override void OnUpdate()
    {
        if (entity.CurrentHp < lastHp)
            shake = 1;
        // Starting from zero, the first frame sees no drop and does not shake.
        lastHp = entity.CurrentHp;
        if (shake == 0 && !isFalling)
            return;

        shake = Maths.MoveTowards(shake, 0, Time.Delta / ShakeSeconds);
        fall = Maths.MoveTowards(fall, isFalling ? 1 : 0, Time.Delta / FallSeconds);
        // Squaring makes the fall start slowly; it ends at 70 degrees and a fiftieth of full size.
        Transform.LocalRotation = Quaternion.Euler(70 * fall * fall, 0, 5 * shake * MathF.Sin(shake * 18));
        Transform.LocalScale = new Vector3(1 - 0.98f * fall * fall * fall);
    }
}
