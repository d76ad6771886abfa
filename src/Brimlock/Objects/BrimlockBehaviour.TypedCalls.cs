/*
 * Offers remote calls with one to ten typed parameters. Each size has the same four methods: one
 * registers, one sends to receivers with the default delivery, one does so with a chosen delivery,
 * and one sends to a single connection. Registering goes through Register. The sending methods get
 * the function from Find, give it the arguments through With and then send it, and the default
 * form only forwards to the one with a delivery method. Register a method before calling it.
 */
namespace Brimlock;

// Registering and calling by method, repeated for each number of parameters.
public partial class BrimlockBehaviour
{
    /// <summary>
    /// The function goes under the method's bare name, so overloads clash: after Fire(int),
    /// registering Fire(int, int) on the same behaviour is refused with an error.
    /// </summary>
    public BrimlockFunction<T1> RegisterNetFunction<T1>(NetFunctionDelegate<T1> method, CallDirection direction) =>
        Register(method, new BrimlockFunction<T1>(method), direction);

    /// <summary>
    /// The inner call has four arguments, as many as the two-value form with receivers. The type of
    /// the delegate decides, and leads to the one-value form with a delivery method.
    /// </summary>
    public void CallNetFunction<T1>(NetFunctionDelegate<T1> method, FunctionReceivers receivers, T1 a) =>
        CallNetFunction(method, DeliveryMethod.ReliableOrdered, receivers, a);

    /// <summary>
    /// Send takes the receivers first and the delivery second, the reverse of this signature.
    /// </summary>
    public void CallNetFunction<T1>(NetFunctionDelegate<T1> method, DeliveryMethod delivery, FunctionReceivers receivers, T1 a) =>
        Find<BrimlockFunction<T1>>(method)?.With(a).Send(receivers, delivery);

    /// <summary>
    /// The long in second place selects this form. It takes no delivery method and leaves that to
    /// the function.
    /// </summary>
    public void CallNetFunction<T1>(NetFunctionDelegate<T1> method, long connectionId, T1 a) =>
        Find<BrimlockFunction<T1>>(method)?.With(a).CallWithoutParametersSet(connectionId);

    /// <summary>
    /// Returns the new function even if the registration was refused; its Behaviour is then null.
    /// </summary>
    public BrimlockFunction<T1, T2> RegisterNetFunction<T1, T2>(NetFunctionDelegate<T1, T2> method, CallDirection direction) =>
        Register(method, new BrimlockFunction<T1, T2>(method), direction);

    public void CallNetFunction<T1, T2>(NetFunctionDelegate<T1, T2> method, FunctionReceivers receivers, T1 a, T2 b) =>
        CallNetFunction(method, DeliveryMethod.ReliableOrdered, receivers, a, b);

    /// <summary>
    /// The values must stay in declaration order. If T1 and T2 are both int, With(b, a) would
    /// compile too and send them swapped.
    /// </summary>
    public void CallNetFunction<T1, T2>(
        NetFunctionDelegate<T1, T2> method, DeliveryMethod delivery, FunctionReceivers receivers, T1 a, T2 b) =>
        Find<BrimlockFunction<T1, T2>>(method)?.With(a, b).Send(receivers, delivery);

    /// <summary>
    /// T1 and T2 must be exactly the types used to register: a function of int and int does not
    /// cast to one of int and long.
    /// </summary>
    public void CallNetFunction<T1, T2>(NetFunctionDelegate<T1, T2> method, long connectionId, T1 a, T2 b) =>
        Find<BrimlockFunction<T1, T2>>(method)?.With(a, b).CallWithoutParametersSet(connectionId);

    /// <summary>
    /// Functions of different sizes share the identity's one list. Registering this one between two
    /// others therefore moves the index of the later one up by one.
    /// </summary>
    public BrimlockFunction<T1, T2, T3> RegisterNetFunction<T1, T2, T3>(
        NetFunctionDelegate<T1, T2, T3> method, CallDirection direction) =>
        Register(method, new BrimlockFunction<T1, T2, T3>(method), direction);

