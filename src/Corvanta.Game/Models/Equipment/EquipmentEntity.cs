namespace Corvanta;

/// <summary>The look of equipment from one item level upwards.</summary>
public record struct EquipmentEntityEffect(int level, Material[] materials, SceneObject?[] effectObjects)
    : IComparable<EquipmentEntityEffect>
{
    public readonly int CompareTo(EquipmentEntityEffect other) => level.CompareTo(other.level);
}

/// <summary>Equipment that changes its materials and shows extra objects as it is refined.</summary>
public sealed class EquipmentEntity : BaseEquipmentEntity
{
    public List<EquipmentEntityEffect> effects = [];

    private Renderer? equipmentRenderer;
    private Material[] defaultMaterials = [];
    private bool isSetUp;

    public override void OnLevelChanged(int level)
    {
        SetUp();
        HideEffectObjects();
        var index = effects.FindLastIndex(effect => effect.level <= level);
        equipmentRenderer?.Materials = index < 0 ? defaultMaterials : effects[index].materials;
        if (index >= 0)
            SetActive(effects[index], true);
    }

    protected override void OnCreate() => SetUp();

    private static void SetActive(EquipmentEntityEffect effect, bool isActive)
    {
        foreach (var effectObject in effect.effectObjects ?? [])
            effectObject?.SetActive(isActive);
    }

    /// <summary>Under a hidden character the level arrives before creation, so whichever comes first sets up.</summary>
    private void SetUp()
    {
        if (isSetUp)
            return;

        isSetUp = true;
        equipmentRenderer = Get<Renderer>();
        defaultMaterials = equipmentRenderer?.Materials ?? [];
        effects.Sort();
        HideEffectObjects();
    }

    private void HideEffectObjects() => effects.ForEach(effect => SetActive(effect, false));
}
