using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvanta.Platform;

/// <summary>
/// The public instance fields of a type in the order in which its library declares them, as each library wrote it down when it
/// was built. Reflection promises no order, and a game compiled ahead of time has no metadata tokens to sort by.
/// </summary>
public static class FieldOrder
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>For each library, each field's place among all the fields that it lists, by declaring type and name.</summary>
    private static readonly ConcurrentDictionary<Assembly, Dictionary<(string Type, string Field), int>> Places = new();

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ByType = new();

    /// <summary>Called once by each library as it is loaded, with its types in the order in which it was compiled.</summary>
    public static void Add(Assembly assembly, (string Type, string[] Fields)[] types)
    {
        var places = new Dictionary<(string, string), int>();
        foreach (var (type, fields) in types)
        {
            foreach (var field in fields)
                places[(type, field)] = places.Count;
        }
        Places[assembly] = places;
    }

    /// <summary>
    /// The type's public instance fields, inherited ones included: those of a base from another library first, and within
    /// one library in the order it declares them.
    /// </summary>
    public static FieldInfo[] Of([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type type) =>
        ByType.GetOrAdd(type, Find, type.GetFields(Public));

    private static FieldInfo[] Find(Type type, FieldInfo[] fields)
    {
        var lineage = new List<Assembly>();
        for (var level = type; level is not null; level = level.BaseType)
            lineage.Insert(0, level.Assembly);

        return
        [
            .. fields.Select((field, index) => (Field: field, Index: index))
                .OrderBy(entry => lineage.IndexOf(entry.Field.DeclaringType!.Assembly))
                .ThenBy(entry => PlaceOf(entry.Field) ?? int.MaxValue)
                // A library that wrote nothing down keeps the order that reflection gives.
                .ThenBy(entry => entry.Index)
                .Select(entry => entry.Field),
        ];
    }

    private static int? PlaceOf(FieldInfo field)
    {
        var declaring = field.DeclaringType!;
        if (declaring.IsConstructedGenericType)
            declaring = declaring.GetGenericTypeDefinition();
        RuntimeHelpers.RunModuleConstructor(declaring.Module.ModuleHandle);
        return Places.TryGetValue(declaring.Assembly, out var places)
            && places.TryGetValue((declaring.FullName!, field.Name), out var place) ? place : null;
    }
}
