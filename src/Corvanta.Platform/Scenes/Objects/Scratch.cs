namespace Corvanta.Platform;

/// <summary>An empty list on loan, for work that comes too often to allocate one and may start again from within itself.</summary>
internal readonly ref struct Scratch<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? spares;

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Borrow() => new(spares is { Count: > 0 } ? spares.Pop() : []);

    public void Dispose()
    {
        List.Clear();
        (spares ??= []).Push(List);
    }
}
