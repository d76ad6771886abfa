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

    /// <summary>
    /// Shows each effect whose socket this model has. They live in the scene's root and follow the socket. A looping one lasts
    /// until its holder ends it, so it can be a copy that is used again afterwards, as a buff's aura is, many times a fight.
    /// </summary>
    public List<GameEffect>? InstantiateEffect(IReadOnlyList<GameEffect?>? effects)
    {
        if (effects is not { Count: > 0 })
            return null;

        var shown = new List<GameEffect>(effects.Count);
        foreach (var template in effects)
        {
            if (Show(template, isPooled: template is { isLoop: true }) is { } effect)
                shown.Add(effect);
        }

        return shown;
    }

    /// <summary>
    /// Shows effects that nobody keeps a hold on, such as those of a hit, with copies that are used again once they end:
    /// a fight shows a few every frame, and making each anew was most of what a fight's frame allocated.
    /// </summary>
    public void PlayEffects(IReadOnlyList<GameEffect?>? effects)
    {
        for (var i = 0; i < (effects?.Count ?? 0); i++)
            Show(effects![i], isPooled: true);
    }

    /// <summary>For recipes: collects the sockets marked among the children.</summary>
    public void SetEffectContainersBySetters()
    {
        foreach (var setter in GetAllInChildren<EffectContainerSetter>())
            setter.ApplyToCharacterModel(this);
    }

    /// <summary>A hook for each effect just instantiated or taken from its pool, before it plays.</summary>
    public virtual void AddingNewEffect(GameEffect newEffect) { }

    private GameEffect? Show(GameEffect? template, bool isPooled)
    {
        if (template is not { effectSocket.Length: > 0 }
            || !CacheEffectContainers.TryGetValue(template.effectSocket, out var container))
            return null;

        var effect = isPooled ? Pool.Take(template) : template.InstantiateTo(null);
        if (isPooled)
            effect.Transform.ResetLocalPose();
        effect.Follow(container.transform);
        effect.SceneObject.SetActive(true);
        effect.SceneObject.SetLayerRecursively(GameInstance.Singleton.characterLayer, true);
        AddingNewEffect(effect);
        return effect;
    }
}
