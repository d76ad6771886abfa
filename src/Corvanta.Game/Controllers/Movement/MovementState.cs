namespace Corvanta;

/// <summary>How an entity is moving, as asked by its controller and as synchronized for models and rules.</summary>
[Flags]
public enum MovementState : byte
{
    None = 0,
    Forward = 1,
    Backward = 2,
    Left = 4,
    Right = 8,
    IsGrounded = 16,
    IsSprinting = 32,
    IsJump = 64,
}

/// <summary>Which peer simulates an entity's movement.</summary>
public enum MovementSecure
{
    /// <summary>The owning client, which sends its transform.</summary>
    NotSecure = 0,

    /// <summary>The server, to which the owning client sends its orders.</summary>
    ServerAuthoritative = 1,
}
