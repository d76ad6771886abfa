using System.Runtime.CompilerServices;

namespace Corvanta;

/// <summary>
/// What the device remembers apart from the save files (currencies, revives, the last run, first-time flags), the map and
/// difficulty chosen for the current game, and the title's own tuning.
/// </summary>
public class GameGlobalData : Component
{
    /// <summary>The <see cref="GameReleasePlatform"/> on which adverts and analytics go through the vendor's bridge.</summary>
    public const int VendorPlatform = 1;

    private const short Unset = -1;
    private const short KeyBossDifficulty = 3;
    private const int AlwaysResetState = 2;

    public int GameReleasePlatform = VendorPlatform;

    /// <summary>Item frames by quality.</summary>
    public Sprite?[] _itemLevels = [];

    /// <summary>The revives that one run allows, by difficulty.</summary>
    public int[] _maxRevive = [];

    /// <summary>How many maps the chooser offers.</summary>
    public int mapCount;

    /// <summary>Heroes at this level gain no more experience.</summary>
    public int MaxCharacterLevle = 15;

    /// <summary>Fragments of the key bosses' names, in rising order.</summary>
    public string[] KeyBOOS = [];

    public bool isVIP;

    /// <summary>Set when the run starts over; the spawn areas then forget their counts and clear it.</summary>
    public bool GameCopyMonsterReset;

    public static GameGlobalData Singleton { get; private set; } = null!;

    /// <summary>
    /// Whether the record of the last run went with preferences that could not be read. Each hero then carries on where its
    /// own file left it, until the player chooses a map.
    /// </summary>
    public bool IsLastRunLost { get; set; }

    public short CurMap { get; set; } = Unset;
    public short CurMapLevel { get; set; } = Unset;
    public string CurCharacterClass { get; set; } = "";

    public short LastMap { get => (short)Read(); set => Write(value); }
    public short LastMapLevel { get => (short)Read(); set => Write(value); }

    public string LastCharacterClass
    {
        get => Prefs.GetString(nameof(LastCharacterClass));
        set => Prefs.SetString(nameof(LastCharacterClass), value);
    }

    /// <summary>The index of the highest key boss beaten on the hardest difficulty; -1 for none.</summary>
    public short CurBoosKey { get => (short)Read(Unset); set => Write(value); }

    public int Diamond { get => Read(); set => Write(value); }

    /// <summary>The one gold balance that every hero on the device shares.</summary>
    public int PlayerGold { get => Read(); set => Write(value); }

    public int FreeRevive { get => Read(); set => Write(value); }
    public int CurRevive { get => Read(); set => Write(value); }
    public int HelpVideoFirst { get => Read(); set => Write(value); }
    public int FirstOpen { get => Read(); set => Write(value); }
    public int GameCopyState { get => Read(); set => Write(value); }

    /// <summary>The id of the map that the chooser offers at an index.</summary>
    public static string MapIdAt(int index) => $"Map00{index + 1}";

    /// <summary>The chooser's index of a map; none for a map that the chooser does not offer.</summary>
    public short? MapIndexOf(string mapId) =>
        mapId.StartsWith("Map00", StringComparison.Ordinal) && short.TryParse(mapId.AsSpan(5), out var number)
        && number >= 1 && number <= mapCount && MapIdAt(number - 1) == mapId
            ? (short)(number - 1)
            : null;

    /// <summary>
    /// With the record of the last run lost, takes the hero's run from its own file: the map it was saved on and, if the file
    /// says, the difficulty; a file of an earlier version leaves the difficulty as chosen.
    /// </summary>
    public void CarryOn(IPlayerCharacterData hero)
    {
        if (MapIndexOf(hero.CurrentMapName) is { } map)
            CurMap = map;
        if (hero is PlayerCharacterData { CurrentMapLevel: var level } && level >= 0 && level < _maxRevive.Length)
            CurMapLevel = level;
    }

    /// <summary>Whether the chosen map, difficulty or hero differs from the last run's, so that it must start over.</summary>
    public bool NeedResetGame()
    {
        if (!WouldResetGame(CurCharacterClass))
            return false;

        GameCopyMonsterReset = true;
        return true;
    }

    /// <summary>Whether a game with this hero, on the chosen map and difficulty, would start over; it decides nothing.</summary>
    /// <param name="characterClass">The hero's name, which stands for its class in the last run's record.</param>
    public bool WouldResetGame(string characterClass) => !IsLastRunLost && (LastMap != CurMap || LastMapLevel != CurMapLevel || LastCharacterClass != characterClass
        || GameCopyState == AlwaysResetState);

    /// <summary>Makes the current choice the last run.</summary>
    public void SaveState()
    {
        IsLastRunLost = false;
        LastMap = CurMap;
        LastMapLevel = CurMapLevel;
        LastCharacterClass = CurCharacterClass;
    }

    public void KillKeyBOOS(string MonsterName)
    {
        Log.Debug($"#### KillKeyBOOS #### MonsterName {MonsterName}");
        if (CurMapLevel != KeyBossDifficulty)
            return;

        for (short i = 0; i < KeyBOOS.Length; i++)
        {
            if (CurBoosKey < i && MonsterName.Contains(KeyBOOS[i], StringComparison.Ordinal))
            {
                CurBoosKey = i;
                Log.Debug($"#### KillKeyBOOS #### CurBoosKey {i}");
            }
        }
    }

    protected override void OnCreate()
    {
        if (!this.BecomeOnlyInstance(Singleton))
            return;

        Singleton = this;
        // Preferences missing beside saved heroes were lost; missing on a device without heroes, they were never written.
        IsLastRunLost = Prefs.WereLost && SaveFiles.AnyHeroFile();
        SaveRepairs.RepairPreferences(nameof(Diamond), nameof(PlayerGold), nameof(FreeRevive), nameof(CurRevive));
        if (CurMap == Unset)
            CurMap = KeptWithin(mapCount, LastMap);
        if (CurMapLevel == Unset)
            CurMapLevel = KeptWithin(_maxRevive.Length, LastMapLevel);
        if (CurCharacterClass.Length == 0)
            CurCharacterClass = LastCharacterClass;
    }

    // The preferences may come from a version with more maps, or from an editor.
    private static short KeptWithin(int count, short stored) => stored >= 0 && stored < count ? stored : default;

    // Each preference is stored under its property's name, so renaming one would lose the player's value.
    private static int Read(int fallback = 0, [CallerMemberName] string key = "") => Prefs.GetInt(key, fallback);

    private static void Write(int value, [CallerMemberName] string key = "") => Prefs.SetInt(key, value);
}
