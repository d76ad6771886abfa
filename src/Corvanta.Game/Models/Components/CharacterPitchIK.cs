namespace Corvanta;

/// <summary>Bends a character's upper body to follow its aim up and down.</summary>
public sealed class CharacterPitchIK : Component
{
    /// <summary>When unset, the one on this object.</summary>
    public Animator? animator;

    public Axis axis = Axis.Z;

    /// <summary>Its rotation is replaced, not added to, so no clip should need it.</summary>
    public HumanoidBone pitchBone = HumanoidBone.UpperChest;

    public Vector3 rotateOffset;
    public bool inversePitch = true;
    public float lerpDamping = 25;

    /// <summary>In degrees either way; 0 sets no limit.</summary>
    public float maxAngle;

    private BaseCharacterEntity? characterEntity;
    private Quaternion? pitchRotation;

    public enum Axis
    {
        X,
        Y,
        Z,
    }

    protected override void OnStart()
    {
        characterEntity = Get<BaseCharacterEntity>();
        animator ??= Get<Animator>();
        if (characterEntity is null || animator?.GetBone(pitchBone) is not { } bone)
        {
            Enabled = false;
            return;
        }

        animator.BonePass += () =>
        {
            if (IsActiveAndEnabled && pitchRotation is { } rotation)
                bone.LocalRotation = rotation;
        };
    }

    protected override void OnUpdate()
    {
        var pitch = characterEntity?.Pitch ?? 0;
        if (maxAngle > 0)
            pitch = pitch >= 180 ? Math.Max(pitch, 360 - maxAngle) : Math.Min(pitch, maxAngle);

        var about = axis switch
        {
            Axis.X => Vector3.Left,
            Axis.Y => Vector3.Up,
            Axis.Z => Vector3.Forward,
            _ => Vector3.Zero,
        };
        var target = Quaternion.Euler(about * (inversePitch ? -pitch : pitch)) * Quaternion.Euler(rotateOffset);
        pitchRotation = Quaternion.Lerp(pitchRotation ?? target, target, Maths.Clamp01(lerpDamping * Time.Delta));
    }
}