    /// <summary>
    /// Does no lookup itself, so a change to finding or sending belongs in the next overload.
    /// </summary>
    public void CallNetFunction<T1, T2, T3>(
        NetFunctionDelegate<T1, T2, T3> method, FunctionReceivers receivers, T1 a, T2 b, T3 c) =>
        CallNetFunction(method, DeliveryMethod.ReliableOrdered, receivers, a, b, c);

    /// <summary>
    /// The values go to With as their own types, whereas the call by id packs them into an object
    /// array.
    /// </summary>
    public void CallNetFunction<T1, T2, T3>(
        NetFunctionDelegate<T1, T2, T3> method, DeliveryMethod delivery, FunctionReceivers receivers, T1 a, T2 b, T3 c) =>
        Find<BrimlockFunction<T1, T2, T3>>(method)?.With(a, b, c).Send(receivers, delivery);

    /// <summary>
    /// An int variable widens to long, so passing one as the connection id selects this form too.
    /// </summary>
    public void CallNetFunction<T1, T2, T3>(NetFunctionDelegate<T1, T2, T3> method, long connectionId, T1 a, T2 b, T3 c) =>
        Find<BrimlockFunction<T1, T2, T3>>(method)?.With(a, b, c).CallWithoutParametersSet(connectionId);

    /// <summary>
    /// The direction is stored on the function here, once. The calls below neither pass it nor
    /// check it.
    /// </summary>
    public BrimlockFunction<T1, T2, T3, T4> RegisterNetFunction<T1, T2, T3, T4>(
        NetFunctionDelegate<T1, T2, T3, T4> method, CallDirection direction) =>
        Register(method, new BrimlockFunction<T1, T2, T3, T4>(method), direction);

    public void CallNetFunction<T1, T2, T3, T4>(
        NetFunctionDelegate<T1, T2, T3, T4> method, FunctionReceivers receivers, T1 a, T2 b, T3 c, T4 d) =>
        CallNetFunction(method, DeliveryMethod.ReliableOrdered, receivers, a, b, c, d);

    /// <summary>
    /// If Find returns null, both With and Send are skipped. The caller has by then already
    /// evaluated the arguments.
    /// </summary>
    public void CallNetFunction<T1, T2, T3, T4>(
        NetFunctionDelegate<T1, T2, T3, T4> method, DeliveryMethod delivery, FunctionReceivers receivers, T1 a, T2 b, T3 c,
        T4 d) =>
        Find<BrimlockFunction<T1, T2, T3, T4>>(method)?.With(a, b, c, d).Send(receivers, delivery);

    /// <summary>
    /// The connection id is handed on as given; this method does not compare it with the manager's
    /// connections.
    /// </summary>
    public void CallNetFunction<T1, T2, T3, T4>(
        NetFunctionDelegate<T1, T2, T3, T4> method, long connectionId, T1 a, T2 b, T3 c, T4 d) =>
        Find<BrimlockFunction<T1, T2, T3, T4>>(method)?.With(a, b, c, d).CallWithoutParametersSet(connectionId);

    /// <summary>
    /// Registering the same method twice leaves the first function in charge: its name is taken, so
    /// the second is refused and not mapped to the delegate.
    /// </summary>
    public BrimlockFunction<T1, T2, T3, T4, T5> RegisterNetFunction<T1, T2, T3, T4, T5>(
        NetFunctionDelegate<T1, T2, T3, T4, T5> method, CallDirection direction) =>
        Register(method, new BrimlockFunction<T1, T2, T3, T4, T5>(method), direction);

