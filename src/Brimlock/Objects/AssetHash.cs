namespace Brimlock;

/// <summary>Turns a text id into its integer. Messages and save files hold these, so it never changes.</summary>
public static class AssetHash
{
    private const int Seed = 5381;
    private const int LaneFactor = 33;
    private const int OddLaneWeight = 1566083941;

    public static int Of(string id)
    {
        var even = Seed;
        var odd = Seed;
        for (var i = 0; i < id.Length && id[i] != '\0'; i++)
        {
            ref var lane = ref i % 2 == 0 ? ref even : ref odd;
            lane = (lane * LaneFactor) ^ id[i];
        }
        return even + odd * OddLaneWeight;
    }
}
