/*
 * Copies the projection settings of one camera onto another at each update, so a change made to
 * one of them on the target lasts only until the next copy. Position and rotation are left alone.
 */
namespace Corvanta;

/// <summary>Keeps one camera's lens the same as another's.</summary>
public class CopyCamera : Component
{
    public Camera? copyFromCamera;
    public Camera? copyToCamera;

    protected override void OnUpdate()
    {
        // With either camera missing nothing is copied, and the target keeps the lens it last had.
        if (!copyFromCamera.Exists() || !copyToCamera.Exists())
            return;

        copyToCamera.Orthographic = copyFromCamera.Orthographic;
        copyToCamera.OrthographicSize = copyFromCamera.OrthographicSize;
        copyToCamera.NearClipPlane = copyFromCamera.NearClipPlane;
        copyToCamera.FarClipPlane = copyFromCamera.FarClipPlane;
        copyToCamera.FieldOfView = copyFromCamera.FieldOfView;
        copyToCamera.Viewport = copyFromCamera.Viewport;
        copyToCamera.UsePhysicalProperties = copyFromCamera.UsePhysicalProperties;
        copyToCamera.FocalLength = copyFromCamera.FocalLength;
        copyToCamera.SensorSize = copyFromCamera.SensorSize;
        copyToCamera.LensShift = copyFromCamera.LensShift;
    }
}