    public void CallNetFunction<T1, T2, T3, T4, T5>(
        NetFunctionDelegate<T1, T2, T3, T4, T5> method, FunctionReceivers receivers, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        CallNetFunction(method, DeliveryMethod.ReliableOrdered, receivers, a, b, c, d, e);

    /// <summary>
    /// The delegate serves only as a key to find the function and is not invoked here.
    /// </summary>
    public void CallNetFunction<T1, T2, T3, T4, T5>(
        NetFunctionDelegate<T1, T2, T3, T4, T5> method, DeliveryMethod delivery, FunctionReceivers receivers, T1 a, T2 b,
        T3 c, T4 d, T5 e) =>
        Find<BrimlockFunction<T1, T2, T3, T4, T5>>(method)?.With(a, b, c, d, e).Send(receivers, delivery);

    /// <summary>
    /// With has to come first, since CallWithoutParametersSet is given the connection and no
    /// values.
    /// </summary>
    public void CallNetFunction<T1, T2, T3, T4, T5>(
        NetFunctionDelegate<T1, T2, T3, T4, T5> method, long connectionId, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        Find<BrimlockFunction<T1, T2, T3, T4, T5>>(method)?.With(a, b, c, d, e).CallWithoutParametersSet(connectionId);

    /// <summary>
    /// Makes a new function for this instance, so two instances of a behaviour class each register
    /// their own.
    /// </summary>
    public BrimlockFunction<T1, T2, T3, T4, T5, T6> RegisterNetFunction<T1, T2, T3, T4, T5, T6>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6> method, CallDirection direction) =>
        Register(method, new BrimlockFunction<T1, T2, T3, T4, T5, T6>(method), direction);

    /// <summary>
    /// Default values in the method's declaration do not help here: a delegate call needs all six
    /// values written out.
    /// </summary>
    public void CallNetFunction<T1, T2, T3, T4, T5, T6>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6> method, FunctionReceivers receivers, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f) =>
        CallNetFunction(method, DeliveryMethod.ReliableOrdered, receivers, a, b, c, d, e, f);

