/*
 * Checks where the follow camera stands, when its view is saved and how bars keep a picture's
 * shape. Rig puts the camera controls with the given settings into the scene, and Step runs them
 * before a position or saved value is read.
 */
namespace Corvanta.Tests;

public class CameraTests : WorldTest
{
    [Fact]
    public void TheDistanceFollowsTheScreensShapeAndSurvivesAMinimisedWindow()
    {
        var rig = Rig(new() { isSmallMap = 2 });
        // The wider screen brings the camera from 17 to 16. A height of 0, as in a minimised
        // window, has no shape to go by, so the last distance stays.
        foreach (var (width, height, distance) in new[] { (1920, 1080, 17f), (2340, 1080, 16), (800, 0, 16) })
        {
            Screen.Size = new(width, height);
            Step();
            Assert.Equal(-distance, rig.Transform.Position.Z, 0.001f);
        }
    }

    [Fact]
    public void AWallPullsTheRigIn()
    {
        var rig = Rig(new() { enableWallHitSpring = true, wallHitClearance = 0.25f });
        var wall = new SceneObject("Wall").Add<BoxCollider>();
        // The wall's near face is at -3.5 + 0.5 = -3, and the clearance of 0.25 puts the rig at
        // -2.75.
        wall.Transform.Position = new(0, 0, -3.5f);
        Step();

        Assert.Equal(-2.75f, rig.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void TheViewIsSavedWhenItChangesAndOnlyThen()
    {
        const string Key = "GAMEPLAY_YRotation";
        Rig(new() { isSaveCamera = true, cameraLock = false });
        Input.Feed.NudgePointer(new(60, 0));
        Step(3);
        Restart();
        Assert.Equal(30, Prefs.GetFloat(Key), 0.01f);

        var rig = Rig(new() { isSaveCamera = true });
        Step(3);
        // A value written from outside shows whether the rig saves again: its view has not
        // changed, so 99 must stay.
        Prefs.SetFloat(Key, 99);
        Step(3);

        Assert.Equal(30, rig.yRotation, 0.01f);
        Assert.Equal(99, Prefs.GetFloat(Key));
    }

    /// <summary>
    /// The picture is 2:1. A 4:1 screen leaves half its width over, 0.25 on each side; a square one
    /// leaves half its height over, 0.25 above and below.
    /// </summary>
    [Theory]
    [InlineData(2000, 500, 0.25f, 0)]
    [InlineData(1000, 1000, 0, 0.25f)]
    public void BarsKeepThePicturesShape(int width, int height, float side, float top)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.SceneObject.Add(new ResponsiveCamera { targetWidth = 2, targetHeight = 1 });
        Screen.Size = new(width, height);
        Step();

        Assert.Equal(new Rect(side, top, 1 - 2 * side, 1 - 2 * top), camera.Viewport);
    }

    private static FollowCameraControls Rig(FollowCameraControls settings) => new SceneObject("Rig").Add(settings);
}
