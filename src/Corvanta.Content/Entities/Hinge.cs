/*
 * Turns its transform between no rotation and openAngles: the building's events set a target, and
 * each update moves openness nearer to it until they are equal.
 */
namespace Corvanta.Content;

/// <summary>Swings a door's leaf or a chest's lid as its building opens and closes.</summary>
internal sealed class Hinge : Component
{
    private const float SwingSeconds = 0.3f;

    public OpenableBuildingEntity building = null!;
    public Vector3 openAngles;

    private float openness, target;

    protected override void OnCreate()
    {
        // Openness and target become 1 together, so this opening has no swing left to make and
        // plays no sound.
        building.onInitialOpen += () => SetOpenness(target = 1);
        building.onOpen += () => SwingTo(1);
        building.onClose += () => SwingTo(0);
    }

    protected override void OnUpdate()
    {
        if (openness != target)
            SetOpenness(Maths.MoveTowards(openness, target, Time.Delta / SwingSeconds));
    }

    private void SwingTo(float value)
    {
        target = value;
        AudioManager.PlaySfx(Sounds.Door, Transform.Position);
    }

    /// <summary>
    /// Only the angle is smoothed; openness stays linear, so a swing reversed halfway takes 0.15
    /// seconds back.
    /// </summary>
    private void SetOpenness(float value) =>
        (openness, Transform.LocalRotation) = (value, Quaternion.Euler(openAngles * Maths.Smooth(value)));
}
