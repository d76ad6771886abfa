/*
 * Keeps the ghost of a building in place until it is built. StartBuilding puts it in front of the
 * hero, and UpdateBuilding moves it under the pointer while that is held down. Both ways run a
 * search and pass the number of hits to LoopSetBuildingArea, which reads them back by index, so no
 * other search may come in between.
 */
namespace Corvanta;

// Moving the ghost of a building with the pointer or in front of the hero.
public partial class PlayerCharacterController
{
    private const float QuarterTurn = 90;

    /// <summary>How far above and below the hero's feet the ground for a ghost may lie.</summary>
    private const float GroundProbe = 2.5f;

    public bool buildGridSnap;
    /// <summary>
    /// Must not be zero, since Snap divides by it and the position would become NaN.
    /// </summary>
    public float buildGridSize = 4;
    public bool buildRotationSnap;

    public Vector3 GetBuildingPlacePosition(Vector3 position) =>
        buildGridSnap ? new(Snap(position.X, buildGridSize), position.Y, Snap(position.Z, buildGridSize)) : position;

    /// <summary>
    /// Pitch and roll are dropped so that the ghost stands upright. With snapping, a yaw of 50
    /// becomes 90 and one of 40 becomes 0.
    /// </summary>
    public Vector3 GetBuildingPlaceEulerAngles(Vector3 eulerAngles) =>
        new(0, buildRotationSnap ? Snap(eulerAngles.Y, QuarterTurn) : eulerAngles.Y, 0);

    protected override void StartBuilding(BuildingEntity template, string itemId)
    {
        base.StartBuilding(template, itemId);
        destination = null;
        FindAndSetBuildingAreaFromCharacterDirection();
    }

    protected void UpdateBuilding()
    {
        HideIdleBuildingWindows();
        if (CurrentBuildingEntity is null)
            return;

        SetShown(CacheUISceneGameplay?.uiConstructBuilding, true);
        if (PointerGesture.IsDown && !IsPointerOverUI)
            FindAndSetBuildingAreaFromMousePosition();
    }

    /// <summary>
    /// The result is ignored: when no area is found, the ghost stays where it was.
    /// </summary>
    protected void FindAndSetBuildingAreaFromMousePosition() =>
        LoopSetBuildingArea(FindUnderPointer(gameInstance.GetBuildLayerMask(), out _));

    protected void FindAndSetBuildingAreaFromCharacterDirection()
    {
        if (CurrentBuildingEntity is not { } ghost)
            return;

        var ahead = GamePlane.Is2D ? StepTowards(Hero.CurrentDirectionType) : MovementTransform.Forward;
        var place = MovementTransform.Position + ahead * ghost.characterForwardDistance;
        var mask = gameInstance.GetBuildLayerMask();
        if (!GamePlane.Is2D)
            ghost.Transform.EulerAngles = GetBuildingPlaceEulerAngles(MovementTransform.EulerAngles);
        // Forgets the area of the last place, which would otherwise stay attached if the search
        // finds none.
        ghost.buildingArea = null;
        // The ray starts 2.5 above the feet and runs 5 down. For feet at height 10 it covers 12.5
        // to 7.5, which takes in slopes and low steps.
        var count = GamePlane.Is2D
            ? FindAt(place, mask)
            : FindAlong(new Ray(place + Vector3.Up * GroundProbe, Vector3.Down), 2 * GroundProbe, mask);
        // Without an area the ghost is still shown ahead of the hero.
        if (!LoopSetBuildingArea(count))
            ghost.Position = GetBuildingPlacePosition(place);
    }

    /// <summary>
    /// A tie goes to the even multiple: with a step of 4, both 6 and 10 become 8.
    /// </summary>
    private static float Snap(float value, float step) => MathF.Round(value / step, MidpointRounding.ToEven) * step;

    /// <summary>
    /// A diagonal is not normalized: facing up and right gives (1, 1, 0), so a forward distance of
    /// 2 puts the ghost about 2.83 away.
    /// </summary>
    private static Vector3 StepTowards(DirectionType2D facing) => new(
        facing.HasFlag(DirectionType2D.Right) ? 1 : facing.HasFlag(DirectionType2D.Left) ? -1 : 0,
        facing.HasFlag(DirectionType2D.Up) ? 1 : facing.HasFlag(DirectionType2D.Down) ? -1 : 0,
        0);

    /// <summary>Puts the ghost on the first area that snaps it, or else on the last that admits it.</summary>
    private bool LoopSetBuildingArea(int count)
    {
        if (CurrentBuildingEntity is not { } ghost)
            return false;

        var isPlaced = false;
        for (var i = 0; i < count; i++)
        {
            // The reach is measured from the hero, not from the camera, and a hit beyond it ends
            // the search.
            if (Vector3.Distance(GetRaycastPoint(i), MovementTransform.Position) > gameInstance.buildDistance)
                return false;
            if (AreaFor(ghost, GetRaycastTransform(i).SceneObject) is not { } area)
                continue;

            ghost.Position = GetBuildingPlacePosition(GetRaycastPoint(i));
            ghost.buildingArea = area;
            // A snapping area settles the place at once. After a plain one the loop goes on, so a
            // later area can still replace it.
            if (area.snapBuildingObject)
                return true;
            isPlaced = true;
        }

        return isPlaced;
    }
}
