/*
 * Moves a physics body from the input axes, relative to the camera's view or, without a camera, to
 * the body itself. OnUpdate reads input into moveDirection and isJumping, OnFixedUpdate turns them
 * into velocity, and contacts report the ground in between.
 */
namespace Corvanta;

/// <summary>A body that the operator of a server without a player walks about with. It is no part of the game's state.</summary>
public class ServerCharacter : Component, IContactListener
{
    public Camera? controlCamera;

    /// <summary>The vertical speed above which the body counts as airborne.</summary>
    public float groundingDistance = 0.1f;

    public float jumpHeight = 2;
    public float gravityRate = 1;
    public float angularSpeed = 120;
    public float moveSpeed = 8;

    private Vector3 moveDirection;
    private bool isJumping, isGrounded;

    public Body CacheRigidbody => field ??= GetOrAdd<Body>();

    private float Gravity => Physics.Gravity.Y * gravityRate;

    /// <summary>
    /// Contacts can only set the flag; OnFixedUpdate clears it once the body moves vertically.
    /// </summary>
    public void OnContact(in Contact contact) => isGrounded |= contact.Normal.Y > 0;

    /// <summary>
    /// OnFixedUpdate adds gravity itself, scaled by gravityRate, so the body's own would count
    /// twice.
    /// </summary>
    protected override void OnCreate() => CacheRigidbody.useGravity = false;

    protected override void OnUpdate()
    {
        var view = controlCamera?.Transform ?? Transform;
        moveDirection = (view.Forward * InputManager.GetAxis("Vertical", raw: false)
            + view.Right * InputManager.GetAxis("Horizontal", raw: false)).Flat.Normalized;
        if (moveDirection == Vector3.Zero && isGrounded)
            CacheRigidbody.Velocity = Vector3.Up * CacheRigidbody.Velocity.Y;
        // Latched, because the press lasts one frame and the next fixed step may come later.
        isJumping |= isGrounded && InputManager.GetButtonDown("Jump");
    }

    protected override void OnFixedUpdate()
    {
        var velocity = CacheRigidbody.Velocity;
        if (moveDirection != Vector3.Zero)
        {
            // Each step changes the speed by at most moveSpeed per axis: at 8, reversing from -8
            // gives 0, then 8. Flat leaves the fall untouched.
            velocity += Vector3.Clamp(moveDirection * moveSpeed - velocity, new(-moveSpeed), new(moveSpeed)).Flat;
            Transform.Rotation = Quaternion.RotateTowards(
                Transform.Rotation, Quaternion.LookRotation(moveDirection), angularSpeed * Time.FixedDelta);
        }

        if (isGrounded && isJumping)
        {
            // Launch speed that just reaches jumpHeight: a height of 2 under a gravity of -9.81
            // gives about 6.26.
            velocity.Y = MathF.Sqrt(2 * jumpHeight * -Gravity);
            isJumping = false;
        }

        if (MathF.Abs(velocity.Y) > groundingDistance)
            isGrounded = false;
        CacheRigidbody.Velocity = velocity + Vector3.Up * (Gravity * Time.FixedDelta);
    }
}
