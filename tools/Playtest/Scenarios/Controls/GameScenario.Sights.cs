namespace Corvanta.Playtest;

// Aiming with the shooter controller, whose crosshair stays in the middle of the screen while the mouse turns the view.
internal abstract partial class GameScenario
{
    protected static Transform Eye => Camera.Main!.Transform;

    /// <summary>Moves the mouse until the crosshair covers a point.</summary>
    protected void AimAt(Func<Vector3> point)
    {
        const float PixelsPerDegree = 5;
        for (var frame = 0; frame < 12; frame++)
        {
            var (wanted, current) = (Quaternion.LookRotation(point() - Eye.Position).EulerAngles, Eye.EulerAngles);
            Look(new Vector2(Maths.DeltaAngle(current.Y, wanted.Y), Maths.DeltaAngle(wanted.X, current.X)) * PixelsPerDegree);
        }
    }

    /// <summary>What the crosshair covers first, as the shooter controller's aim finds it.</summary>
    protected static Transform? UnderCrosshair()
    {
        var ray = Camera.Main!.ScreenPointToRay(Screen.Size / 2);
        return Physics.Raycast(ray.Origin, ray.Direction, out var hit, Physics.Unlimited, LayerMask.Default, TriggerRule.Ignore)
            ? hit.Transform
            : null;
    }
}
