namespace Corvanta.Platform;

/// <summary>A world service that takes part in the frame. It is called in every phase and acts in its own.</summary>
public interface IWorldSystem
{
    void Run(FramePhase phase);
}

/// <summary>The places in a frame where the engine's subsystems run, in order.</summary>
public enum FramePhase
{
    /// <summary>Scene loading, and results that arrive from outside.</summary>
    Begin,

    /// <summary>Once for each fixed step, before the components' fixed update.</summary>
    BeforePhysics,

    /// <summary>Once for each fixed step, after the components' fixed update; possibly not at all in a frame.</summary>
    Physics,

    /// <summary>Once a frame, after the last fixed step: the place to interpolate.</summary>
    AfterPhysics,

    Pointer,

    /// <summary>After the components' update, routines and timers.</summary>
    AfterUpdate,

    Animation,

    /// <summary>After the components' late update.</summary>
    AfterLateUpdate,

    /// <summary>After destruction, just before drawing.</summary>
    End,
}
