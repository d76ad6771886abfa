namespace Corvanta;

/// <summary>A named place on a model where effects appear.</summary>
public record struct EffectContainer(string effectSocket, Transform? transform);

/// <summary>Marks its object as an effect socket of the object's name.</summary>
public sealed class EffectContainerSetter : Component
{
    public void ApplyToCharacterModel(GameEntityModel? gameEntityModel)
    {
        if (!gameEntityModel.Exists())
        {
            Log.Warning("[EffectContainerSetter] Cannot find game entity model");
            return;
        }

        gameEntityModel.effectContainers = gameEntityModel.effectContainers.WithSocket(
            new EffectContainer(SceneObject.Name, Transform), container => container.transform);
    }
}
