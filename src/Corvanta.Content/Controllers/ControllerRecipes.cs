/*
 * Registers the cameras, the target marker, the scope picture and two player controllers under the
 * names by which other recipes fetch them. Both controllers hold references to camera templates,
 * which their fill actions look up in the catalogue by name, so a renamed template must be renamed
 * at its lookups too. The shooter's controller also gets its sights, built around the component
 * once it exists.
 */
namespace Corvanta.Content;

/// <summary>The two controllers, and what they are made of.</summary>
public sealed class ControllerRecipes : IRecipeBook
{
    public void AddRecipes(Catalogue catalogue)
    {
        catalogue.AddTemplate<FollowCameraControls>("FollowCamera", CameraRigs.Follow);
        catalogue.AddTemplate<FollowCameraControls>("ShoulderCamera", CameraRigs.Shoulder);
        catalogue.AddTemplate<FollowCameraControls>("MinimapCamera", CameraRigs.Minimap);
        catalogue.AddTemplate("TargetMarker", TargetMarker.Fill);
        catalogue.Add("Scope", Sights.PaintScope);
        catalogue.AddTemplate<PlayerCharacterController>("DefaultController", root => root.Add(new PlayerCharacterController
        {
            controllerMode = PlayerCharacterController.PlayerCharacterControllerMode.Both,
            angularSpeed = 900,
            buildRotationSnap = true,
            gameplayCameraPrefab = catalogue.Get<FollowCameraControls>("FollowCamera"),
            minimapCameraPrefab = catalogue.Get<FollowCameraControls>("MinimapCamera"),
            targetObjectPrefab = catalogue.Get<SceneObject>("TargetMarker"),
        }));
        catalogue.AddTemplate<ShooterPlayerCharacterController>("ShooterController", root => Shooter(root, catalogue));
    }

    private static void Shooter(SceneObject root, Catalogue catalogue)
    {
        // The hero's head is large, so the camera looks over it. Further to the side, he could not aim at what is close.
        const float Distance = 5.7f;
        // The zoom distance, its minimum and its maximum are all 5.7, which leaves no range to
        // zoom through; change the one constant and the three stay equal.
        var shooter = root.Add(new ShooterPlayerCharacterController
        {
            mode = ShooterPlayerCharacterController.ControllerMode.Combat,
            findTargetRaycastDistance = 50,
            tpsZoomDistance = Distance,
            tpsMinZoomDistance = Distance,
            tpsMaxZoomDistance = Distance,
            tpsTargetOffset = new(0.5f, 2.15f, 0),
            tpsFov = 55,
            fpsTargetOffset = new(0, 1.45f, 0),
            gameplayCameraPrefab = catalogue.Get<FollowCameraControls>("ShoulderCamera"),
            minimapCameraPrefab = catalogue.Get<FollowCameraControls>("MinimapCamera"),
        });
        // The sights write their scope image and crosshair rectangle into the shooter's fields, so
        // the component has to be added before this call.
        Sights.For(shooter).Under(root.Transform);
    }
}
