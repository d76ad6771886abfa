namespace Corvanta.Platform;

/// <summary>Lends empty lists to work that comes too often to allocate its own.</summary>
internal static class ListPool<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spares;

    public static List<T> Rent() => spares is { Count: > 0 } ? spares.Pop() : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        (spares ??= []).Push(list);
    }
}
