namespace Corvanta;

/// <summary>An entity's panel with a health gauge. It goes out when the entity dies.</summary>
public abstract class UIDamageableEntity<T> : UIBaseGameEntity<T> where T : DamageableEntity
{
    public UIGageValue? uiGageHp;

    protected override bool ValidateToUpdateUI() => base.ValidateToUpdateUI() && !Entity!.IsDead();

    protected override void UpdateVisiblePanel()
    {
        base.UpdateVisiblePanel();
        uiGageHp?.Update(Entity?.CurrentHp ?? 0, Entity?.MaxHp ?? 0);
    }
}

/// <summary>The target frame of a building or a harvestable.</summary>
public class UIDamageableEntity : UIDamageableEntity<DamageableEntity>;
