using System.Security.Cryptography;
using System.Text;

namespace Corvanta;

/// <summary>Ids, number texts and small helpers that every layer uses.</summary>
public static partial class GenericUtils
{
    public const string DefaultIdMask = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ1234567890";

    /// <summary>The data id of a definition's id. Save files hold these numbers, so the hash can never change.</summary>
    public static int GenerateHashId(this string id) => AssetHash.Of(id);

    /// <summary>A random id. The mask's last character is never chosen, which matches the ids already stored.</summary>
    public static string GetUniqueId(int length = 8, string mask = DefaultIdMask) =>
        string.Create(length, mask, static (id, mask) =>
        {
            foreach (ref var character in id)
                character = mask[RandomNumberGenerator.GetInt32(1, byte.MaxValue + 1) % (mask.Length - 1)];
        });

    public static string GetMD5(this string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string ToBonusString(this short value, string format = "N0") => Signed(Numbers.Format(value, format));
    public static string ToBonusString(this int value, string format = "N0") => Signed(Numbers.Format(value, format));
    public static string ToBonusString(this float value, string format = "N0") => Signed(Numbers.Format(value, format));

    /// <summary>1 or -1, at random.</summary>
    public static int GetNegativePositive(RandomStream from) => from.Value > 0.5f ? 1 : -1;

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static void Shuffle<T>(this IList<T>? list, RandomStream from)
    {
        if (list is null)
            return;

        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = from.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Whether the player is typing, so that keys are not meant for the game.</summary>
    public static bool IsFocusInputField() => Focus.IsTyping;

    private static string Signed(string number) => number.StartsWith('-') ? number : "+" + number;
}
