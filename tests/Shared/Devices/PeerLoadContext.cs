using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Corvanta.Testing;

/// <summary>
/// A private copy of our assemblies, and so of all the game's class-wide state. Third-party assemblies are shared, which is
/// why their values (numbers, strings, vectors) cross as they are, while ours must be rebuilt on the other side.
/// </summary>
internal sealed class PeerLoadContext() : AssemblyLoadContext("Peer")
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>An object of the caller's, and the one in here that stands for it wherever code captures it.</summary>
    public (object Original, object Copy)? Twin { get; set; }

    /// <summary>Runs this context's copy of the code, with copies of the plain values that it captured.</summary>
    public object? Invoke(Delegate code)
    {
        var owner = Counterpart(code.Method.DeclaringType!);
        var method = owner.GetMethods(Members | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Single(candidate => candidate.MetadataToken == code.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. code.Method.GetGenericArguments().Select(Counterpart)]);
        if (code.Target is not null && !HasTwin(code.Target) && !IsClosure(owner))
            throw new ArgumentException($"{method.Name} uses an instance of {owner.Name}, which does not exist in the peer.");

        var result = method.Invoke(Rebuild(code.Target, owner), BindingFlags.DoNotWrapExceptions, null, null, null);
        return Rebuild(result, code.Method.ReturnType);
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

    private static bool IsOurs(AssemblyName assembly) =>
        assembly.Name is { } name
        && (name.StartsWith(nameof(Corvanta)) || name == "Brimlock" || name == typeof(Peer).Assembly.GetName().Name);

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static bool CanCross(object? value, Type target) =>
        value is null or ValueType or Array || target.IsInstanceOfType(value) || IsList(target) || IsClosure(target);

    private bool HasTwin(object? value) => value is not null && value == Twin?.Original;

    /// <summary>Makes a value of the other side's type that equals this one.</summary>
    private object? Rebuild(object? value, Type target)
    {
        if (HasTwin(value))
            return Twin?.Copy;

        target = Nullable.GetUnderlyingType(target) ?? target;
        if (!CanCross(value, target))
            throw new InvalidCastException($"A {value!.GetType().Name} cannot leave its peer: answer plain values instead.");
        if (value is null || target.IsInstanceOfType(value))
            return value;
        if (target.IsEnum)
            return Enum.ToObject(target, Convert.ToInt64(value));

        if (value is IList elements)
        {
            var elementType = target.GetElementType() ?? target.GenericTypeArguments[0];
            var array = Array.CreateInstance(elementType, elements.Count);
            for (var i = 0; i < elements.Count; i++)
                array.SetValue(Rebuild(elements[i], elementType), i);
            return IsList(target) ? Activator.CreateInstance(target, array) : array;
        }

        // The lambdas of one method share a closure, so it also holds what this one never touches, such as the peers.
        var copy = RuntimeHelpers.GetUninitializedObject(target);
        foreach (var field in target.GetFields(Members))
        {
            var part = value.GetType().GetField(field.Name, Members)!.GetValue(value);
            if (!IsClosure(target) || HasTwin(part) || IsPlain(part, field.FieldType))
                field.SetValue(copy, Rebuild(part, field.FieldType));
        }

        return copy;
    }

    private static bool IsPlain(object? value, Type target) => value switch
    {
        IList elements when !target.IsInstanceOfType(value) =>
            CanCross(value, target) && elements.Cast<object?>().All(element => element is ValueType),
        ITuple tuple => Enumerable.Range(0, tuple.Length).All(i => IsPlain(tuple[i], target.GenericTypeArguments[i])),
        _ => CanCross(value, target),
    };

    public Type Counterpart(Type type) => type switch
    {
        { IsSZArray: true } => Counterpart(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Counterpart(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Counterpart)]),
        _ => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!,
    };
}
