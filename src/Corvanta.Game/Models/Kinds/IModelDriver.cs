namespace Corvanta;

/// <summary>Plays a 3D model's clips on one of the engine's two back ends.</summary>
public interface IModelDriver
{
    /// <summary>Fills each movement slot from the weapon's clips, or where those are unset from the defaults.</summary>
    void SetMovementClips(MovementClips? weapon, MovementClips defaults);

    void UpdateMovement();

    IEnumerator<Wait> PlayAction(ActionAnimation animation, float playSpeedMultiplier);

    IEnumerator<Wait> PlayCast(AnimationClip? clip, float duration);

    void StopAction();

    void StopCast();

    void PlayHit();

    void PlayJump();
}

/// <summary>The names under which a driver places clips.</summary>
/// <param name="Movement">In the order of <see cref="MovementSlot"/>.</param>
public sealed record ClipSlotNames(string[] Movement, string Action, string CastSkill)
{
    public string this[MovementSlot slot] => Movement[(int)slot];

    /// <summary>Each movement slot that has a name, with the clip it should hold.</summary>
    public IEnumerable<(string Name, AnimationClip? Clip)> Fill(MovementClips? weapon, MovementClips defaults) =>
        from slot in Enum.GetValues<MovementSlot>()
        where this[slot] != ""
        select (this[slot], weapon?[slot] ?? defaults[slot]);
}
