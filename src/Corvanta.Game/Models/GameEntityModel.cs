namespace Corvanta;

/// <summary>The visible part of an entity: it can be hidden, and shows effects at its sockets.</summary>
public class GameEntityModel : Component
{
    public SceneObject[] hiddingObjects = [];
    public Renderer[] hiddingRenderers = [];
    public EffectContainer[] effectContainers = [];

    private protected Dictionary<string, EffectContainer>? cacheEffectContainers;

    public bool IsHide { get; private set; }

    public Dictionary<string, EffectContainer> CacheEffectContainers => cacheEffectContainers ??=
        effectContainers.BySocket(container => container.effectSocket, container => container.transform);

    public void SetHide(bool isHide)
    {
        if (isHide == IsHide)
            return;

        IsHide = isHide;
        foreach (var hidden in hiddingObjects)
            hidden.SetActive(!isHide);
        foreach (var renderer in hiddingRenderers)
            renderer.Enabled = !isHide;
    }

    /// <summary>Shows each effect whose socket this model has. They live in the scene's root and follow the socket.</summary>
    public List<GameEffect>? InstantiateEffect(IReadOnlyList<GameEffect?>? effects)
    {
        if (effects is not { Count: > 0 })
            return null;

        var shown = new List<GameEffect>(effects.Count);
        foreach (var template in effects)
        {
            if (template is not { effectSocket.Length: > 0 }
                || !CacheEffectContainers.TryGetValue(template.effectSocket, out var container))
                continue;

            var effect = template.InstantiateTo(null);
            effect.Follow(container.transform);
            effect.SceneObject.SetActive(true);
            effect.SceneObject.SetLayerRecursively(GameInstance.Singleton.characterLayer, true);
            AddingNewEffect(effect);
            shown.Add(effect);
        }

        return shown;
    }

    /// <summary>For recipes: collects the sockets marked among the children.</summary>
    public void SetEffectContainersBySetters()
    {
        foreach (var setter in GetAllInChildren<EffectContainerSetter>())
            setter.ApplyToCharacterModel(this);
    }

    /// <summary>A hook for each effect just instantiated.</summary>
    public virtual void AddingNewEffect(GameEffect newEffect) { }
}
