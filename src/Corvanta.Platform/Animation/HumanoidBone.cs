namespace Corvanta.Platform;

/// <summary>The bones of an upright figure's trunk. A rig names its bones after them.</summary>
public enum HumanoidBone
{
    Hips,
    Spine,
    Chest,
    UpperChest,
    Neck,
    Head,
}
