namespace Corvanta;

/// <summary>On a worn model: knows the item's level, flashes and sounds at each hit, and marks where missiles leave.</summary>
public abstract class BaseEquipmentEntity : Component
{
    /// <summary>Children of the weapon, such as muzzle flashes; they should deactivate rather than destroy themselves.</summary>
    public GameEffect?[] weaponLaunchEffects = [];

    public AudioClip?[] weaponLaunchSoundEffects = [];
    public Transform? missileDamageTransform;

    public int Level
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnLevelChanged(value);
        }
    }

    public void PlayWeaponLaunchEffect(bool isSilent = false)
    {
        weaponLaunchEffects.RandomOrNone().OrNull()?.Play();
        if (!isSilent)
            AudioManager.PlaySfx(weaponLaunchSoundEffects.RandomOrNone(), Transform.Position);
    }

    public abstract void OnLevelChanged(int level);

    protected override void OnEnable()
    {
        foreach (var effect in weaponLaunchEffects)
            effect?.SceneObject.SetActive(false);
    }
}
