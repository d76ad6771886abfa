/*
 * Checks when trigger messages are sent, to whom and in which order. Each test attaches the nested
 * Listener to an object, steps the world and compares what was heard. The listener also notes
 * where its object stood on each entry, which shows whether a fast body is placed at the point of
 * contact when it is told.
 */
using static Corvanta.Platform.Tests.Props;

namespace Corvanta.Platform.Tests;

public class TriggerTests : WorldTest
{
    [Theory]
    [InlineData("teleported")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    public void BothSidesHearOfASpawnInsideAndOfLeaving(string leaving)
    {
        var zone = Ball(Vector3.Zero, 3, isTrigger: true).SceneObject.Add<Listener>();
        var visitor = Box(Vector3.One, Vector3.One).SceneObject.Add<Listener>();
        // Neither object has a Body, and the box is made inside the zone, so the entry has to come
        // from the overlap alone.
        Step(10);

        if (leaving == "teleported")
            visitor.Transform.Position = new Vector3(50, 0, 0);
        else if (leaving == "deactivated")
            visitor.SceneObject.SetActive(false);
        else
            visitor.SceneObject.Destroy();
        Step(10);

        Assert.Equal(["enter Box", "exit Box"], zone.Heard);
        // A destroyed visitor is no longer told that it left, while the zone still hears of it.
        Assert.Equal(leaving == "destroyed" ? ["enter Ball"] : ["enter Ball", "exit Ball"], visitor.Heard);
    }

    [Fact]
    public void AFastMissileStrikesThinThingsInOrderAndWhereTheyStand()
    {
        // Made before the nearer wall, so that reporting in order of creation would fail.
        Box(new Vector3(0, 0, 13), new Vector3(4, 4, 0.02f)).SceneObject.Name = "Far";
        Box(new Vector3(0, 0, 11), new Vector3(4, 4, 0.02f)).SceneObject.Name = "Near";
        Terrain((_, z) => z - 30, side: 100);
        var missile = Ball(Vector3.Zero, 0.1f, isTrigger: true).SceneObject;
        var listener = missile.Add<Listener>();
        // At 500 a second one fixed step of 0.02 covers 10 units, so both walls, only 0.02 thick,
        // fall within the second step.
        missile.Add(new Body { useGravity = false, Velocity = Vector3.Forward * 500 });
        Step(10);

        Assert.Equal(["enter Near", "enter Far", "enter Terrain"], listener.Heard.Where(news => news.StartsWith("enter")));
        // The near wall's face is at 10.99 and the missile's radius is 0.1, so it touches at
        // 10.89.
        AssertNear(new Vector3(0, 0, 10.89f), listener.EnteredAt[0]);
    }

    [Fact]
    public void IgnoredLayersNeitherTriggerNorBlock()
    {
        Physics.IgnoreLayerCollision(8, 9);
        var floor = Box(Vector3.Down, new Vector3(9, 1, 9));
        var zone = Ball(Vector3.Zero, 3, isTrigger: true);
        var walker = Walker(Vector3.Zero);
        var listener = walker.SceneObject.Add<Listener>();
        (floor.SceneObject.Layer, zone.SceneObject.Layer, walker.SceneObject.Layer) = (9, 9, 8);
        StepSeconds(1);

        Assert.Empty(listener.Heard);
        // The floor's top is at -0.5, so a walker below -4 has fallen through it.
        Assert.True(walker.Position.Y < -4);
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Grows with entries only, so its indexes do not match those of Heard once an exit has
        /// been noted.
        /// </summary>
        public List<Vector3> EnteredAt { get; } = [];

        public void OnTriggerEnter(Collider other)
        {
            Heard.Add($"enter {other.SceneObject.Name}");
            EnteredAt.Add(Transform.Position);
        }

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.SceneObject.Name}");
    }
}
