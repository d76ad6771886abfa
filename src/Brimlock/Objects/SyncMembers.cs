/*
 * Finds a behaviour's synchronized members by reflection, once per class, for
 * BrimlockBehaviour.Setup, which registers them in array order and so turns positions into element
 * ids. Fields come before lists, then names decide: fields b and C with a list a give b, C, a.
 * Renaming a member can therefore shift the ids of others.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Brimlock;

/// <summary>A behaviour class's synchronized fields and lists, in the order of their element ids.</summary>
internal static class SyncMembers
{
    /// <summary>
    /// GetFields leaves out the private fields of base classes, so Lineage visits each class and
    /// DeclaredOnly keeps inherited fields from appearing twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> ByType = new();

    public static (string Name, FieldInfo Field)[] Of(Type behaviourType) => ByType.GetOrAdd(behaviourType, Find);

    // Every peer must reach the same order, whatever its locale.
    private static (string Name, FieldInfo Field)[] Find(Type behaviourType) =>
    [
        .. Lineage(behaviourType)
            .SelectMany(DeclaredFields)
            .Where(field => HoldsList(field) || field.FieldType.IsAssignableTo(typeof(BrimlockSyncField)))
            .Select(field => (Name: SourceName(field), Field: field))
            .OrderBy(member => HoldsList(member.Field))
            .ThenBy(member => member.Name, StringComparer.OrdinalIgnoreCase)
            .ThenBy(member => member.Name, StringComparer.Ordinal),
    ];

    [UnconditionalSuppressMessage("Trimming", "IL2070",
        Justification = "Each class of the lineage is a behaviour, and behaviours keep their fields.")]
    private static FieldInfo[] DeclaredFields(Type type) => type.GetFields(Declared);

    /// <summary>
    /// The declared type decides, not the value held.
    /// </summary>
    private static bool HoldsList(FieldInfo field) => field.FieldType.IsAssignableTo(typeof(BrimlockSyncList));

    // The compiler calls the field behind an automatic property "<Name>k__BackingField".
    private static string SourceName(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

    /// <summary>
    /// Base classes come first. The recursion needs BrimlockBehaviour or a class derived from it,
    /// and leaves out BrimlockBehaviour's own fields.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type type) =>
        type == typeof(BrimlockBehaviour) ? [] : Lineage(type.BaseType!).Append(type);
}
