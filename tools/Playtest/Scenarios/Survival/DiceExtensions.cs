namespace Corvanta.Playtest;

/// <summary>The throws that random players make.</summary>
internal static class DiceExtensions
{
    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static float Between(this Random dice, float least, float most) => float.Lerp(least, most, dice.NextSingle());

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
