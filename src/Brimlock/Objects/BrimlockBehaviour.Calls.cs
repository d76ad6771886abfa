/*
 * Lets a behaviour register methods as remote calls and send them by method or by id. Registering
 * appends the function to the identity's list and notes its index under its name. A call finds the
 * function through the delegate or the name, then sends it to a group of receivers or to one
 * connection. A failed lookup is logged and the call dropped.
 */
namespace Brimlock;

public partial class BrimlockBehaviour
{
    /// <summary>
    /// Maps a name to an index in Identity.netFunctions. Names need to be unique only within this
    /// behaviour, though the list belongs to the identity.
    /// </summary>
    private readonly Dictionary<string, int> netFunctionIds = [];

    // Delegates to the same method are equal, so a call finds its function without asking reflection for the name.
    private readonly Dictionary<Delegate, BrimlockFunction> functionsByMethod = [];

    /// <summary>Registers a method as the object's next remote call, and says who may send it.</summary>
    public BrimlockFunction RegisterNetFunction(NetFunctionDelegate method, CallDirection direction) =>
        Register(method, new BrimlockFunction(method), direction);

    public void RegisterNetFunction(string id, BrimlockFunction function, CallDirection direction)
    {
        if (netFunctionIds.ContainsKey(id))
        {
            LogCallError($"cannot register net function with existed id [{id}].");
        }
        else if (Identity.netFunctions.Count == int.MaxValue)
        {
            LogCallError("cannot register net function it's exceeds limit.");
        }
        else
        {
            (function.Name, function.Direction) = (id, direction);
            // Comes before the next line, which stores the ElementId the function has once it is
            // in the list.
            Append(Identity.netFunctions, function);
            netFunctionIds[id] = function.ElementId;
        }
    }

    public void CallNetFunction(NetFunctionDelegate method, FunctionReceivers receivers) =>
        CallNetFunction(method, DeliveryMethod.ReliableOrdered, receivers);

    public void CallNetFunction(NetFunctionDelegate method, DeliveryMethod delivery, FunctionReceivers receivers) =>
        Find<BrimlockFunction>(method)?.Send(receivers, delivery);

    public void CallNetFunction(NetFunctionDelegate method, long connectionId) =>
        Find<BrimlockFunction>(method)?.CallWithoutParametersSet(connectionId);

    public void CallNetFunction(string id, DeliveryMethod delivery, FunctionReceivers receivers, params object?[] parameters) =>
        Find(id)?.Call(delivery, receivers, parameters);

    public void CallNetFunction(string id, long connectionId, params object?[] parameters) =>
        Find(id)?.Call(connectionId, parameters);

    private T Register<T>(Delegate method, T function, CallDirection direction) where T : BrimlockFunction
    {
        RegisterNetFunction(method.Method.Name, function, direction);
        // A function that was refused has no Behaviour. Leaving it out keeps the delegate from
        // leading to a function that is not in the list.
        if (function.Behaviour is not null)
            functionsByMethod[method] = function;
        return function;
    }

    /// <summary>
    /// The fallback by name serves functions registered through the id overload, if their id is the
    /// method's name. The cast throws if that function is of another type than T.
    /// </summary>
    private T? Find<T>(Delegate method) where T : BrimlockFunction =>
        (T?)(functionsByMethod.GetValueOrDefault(method) ?? Find(method.Method.Name));

    private BrimlockFunction? Find(string id)
    {
        if (netFunctionIds.TryGetValue(id, out var elementId))
            return Identity.netFunctions[elementId];
        LogCallError($"cannot call function, function [{id}] not found.");
        return null;
    }

    private void LogCallError(string text)
    {
        // Without a manager to ask for the log setting, the error is logged.
        if (Manager?.LogError ?? true)
            Log.Error($"[{SceneObject.Name}] [{TypeName}] {text}");
    }
}
