namespace Corvanta;

/// <summary>How a weapon's crosshair spreads and settles.</summary>
public struct CrosshairSetting()
{
    public bool hidden;
    public float expandPerFrameWhileMoving = 3;
    public float expandPerFrameWhileAttacking = 5;
    public float shrinkPerFrame = 8;
    public float minSpread = 10;
    public float maxSpread = 50;
}

/// <summary>Whether holding the trigger keeps a weapon firing.</summary>
public enum FireType : byte
{
    SingleFire,
    Automatic,
}