    /// <summary>
    /// Delivery is chosen per call and not per function, so one function can be sent reliably now
    /// and unreliably the next time.
    /// </summary>
    public void CallNetFunction<T1, T2, T3, T4, T5, T6>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6> method, DeliveryMethod delivery, FunctionReceivers receivers, T1 a, T2 b,
        T3 c, T4 d, T5 e, T6 f) =>
        Find<BrimlockFunction<T1, T2, T3, T4, T5, T6>>(method)?.With(a, b, c, d, e, f).Send(receivers, delivery);

    public void CallNetFunction<T1, T2, T3, T4, T5, T6>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6> method, long connectionId, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f) =>
        Find<BrimlockFunction<T1, T2, T3, T4, T5, T6>>(method)?.With(a, b, c, d, e, f).CallWithoutParametersSet(connectionId);

    /// <summary>
    /// No constraint limits the type parameters, so the compiler accepts types here without
    /// checking that they can be written to a message.
    /// </summary>
    public BrimlockFunction<T1, T2, T3, T4, T5, T6, T7> RegisterNetFunction<T1, T2, T3, T4, T5, T6, T7>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7> method, CallDirection direction) =>
        Register(method, new BrimlockFunction<T1, T2, T3, T4, T5, T6, T7>(method), direction);

    public void CallNetFunction<T1, T2, T3, T4, T5, T6, T7>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7> method, FunctionReceivers receivers, T1 a, T2 b, T3 c, T4 d, T5 e,
        T6 f, T7 g) =>
        CallNetFunction(method, DeliveryMethod.ReliableOrdered, receivers, a, b, c, d, e, f, g);

    /// <summary>
    /// For a function registered by id, the method's name must equal that id, and its class must be
    /// the seven-parameter one.
    /// </summary>
    public void CallNetFunction<T1, T2, T3, T4, T5, T6, T7>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7> method, DeliveryMethod delivery, FunctionReceivers receivers, T1 a,
        T2 b, T3 c, T4 d, T5 e, T6 f, T7 g) =>
        Find<BrimlockFunction<T1, T2, T3, T4, T5, T6, T7>>(method)?.With(a, b, c, d, e, f, g).Send(receivers, delivery);

    public void CallNetFunction<T1, T2, T3, T4, T5, T6, T7>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7> method, long connectionId, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g) =>
        Find<BrimlockFunction<T1, T2, T3, T4, T5, T6, T7>>(method)
            ?.With(a, b, c, d, e, f, g).CallWithoutParametersSet(connectionId);

    public BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8> RegisterNetFunction<T1, T2, T3, T4, T5, T6, T7, T8>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8> method, CallDirection direction) =>
        Register(method, new BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8>(method), direction);

    /// <summary>
    /// The default delivery is written out in each of these short forms and in the one without
    /// parameters, so change them together.
    /// </summary>
    public void CallNetFunction<T1, T2, T3, T4, T5, T6, T7, T8>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8> method, FunctionReceivers receivers, T1 a, T2 b, T3 c, T4 d, T5 e,
        T6 f, T7 g, T8 h) =>
        CallNetFunction(method, DeliveryMethod.ReliableOrdered, receivers, a, b, c, d, e, f, g, h);

    /// <summary>
    /// Find accepts a plain Delegate, so the compiler does not compare this type list with the
    /// method. A slip in it can show up only as a failed cast at run time.
    /// </summary>
    public void CallNetFunction<T1, T2, T3, T4, T5, T6, T7, T8>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8> method, DeliveryMethod delivery, FunctionReceivers receivers,
        T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h) =>
        Find<BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8>>(method)?.With(a, b, c, d, e, f, g, h).Send(receivers, delivery);

    public void CallNetFunction<T1, T2, T3, T4, T5, T6, T7, T8>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8> method, long connectionId, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f,
        T7 g, T8 h) =>
        Find<BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8>>(method)
            ?.With(a, b, c, d, e, f, g, h).CallWithoutParametersSet(connectionId);

    /// <summary>
    /// The nine types are repeated in the delegate, the function and the result, and must keep the
    /// same order in all three.
    /// </summary>
    public BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9> RegisterNetFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9> method, CallDirection direction) =>
        Register(method, new BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9>(method), direction);

    public void CallNetFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9> method, FunctionReceivers receivers, T1 a, T2 b, T3 c, T4 d,
        T5 e, T6 f, T7 g, T8 h, T9 i) =>
        CallNetFunction(method, DeliveryMethod.ReliableOrdered, receivers, a, b, c, d, e, f, g, h, i);

    public void CallNetFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9> method, DeliveryMethod delivery, FunctionReceivers receivers,
        T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i) =>
        Find<BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9>>(method)
            ?.With(a, b, c, d, e, f, g, h, i).Send(receivers, delivery);

    /// <summary>
    /// A lookup that fails is logged under the method's name, whatever the connection id was.
    /// </summary>
    public void CallNetFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9> method, long connectionId, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f,
        T7 g, T8 h, T9 i) =>
        Find<BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9>>(method)
            ?.With(a, b, c, d, e, f, g, h, i).CallWithoutParametersSet(connectionId);

    /// <summary>
    /// Ten is the largest size. One more would need a delegate and a function class of eleven types
    /// besides the four methods here.
    /// </summary>
    public BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> RegisterNetFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> method, CallDirection direction) =>
        Register(method, new BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(method), direction);

    public void CallNetFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> method, FunctionReceivers receivers, T1 a, T2 b, T3 c,
        T4 d, T5 e, T6 f, T7 g, T8 h, T9 i, T10 j) =>
        CallNetFunction(method, DeliveryMethod.ReliableOrdered, receivers, a, b, c, d, e, f, g, h, i, j);

    /// <summary>
    /// Parameters of one type are told apart by position alone, so a value added or moved here must
    /// also move in the With call.
    /// </summary>
    public void CallNetFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> method, DeliveryMethod delivery,
        FunctionReceivers receivers, T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, T7 g, T8 h, T9 i, T10 j) =>
        Find<BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>>(method)
            ?.With(a, b, c, d, e, f, g, h, i, j).Send(receivers, delivery);

    /// <summary>
    /// Goes straight to the function and not through the receivers forms, so a change to those does
    /// not reach calls to one connection.
    /// </summary>
    public void CallNetFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>(
        NetFunctionDelegate<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10> method, long connectionId, T1 a, T2 b, T3 c, T4 d, T5 e,
        T6 f, T7 g, T8 h, T9 i, T10 j) =>
        Find<BrimlockFunction<T1, T2, T3, T4, T5, T6, T7, T8, T9, T10>>(method)
            ?.With(a, b, c, d, e, f, g, h, i, j).CallWithoutParametersSet(connectionId);
}
