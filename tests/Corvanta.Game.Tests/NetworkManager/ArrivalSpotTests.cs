/*
 * Checks that ArrivalSpots.Pick gives heroes sent to one point separate places, nearest first, on
 * walkable ground, by feeding it the spots it picked before.
 */
namespace Corvanta.Tests;

public class ArrivalSpotTests : GameTest
{
    private static readonly Vector3 Gate = new(4, 0, 4);

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 1)]
    [InlineData(3, false, 1)]
    [InlineData(3, true, 1)]
    [InlineData(7, false, 2)]
    public void Heroes_sent_to_one_point_stand_apart_on_the_nearest_free_ground(int already, bool eastIsWall, int ring)
    {
        var taken = new List<Vector3>();
        for (var i = 0; i < already; i++)
            taken.Add(ArrivalSpots.Pick(Gate, taken, Walkable));

        var spot = ArrivalSpots.Pick(Gate, taken, Walkable);

        // Distance is counted in rings: the first hero gets the gate itself, and with seven spots
        // taken the eighth stands two spacings away.
        Assert.Equal(ring * ArrivalSpots.Spacing, Vector3.Distance(spot, Gate), 0.01f);
        Assert.All(taken, other => Assert.True(Vector3.Distance(other, spot) >= ArrivalSpots.Spacing * 0.99f));
        Assert.True(!eastIsWall || spot.X <= Gate.X);

        Vector3? Walkable(Vector3 point) => eastIsWall && point.X > Gate.X + 0.1f ? null : point;
    }
}
