namespace Corvanta;

/// <summary>A follow camera that the player orbits and zooms, and that can remember its angles.</summary>
public class FollowCameraControls : FollowCamera
{
    /// <summary>The distance for a factor of 1, on all but very wide screens.</summary>
    public const float OrdinaryScreenDistance = 8.5f;

    private const float FullTurn = 360;
    private const float WideScreenDistance = 8;

    /// <summary>Takes no orbit or zoom input at all.</summary>
    public bool cameraLock = true;

    public bool updateRotation = true;
    public bool updateRotationX;
    public bool updateRotationY;
    public bool updateZoom = true;

    public bool limitXRotation;
    public float minXRotation;
    public float maxXRotation;
    public bool smoothRotateX;
    public float rotateXSmoothing = 10;

    public bool limitYRotation;
    public float minYRotation;
    public float maxYRotation;
    public bool smoothRotateY;
    public float rotateYSmoothing = 10;

    public float startXRotation;
    public float startYRotation;
    public float startZoomDistance;

    /// <summary>Degrees for each unit of the mouse axes.</summary>
    public float rotationSpeed = 5;

    public bool limitZoomDistance;
    public float minZoomDistance;
    public float maxZoomDistance;
    public bool smoothZoom;
    public float zoomSmoothing = 10;
    public float zoomSpeed = 5;

    public bool isSaveCamera;
    public string savePrefsPrefix = "GAMEPLAY";

    /// <summary>The factor of the distance that is forced on the camera every frame.</summary>
    public float isSmallMap = 1;

    private float xVelocity, yVelocity, zoomVelocity;
    private Vector3? savedView, previousView;

    private Vector3 View => new(xRotation, yRotation, zoomDistance);

    private string XRotationKey => savePrefsPrefix + "_XRotation";

    private string YRotationKey => savePrefsPrefix + "_YRotation";

    private string ZoomDistanceKey => savePrefsPrefix + "_ZoomDistance";

    public static float ClampAngleBetweenMinAndMax(float angle, float min, float max)
    {
        if (angle < -FullTurn)
            angle += FullTurn;
        if (angle > FullTurn)
            angle -= FullTurn;
        return Maths.Clamp(angle, min, max);
    }

    /// <summary>Lets the mouse axes orbit the camera both ways, or not at all.</summary>
    public void RotateOnlyWhile(bool isRotating) =>
        (updateRotation, updateRotationX, updateRotationY) = (isRotating, false, false);

    protected override void OnStart()
    {
        xRotation = isSaveCamera ? Prefs.GetFloat(XRotationKey, startXRotation) : startXRotation;
        yRotation = isSaveCamera ? Prefs.GetFloat(YRotationKey, startYRotation) : startYRotation;
        zoomDistance = isSaveCamera ? Prefs.GetFloat(ZoomDistanceKey, startZoomDistance) : startZoomDistance;
        savedView = View;
    }

    protected override void OnUpdate()
    {
        // Saving waits for the view to come to rest, or a drag would write to the disk in every frame.
        if (View == previousView)
            SaveView();
        previousView = View;

        if (Screen.Height > 0)
            zoomDistance = isSmallMap * (Screen.Width / Screen.Height < 2 ? OrdinaryScreenDistance : WideScreenDistance);
        if (cameraLock)
            return;

        Orbit();
        Zoom();
    }

    protected override void OnDisable() => SaveView();

    private static float Limited(float angle, bool isLimited, float min, float max) =>
        isLimited ? ClampAngleBetweenMinAndMax(angle, min, max) : ClampAngleBetweenMinAndMax(angle, -FullTurn, FullTurn);

    private static float Decayed(float velocity, bool isSmooth, float smoothing) =>
        isSmooth ? Maths.Lerp(velocity, 0, Time.Delta * smoothing) : 0;

    private void Orbit()
    {
        if (updateRotation || updateRotationX)
            xVelocity += InputManager.GetAxis("Mouse Y", raw: false) * rotationSpeed;
        xRotation = Limited(xRotation - xVelocity, limitXRotation, minXRotation, maxXRotation);
        xVelocity = Decayed(xVelocity, smoothRotateX, rotateXSmoothing);

        if (updateRotation || updateRotationY)
            yVelocity += InputManager.GetAxis("Mouse X", raw: false) * rotationSpeed;
        yRotation = Limited(yRotation + yVelocity, limitYRotation, minYRotation, maxYRotation);
        yVelocity = Decayed(yVelocity, smoothRotateY, rotateYSmoothing);
    }

    private void Zoom()
    {
        if (updateZoom)
            zoomVelocity += InputManager.GetAxis("Mouse ScrollWheel", raw: false) * zoomSpeed;
        zoomDistance += zoomVelocity;
        if (limitZoomDistance)
            zoomDistance = Maths.Clamp(zoomDistance, minZoomDistance, maxZoomDistance);
        zoomVelocity = Decayed(zoomVelocity, smoothZoom, zoomSmoothing);
    }

    private void SaveView()
    {
        // Before the start there is no view yet, only defaults that must not replace the stored one.
        if (!isSaveCamera || savedView is null || savedView == View)
            return;

        savedView = View;
        Prefs.SetFloat(XRotationKey, xRotation);
        Prefs.SetFloat(YRotationKey, yRotation);
        Prefs.SetFloat(ZoomDistanceKey, zoomDistance);
        Prefs.Save();
    }
}
