using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvanta;

/// <summary>Marks a method to be run whenever its class's own operation of the given name runs.</summary>
/// <remarks>
/// The compiler fills in where the mark stands, so that the hooks of one operation run in the order they are written: a game
/// compiled ahead of time keeps no metadata order to sort them by, and reflection promises none.
/// </remarks>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DevExtMethodsAttribute(
    string baseMethodName, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) : System.Attribute
{
    public string BaseMethodName { get; } = baseMethodName;

    public string File { get; } = file;

    public int Line { get; } = line;
}

/// <summary>Runs extension hooks. A hook that throws is logged and ends that call's hooks; the caller goes on.</summary>
public static class DevExtUtils
{
    public const BindingFlags InstanceMethodBindingFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    public const BindingFlags StaticMethodBindingFlags = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<(Type Type, string Name, BindingFlags Flags), MethodInfo[]> cacheDevExtMethods = [];

    public static void InvokeInstanceDevExtMethods<T>(this T obj, string baseMethodName, params object?[] args)
    {
        if (obj is not null)
            InvokeDevExtMethods(obj.GetType(), obj, baseMethodName, InstanceMethodBindingFlags, args);
    }

    public static void InvokeStaticDevExtMethods(Type type, string baseMethodName, params object?[] args) =>
        InvokeDevExtMethods(type, null, baseMethodName, StaticMethodBindingFlags, args);

    /// <summary>Whether a type's operation has hooks, asked before a call whose arguments would be a new array each time.</summary>
    public static bool HasStaticHooks(Type type, string baseMethodName) =>
        FindHooks(type, baseMethodName, StaticMethodBindingFlags).Length > 0;

    /// <summary>Calls each hook on the result of the one before, and returns the last result.</summary>
    [return: NotNullIfNotNull(nameof(obj))]
    public static T? InvokeInstanceDevExtMethodsLoopItself<T>(this T? obj, string baseMethodName, params object?[] args) =>
        obj is null
            ? obj
            : (T)InvokeDevExtMethodsLoopItself(obj.GetType(), obj, baseMethodName, InstanceMethodBindingFlags, args)!;

    public static void InvokeDevExtMethods(
        Type type, object? target, string baseMethodName, BindingFlags flags, object?[] args) =>
        Invoke(FindHooks(type, baseMethodName, flags), target, args, isChained: false);

    public static object? InvokeDevExtMethodsLoopItself(
        Type type, object? target, string baseMethodName, BindingFlags flags, object?[] args) =>
        Invoke(FindHooks(type, baseMethodName, flags), target, args, isChained: true);

    /// <summary>The instance hooks of a type's operation, found and ordered as every other call finds them.</summary>
    internal static MethodInfo[] FindInstanceHooks(Type type, string baseMethodName) =>
        FindHooks(type, baseMethodName, InstanceMethodBindingFlags);

    internal static void LogFailure(Exception error, MethodInfo hook) =>
        Log.Exception(error, $"The hook {hook.DeclaringType?.Name}.{hook.Name}");

    private static object? Invoke(MethodInfo[] hooks, object? target, object?[] args, bool isChained)
    {
        foreach (var hook in hooks)
        {
            try
            {
                var result = hook.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, args, culture: null);
                if (isChained)
                    target = result;
            }
            catch (Exception error)
            {
                LogFailure(error, hook);
                break;
            }
        }
        return target;
    }

    internal static MethodInfo[] FindHooks(Type type, string baseMethodName, BindingFlags flags)
    {
        if (!cacheDevExtMethods.TryGetValue((type, baseMethodName, flags), out var hooks))
            cacheDevExtMethods[(type, baseMethodName, flags)] = hooks = Reflect(type, baseMethodName, flags);
        return hooks;
    }

    // Hooks are declared in the game's own libraries, which are compiled whole, every method kept.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The libraries that declare hooks are kept whole.")]
    private static MethodInfo[] Reflect(Type type, string baseMethodName, BindingFlags flags) =>
    [
        .. type.GetMethods(flags)
            .Select(method => (Method: method, Mark: method.GetCustomAttribute<DevExtMethodsAttribute>()))
            .Where(hook => hook.Mark?.BaseMethodName == baseMethodName)
            .OrderBy(hook => hook.Mark!.File, StringComparer.Ordinal)
            .ThenBy(hook => hook.Mark!.Line)
            .Select(hook => hook.Method),
    ];
}

/// <summary>
/// The hooks of one operation of a value type, chained as <see cref="DevExtUtils.InvokeInstanceDevExtMethodsLoopItself"/>
/// chains them, each on the result of the one before, but called as typed delegates: through reflection each call boxed the
/// value and its argument, and sums of stats run many times a frame.
/// </summary>
public sealed class DevExtChain<T, TArgument> where T : struct
{
    private readonly (Hook Call, MethodInfo Method)[] hooks;

    public DevExtChain(string baseMethodName) =>
        hooks = [.. DevExtUtils.FindInstanceHooks(typeof(T), baseMethodName).Select(method => (Typed(method), method))];

    public delegate T Hook(ref T value, TArgument argument);

    /// <summary>The value after every hook; a hook that throws is logged and ends the chain with what came before it.</summary>
    public T Run(T value, TArgument argument)
    {
        foreach (var (call, method) in hooks)
        {
            try
            {
                value = call(ref value, argument);
            }
            catch (Exception error)
            {
                DevExtUtils.LogFailure(error, method);
                break;
            }
        }
        return value;
    }

    // A hook of another shape still runs, the slow way.
    private static Hook Typed(MethodInfo method) =>
        method.ReturnType == typeof(T) && method.GetParameters() is [{ ParameterType: var type }] && type == typeof(TArgument)
            ? method.CreateDelegate<Hook>()
            : (ref value, argument) =>
                (T)method.Invoke(value, BindingFlags.DoNotWrapExceptions, binder: null, [argument], culture: null)!;
}
