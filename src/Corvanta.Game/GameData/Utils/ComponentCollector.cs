namespace Corvanta;

/// <summary>Lists of the components that signed up, by their exact type. The lists last as long as the world.</summary>
public static class ComponentCollector
{
    private static Dictionary<Type, List<object>> Cache => World.Current.Service<Lists>().ByType;

    public static void Add<T>(T comp) where T : notnull => Get(comp.GetType()).Add(comp);

    public static bool Remove<T>(T comp) where T : notnull =>
        Cache.TryGetValue(comp.GetType(), out var list) && list.Remove(comp);

    public static List<object> Get(Type type)
    {
        if (!Cache.TryGetValue(type, out var list))
            Cache[type] = list = [];
        return list;
    }

    private sealed class Lists
    {
        public Dictionary<Type, List<object>> ByType { get; } = [];
    }
}
