namespace Corvanta;

/// <summary>A named place on a character where equipment is attached, with what shows there while nothing is.</summary>
public record struct EquipmentContainer(string equipSocket, SceneObject? defaultModel, Transform? transform)
{
    public readonly void SetActiveDefaultModel(bool isActive)
    {
        if (!defaultModel.Exists())
            return;

        defaultModel.SetActive(isActive);
        foreach (var renderer in defaultModel.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Enabled = isActive;
    }
}

/// <summary>Marks its object as an equipment socket of the object's name.</summary>
public sealed class EquipmentContainerSetter : Component
{
    public SceneObject? defaultModel;

    public void ApplyToCharacterModel(BaseCharacterModel? characterModel)
    {
        if (!characterModel.Exists())
        {
            Log.Warning("[EquipmentModelContainerSetter] Cannot find character model");
            return;
        }

        characterModel.equipmentContainers = characterModel.equipmentContainers.WithSocket(
            new EquipmentContainer(SceneObject.Name, defaultModel, Transform), container => container.transform);
    }
}
