namespace Corvanta;

/// <summary>Remembers the day on which each kind of chest was last taken for an advert.</summary>
public static class FreeChestDays
{
    private static string Today => FormattableString.Invariant($"{Time.Now.Year}{Time.Now.Month}{Time.Now.Day}");

    public static bool IsTakenToday(bool golden) => Prefs.GetString(KeyOf(golden)) == Today;

    public static void TakeToday(bool golden) => Prefs.SetString(KeyOf(golden), Today);

    private static string KeyOf(bool golden) => golden ? "LastGoldFreeDate" : "LastMagicalFreeDate";
}
