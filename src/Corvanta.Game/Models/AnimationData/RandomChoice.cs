/*
 * Picks a random element, or null from a null or empty array.
 */
namespace Corvanta;

internal static class RandomChoice
{
    public static T? RandomOrNone<T>(this T[]? choices) where T : class? => choices is { Length: > 0 } ? Rng.Pick(choices) : null;
}
