namespace Corvanta;

public abstract partial class BaseCharacterModel
{
    // Keyed as a buff's own key names it, by kind and definition, without writing that out as a text at each change.
    private readonly OrderedDictionary<(BuffType, int), List<GameEffect>> cacheEffects = [];
    private readonly HashSet<(BuffType, int)> stayingKeys = [];

    public IList<CharacterBuff>? buffs { get; private set; }

    /// <summary>A buff that stays keeps its effects; those of one that is gone fade out.</summary>
    public virtual void SetBuffs(IList<CharacterBuff>? buffs)
    {
        this.buffs = buffs;
        stayingKeys.Clear();
        for (var i = 0; i < buffs?.Count; i++)
        {
            var key = (buffs[i].type, buffs[i].dataId);
            stayingKeys.Add(key);
            if (!cacheEffects.ContainsKey(key) && InstantiateEffect(buffs[i].GetBuff().effects) is { } effects)
                cacheEffects[key] = effects;
        }

        for (var i = cacheEffects.Count - 1; i >= 0; i--)
        {
            if (!stayingKeys.Contains(cacheEffects.GetAt(i).Key))
                DestroyCacheEffect(i);
        }
    }

    private void DestroyCacheEffect(int index)
    {
        // Those that do not loop have destroyed themselves by now.
        foreach (var effect in cacheEffects.GetAt(index).Value)
            effect.OrNull()?.DestroyEffect();
        cacheEffects.RemoveAt(index);
    }

    private void DestroyCacheEffects()
    {
        while (cacheEffects.Count > 0)
            DestroyCacheEffect(0);
    }
}
