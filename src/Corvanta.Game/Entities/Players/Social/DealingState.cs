namespace Corvanta;

/// <summary>How far one side of a trade has come. There is no way back but to cancel.</summary>
public enum DealingState : byte
{
    None,

    /// <summary>The only state in which the offer can change.</summary>
    Dealing,

    LockDealing,
    ConfirmDealing,
}
