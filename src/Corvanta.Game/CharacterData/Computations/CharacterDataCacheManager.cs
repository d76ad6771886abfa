using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Corvanta;

/// <summary>Hands out the cache of each character. A cache lives as long as its character and no longer.</summary>
public static class CharacterDataCacheManager
{
    private static readonly ConditionalWeakTable<ICharacterData, CharacterDataCache> caches = [];

    /// <summary>The character's cache, brought up to date.</summary>
    [return: NotNullIfNotNull(nameof(characterData))]
    public static CharacterDataCache? GetCaches(this ICharacterData? characterData) => characterData is null
        ? null
        : caches.GetValue(characterData, static _ => new CharacterDataCache().MarkToMakeCaches()).MakeCache(characterData);

    /// <summary>Has the next read rebuild the character's cache, if it has one yet.</summary>
    public static CharacterDataCache? MarkToMakeCaches(this ICharacterData? characterData) =>
        characterData is not null && caches.TryGetValue(characterData, out var cache) ? cache.MarkToMakeCaches() : null;

    public static void Clear() => caches.Clear();
}
