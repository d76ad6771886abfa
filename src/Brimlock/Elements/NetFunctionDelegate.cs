/*
 * Declares the delegate shapes for the methods that remote calls run, one for each number of
 * parameters up to ten. The `BrimlockFunction` class with the same type parameters takes one and
 * invokes it from `HookCallback`. They return void, as a remote call brings no result back to its
 * caller.
 */
namespace Brimlock;

/// <summary>The method that a remote call runs. It takes up to ten parameters.</summary>
public delegate void NetFunctionDelegate();

public delegate void NetFunctionDelegate<T1>(T1 a);

public delegate void NetFunctionDelegate<T1, T2>(T1 a, T2 b);

public delegate void NetFunctionDelegate<T1, T2, T3>(T1 a, T2 b, T3 c);

public delegate void NetFunctionDelegate<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d);

public delegate void NetFunctionDelegate<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e);

public delegate void NetFunctionDelegate<T1, T2, T3, T4, T5, T6>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f);

public delegate void NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g);

public delegate void NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8>(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h);

public delegate void NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
    T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i);

/// <summary>
/// The largest shape; its counterpart is the ten-parameter `BrimlockFunction`.
/// </summary>
public delegate void NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
    T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i, T10 j);
