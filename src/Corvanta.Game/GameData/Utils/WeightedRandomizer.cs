namespace Corvanta;

/// <summary>Picks keys with a chance in proportion to their weights.</summary>
public class WeightedRandomizer<T>(Dictionary<T, int> weights) where T : notnull
{
    /// <summary>The weight of picking nothing. Its first unit goes to the heaviest key instead.</summary>
    public int noResultWeight;

    public T? TakeOne(RandomStream from)
    {
        var pairs = Sort(weights);
        var sum = pairs.Sum(pair => pair.Value);
        var draw = from.Range(0, sum + noResultWeight);
        if (pairs.Count == 0 || draw > sum)
            return default;

        foreach (var (key, weight) in pairs)
        {
            if (draw < weight)
                return key;
            draw -= weight;
        }
        return pairs[^1].Key;
    }

    public List<KeyValuePair<T, int>> Sort(Dictionary<T, int> table) => [.. table.OrderBy(pair => pair.Value)];
}

public static class WeightedRandomizer
{
    public static WeightedRandomizer<T> From<T>(Dictionary<T, int> spawnRate) where T : notnull => new(spawnRate);
}
