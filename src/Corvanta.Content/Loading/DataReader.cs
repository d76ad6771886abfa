using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Corvanta.Content;

/// <summary>What the reader does with the name of something in the catalogue.</summary>
internal enum AssetPolicy
{
    Skip,
    CheckName,
    Make,
}

/// <summary>Fills public fields from YAML, each according to its declared type.</summary>
internal sealed partial class DataReader(Catalogue catalogue, ErrorList errors, HashSet<string> languageKeys)
{
    private const string MergeKey = "<<";

    // The types that the YAML fills are found through the types of fields; the game is compiled with its libraries kept whole,
    // so that each of them keeps its fields and constructors.
    private const string Kept = "The libraries that declare what the content describes are kept whole.";

    /// <summary>Assets written in place, by their node, so that each pass fills the same object.</summary>
    private readonly Dictionary<object, DataAsset> inlineAssets = new(ReferenceEqualityComparer.Instance);

    public AssetPolicy Assets { get; set; }

    public T Read<T>(DataNode node) => (T)Read(node, typeof(T))!;

    /// <summary>Sets a field for each key of the map but the reserved ones, and leaves the other fields as they are.</summary>
    public void Fill(object target, DataNode map, params string[] reservedKeys)
    {
        if (map.Find(MergeKey) is { } merged)
        {
            // Backwards, because the earlier of two merged maps wins.
            foreach (var source in merged.IsList ? merged.Items.Reverse() : [merged])
                Fill(target, source, reservedKeys);
        }

        errors.TryEach(map, (key, value) =>
        {
            if (key.Text != MergeKey && !reservedKeys.Contains(key.Text))
                SetField(target, key, value);
        });
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Kept)]
    private static FieldInfo[] FieldsOf(Type type) => FieldOrder.Of(type);

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Kept)]
    private static FieldInfo? FindField(Type type, string name) =>
        type.GetField(name, BindingFlags.Instance | BindingFlags.Public) is { IsInitOnly: false } field
        && field.DeclaringType != typeof(DataAsset) ? field : null;

    private static bool NamesField(Type type, DataNode key) => key.Text == MergeKey || FindField(type, key.Text) is not null;

    private static ContentFault UnknownField(Type type, DataNode key) => key.Fault(
        $"{type.Name} has no field '{key.Text}'{Suggestions.DidYouMean(key.Text, FieldsOf(type).Select(field => field.Name))}");

    private void SetField(object target, DataNode key, DataNode value)
    {
        if (TrySetShorthand(target, key, value))
            return;

        var field = FindField(target.GetType(), key.Text) ?? throw UnknownField(target.GetType(), key);
        SetField(target, field, value);
    }

    private void SetField(object target, FieldInfo field, DataNode value) =>
        field.SetValue(target, Read(value, field.FieldType, field.GetValue(target)));

    /// <summary>
    /// Reads a value of the type. A record is filled over <paramref name="current"/>, which keeps its defaults.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Kept)]
    private object? Read(DataNode node, Type type, object? current = null)
    {
        if (Scalars.CanRead(type) && !(node.IsMap && FieldsOf(type) is [{ IsInitOnly: false }, _, ..] && !type.IsEnum))
            return Scalars.Read(node, type);
        if (type == typeof(Vector2) || type == typeof(Vector3))
            return ReadVector(node, type);
        if (type.IsArray || type.IsAssignableTo(typeof(IList)))
            return ReadList(node, type);
        if (type.IsAssignableTo(typeof(DataAsset)))
            return node.IsNull ? null : ReadReference(node, type);
        if (Catalogue.IsTemplate(type) || type.Assembly == typeof(Sprite).Assembly)
            return node.IsNull ? null : ReadAsset(node, type);

        var record = current ?? Activator.CreateInstance(type)!;
        if (!TryFillKeyed(record, node))
            Fill(record, node);
        return record;
    }

    private object ReadVector(DataNode node, Type type) => (node.IsList ? node.Items.Select(Read<float>).ToArray() : []) switch
    {
        [var x, var y] when type == typeof(Vector2) => new Vector2(x, y),
        [var x, var y, var z] when type == typeof(Vector3) => new Vector3(x, y, z),
        _ => throw node.Expected(type == typeof(Vector2) ? "[x, y]" : "[x, y, z]"),
    };

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Kept)]
    private object ReadList(DataNode node, Type type)
    {
        var itemType = type.GetElementType() ?? type.GetGenericArguments()[0];
        var items = new ArrayList();
        if (!node.IsNull)
            AddItems(items, node, itemType);

        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, items.Count);
            items.CopyTo(array);
            return array;
        }

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
            list.Add(item);
        return list;
    }

    /// <summary>Lists within a list, and "id: value" maps within one, are spliced into it, so that parts can be reused.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = Kept)]
    private void AddItems(ArrayList items, DataNode node, Type itemType)
    {
        if (node.IsList)
            node.Items.ToList().ForEach(item => errors.Try(() => AddItems(items, item, itemType)));
        else if (node.IsMap && IsKeyed(itemType) && !node.Entries.Any(entry => NamesField(itemType, entry.Key)))
            errors.TryEach(node, (key, value) => items.Add(FillKeyed(Activator.CreateInstance(itemType)!, key, value)));
        else
            items.Add(Read(node, itemType));
    }

    private DataAsset ReadReference(DataNode node, Type type)
    {
        if (node.IsScalar)
            return catalogue.DefinitionSet.Find(type, node.Text) ?? throw node.Fault($"no {type.Name} has the id '{node.Text}'");

        // Save files name these by id, so they cannot be written in place.
        if (type.IsAssignableTo(typeof(BaseGameData)))
            throw node.Expected($"an id of type {type.Name}");

        if (!inlineAssets.TryGetValue(node.Yaml, out var asset))
            inlineAssets[node.Yaml] = asset =
                Sections.Create(type, $"{type.Name}#{inlineAssets.Count}", node, node.Find(Sections.KindKey));
        Fill(asset, node, Sections.KindKey);
        return asset;
    }

    private object? ReadAsset(DataNode node, Type type)
    {
        var name = node.Text;
        if (Assets != AssetPolicy.Skip && !catalogue.Has(type, name))
            throw node.Fault($"the catalogue has no {type.Name} named '{name}'");
        if (Assets != AssetPolicy.Make)
            return null;

        try
        {
            return catalogue.Get(type, name);
        }
        catch (Exception error)
        {
            throw node.Fault($"'{name}' could not be made: {error}");
        }
    }
}
