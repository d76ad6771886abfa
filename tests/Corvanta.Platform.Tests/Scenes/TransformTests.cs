/*
 * Checks that a change to a parent's local pose moves its child in the world, and that the child's
 * Moved event comes once until its position is read again.
 */
namespace Corvanta.Platform.Tests;

public class TransformTests : WorldTest
{
    [Fact]
    public void A_local_pose_moves_the_children_and_tells_a_listener_once_until_read()
    {
        var arm = new SceneObject("Arm").Transform;
        var hand = arm.SceneObject.AddChild("Hand", new Vector3(0, 0, 1)).Transform;
        var moves = 0;
        hand.Moved += () => moves++;
        Assert.Equal(new Vector3(0, 0, 1), hand.Position);

        arm.SetLocalPose(Vector3.Up, Quaternion.Euler(new Vector3(0, 90, 0)), new Vector3(2));
        arm.SetLocalPose(Vector3.Up, Quaternion.Euler(new Vector3(0, 90, 0)), new Vector3(2));
        Assert.Equal(1, moves);
        // The offset (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees to (2, 0, 0) and
        // lifted to (2, 1, 0). This read also readies the event for the next real change.
        AssertNear(new Vector3(2, 1, 0), hand.Position);

        arm.SetLocalPose(arm.LocalPosition, arm.LocalRotation, arm.LocalScale);
        arm.LocalScale = new Vector3(2);
        Assert.Equal(1, moves);

        arm.SetLocalPose(arm.LocalPosition, arm.LocalRotation, Vector3.One);
        Assert.Equal(2, moves);
        AssertNear(new Vector3(1, 1, 0), hand.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"{actual} is not {expected}");
}
