using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Corvanta;

/// <summary>Hands out the cache of each character. A cache lives as long as its character and no longer.</summary>
public static class CharacterDataCacheManager
{
    private static readonly ConditionalWeakTable<ICharacterData, CharacterDataCache> caches = [];

    /// <summary>The character's cache, brought up to date.</summary>
    [return: NotNullIfNotNull(nameof(characterData))]
    public static CharacterDataCache? GetCaches(this ICharacterData? characterData) =>
        characterData is null ? null : CacheOf(characterData).MakeCache(characterData);

    /// <summary>Has the next read rebuild the character's cache. A character that has none is left without: its first read builds one.</summary>
    public static CharacterDataCache? MarkToMakeCaches(this ICharacterData? characterData) => characterData switch
    {
        null => null,
        BaseCharacterEntity entity => entity.DataCache.MarkToMakeCaches(),
        _ => caches.TryGetValue(characterData, out var cache) ? cache.MarkToMakeCaches() : null,
    };

    public static void Clear() => caches.Clear();

    // An entity reads its cache many times a frame, so it holds it itself and spares the look-up.
    private static CharacterDataCache CacheOf(ICharacterData characterData) => characterData is BaseCharacterEntity entity
        ? entity.DataCache
        : caches.GetValue(characterData, static _ => new CharacterDataCache().MarkToMakeCaches());
}
