/*
 * Compares stored heroes by their LastUpdate, oldest first unless Desc has flipped the sign.
 */
namespace Corvanta;

/// <summary>Orders heroes by when they were last saved.</summary>
public class PlayerCharacterDataLastUpdateComparer : IComparer<PlayerCharacterData>
{
    private int sortMultiplier = 1;

    public PlayerCharacterDataLastUpdateComparer Asc() => WithMultiplier(1);

    public PlayerCharacterDataLastUpdateComparer Desc() => WithMultiplier(-1);

    /// <summary>
    /// A missing hero counts as older than any other, so it comes first in ascending order and last
    /// in descending.
    /// </summary>
    public int Compare(PlayerCharacterData? x, PlayerCharacterData? y) =>
        Nullable.Compare(x?.LastUpdate, y?.LastUpdate) * sortMultiplier;

    private PlayerCharacterDataLastUpdateComparer WithMultiplier(int multiplier)
    {
        // Changes this same instance, so a comparer shared between two sorts follows the latest
        // call.
        sortMultiplier = multiplier;
        return this;
    }
}
