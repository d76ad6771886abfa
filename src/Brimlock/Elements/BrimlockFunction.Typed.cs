/*
 * Gives remote calls with one to ten parameters their typed form. The base class keeps the
 * argument slots and does the sending, while a class here fixes how many slots there are, their
 * types and their order. The base constructor call creates one slot per parameter, `With` fills
 * them through `Set`, and `HookCallback` reads them back through `Get` for the delegate.
 * `DeserializeParameters` fills the same slots for a received call, so an instance holds one set
 * of arguments at a time. Send straight after `With`, before anything else can overwrite them.
 */
namespace Brimlock;

// One class for each number of parameters. `With` stores the arguments of the next send without boxing them.

public sealed class BrimlockFunction<T1>(NetFunctionDelegate<T1> callback)
    : BrimlockFunction(Slot<T1>())
{
    /// <summary>
    /// The slot is read before the delegate is entered, so the method works on its own copy of the
    /// argument and may call `With` on this same function without disturbing the call in progress.
    /// </summary>
    public override void HookCallback() => callback(Get<T1>(0));

    /// <summary>
    /// Returns the function itself as its base type, so that a send can be chained:
    /// `With(x).Send(receivers)`. Nothing travels until that send.
    /// </summary>
    public BrimlockFunction With(T1 a) => Set(0, a);
}

public sealed class BrimlockFunction<T1, T2>(NetFunctionDelegate<T1, T2> callback)
    : BrimlockFunction(Slot<T1>(), Slot<T2>())
{
    /// <summary>
    /// Each index must name the slot made at that position in the constructor call. `Get` casts the
    /// slot to the type asked for, so a wrong index throws if the types differ, but silently swaps
    /// arguments if they are equal.
    /// </summary>
    public override void HookCallback() => callback(Get<T1>(0), Get<T2>(1));

    /// <summary>
    /// For T1 = int and T2 = string, `With(5, "x")` puts 5 in slot 0 and "x" in slot 1; the
    /// arguments are later written in that same order.
    /// </summary>
    public BrimlockFunction With(T1 a, T2 b) => Set(0, a).Set(1, b);
}

public sealed class BrimlockFunction<T1, T2, T3>(NetFunctionDelegate<T1, T2, T3> callback)
    : BrimlockFunction(Slot<T1>(), Slot<T2>(), Slot<T3>())
{
    public override void HookCallback() => callback(Get<T1>(0), Get<T2>(1), Get<T3>(2));

    public BrimlockFunction With(T1 a, T2 b, T3 c) => Set(0, a).Set(1, b).Set(2, c);
}

public sealed class BrimlockFunction<T1, T2, T3, T4>(NetFunctionDelegate<T1, T2, T3, T4> callback)
    : BrimlockFunction(Slot<T1>(), Slot<T2>(), Slot<T3>(), Slot<T4>())
{
    public override void HookCallback() => callback(Get<T1>(0), Get<T2>(1), Get<T3>(2), Get<T4>(3));

    public BrimlockFunction With(T1 a, T2 b, T3 c, T4 d) => Set(0, a).Set(1, b).Set(2, c).Set(3, d);
}

public sealed class BrimlockFunction<T1, T2, T3, T4, T5>(NetFunctionDelegate<T1, T2, T3, T4, T5> callback)
    : BrimlockFunction(Slot<T1>(), Slot<T2>(), Slot<T3>(), Slot<T4>(), Slot<T5>())
{
    public override void HookCallback() => callback(Get<T1>(0), Get<T2>(1), Get<T3>(2), Get<T4>(3), Get<T5>(4));

    public BrimlockFunction With(T1 a, T2 b, T3 c, T4 d, T5 e) => Set(0, a).Set(1, b).Set(2, c).Set(3, d).Set(4, e);
}

public sealed class BrimlockFunction<T1, T2, T3, T4, T5, T6>(NetFunctionDelegate<T1, T2, T3, T4, T5, T6> callback)
    : BrimlockFunction(Slot<T1>(), Slot<T2>(), Slot<T3>(), Slot<T4>(), Slot<T5>(), Slot<T6>())
{
    public override void HookCallback() => callback(Get<T1>(0), Get<T2>(1), Get<T3>(2), Get<T4>(3), Get<T5>(4), Get<T6>(5));

    public BrimlockFunction With(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f) =>
        Set(0, a).Set(1, b).Set(2, c).Set(3, d).Set(4, e).Set(5, f);
}

public sealed class BrimlockFunction<T1, T2, T3, T4, T5, T6, T7>(NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7> callback)
    : BrimlockFunction(Slot<T1>(), Slot<T2>(), Slot<T3>(), Slot<T4>(), Slot<T5>(), Slot<T6>(), Slot<T7>())
{
    public override void HookCallback() => callback(
        Get<T1>(0), Get<T2>(1), Get<T3>(2), Get<T4>(3), Get<T5>(4), Get<T6>(5), Get<T7>(6));

    public BrimlockFunction With(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g) =>
        Set(0, a).Set(1, b).Set(2, c).Set(3, d).Set(4, e).Set(5, f).Set(6, g);
}

public sealed class BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8>(NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8> callback)
    : BrimlockFunction(Slot<T1>(), Slot<T2>(), Slot<T3>(), Slot<T4>(), Slot<T5>(), Slot<T6>(), Slot<T7>(), Slot<T8>())
{
    public override void HookCallback() => callback(
        Get<T1>(0), Get<T2>(1), Get<T3>(2), Get<T4>(3), Get<T5>(4), Get<T6>(5), Get<T7>(6), Get<T8>(7));

    public BrimlockFunction With(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h) =>
        Set(0, a).Set(1, b).Set(2, c).Set(3, d).Set(4, e).Set(5, f).Set(6, g).Set(7, h);
}

public sealed class BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
    NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9> callback)
    : BrimlockFunction(Slot<T1>(), Slot<T2>(), Slot<T3>(), Slot<T4>(), Slot<T5>(), Slot<T6>(), Slot<T7>(), Slot<T8>(), Slot<T9>())
{
    public override void HookCallback() => callback(
        Get<T1>(0), Get<T2>(1), Get<T3>(2), Get<T4>(3), Get<T5>(4), Get<T6>(5), Get<T7>(6), Get<T8>(7), Get<T9>(8));

    public BrimlockFunction With(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i) =>
        Set(0, a).Set(1, b).Set(2, c).Set(3, d).Set(4, e).Set(5, f).Set(6, g).Set(7, h).Set(8, i);
}

public sealed class BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
    NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> callback)
    : BrimlockFunction(
        Slot<T1>(), Slot<T2>(), Slot<T3>(), Slot<T4>(), Slot<T5>(), Slot<T6>(), Slot<T7>(), Slot<T8>(), Slot<T9>(), Slot<T10>())
{
    public override void HookCallback() => callback(
        Get<T1>(0), Get<T2>(1), Get<T3>(2), Get<T4>(3), Get<T5>(4), Get<T6>(5), Get<T7>(6), Get<T8>(7), Get<T9>(8), Get<T10>(9));

    /// <summary>
    /// A further parameter would need a new slot, `Get` and `Set` at index 10, and a delegate that
    /// takes eleven.
    /// </summary>
    public BrimlockFunction With(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i, T10 j) =>
        Set(0, a).Set(1, b).Set(2, c).Set(3, d).Set(4, e).Set(5, f).Set(6, g).Set(7, h).Set(8, i).Set(9, j);
}
