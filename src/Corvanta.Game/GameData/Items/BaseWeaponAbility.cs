namespace Corvanta;

/// <summary>A special mode of a weapon, such as a scope, that the player's controller switches on and off.</summary>
public abstract class BaseWeaponAbility : DataAsset
{
    protected BasePlayerCharacterController? controller;
    protected CharacterItem? weapon;

    public virtual void Setup(BasePlayerCharacterController controller, CharacterItem weapon)
    {
        this.controller = controller;
        this.weapon = weapon;
    }

    public abstract void Desetup();

    public abstract void OnPreActivate();

    /// <summary>Advances the switch by one frame and returns the state reached.</summary>
    public abstract WeaponAbilityState UpdateActivation(WeaponAbilityState state, float deltaTime);

    public virtual void OnPreDeactivate() { }
}

public enum WeaponAbilityState
{
    Deactivated,
    Activated,
    Deactivating,
    Activating,
}

public static class WeaponAbilityStateExtensions
{
    /// <summary>On, or on the way there.</summary>
    public static bool IsOn(this WeaponAbilityState state) =>
        state is WeaponAbilityState.Activated or WeaponAbilityState.Activating;
}
