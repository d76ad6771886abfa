namespace Brimlock;

/// <summary>A component beside the manager that chooses and sets up its network transport.</summary>
public abstract class BaseTransportFactory : Component
{
    /// <summary>Keeps other programs that use this layer from joining by accident. It is no secret.</summary>
    public const string DefaultConnectKey = "Brimlock";

    /// <summary>Whether a browser could join a server on this transport.</summary>
    public abstract bool CanUseWithWebGL { get; }

    protected UdpSettings? UdpSettings => SceneObject?.Get<BrimlockManager>()?.udpSettings;

    public abstract ITransport Build();
}

/// <summary>Builds the reliable UDP transport.</summary>
public sealed class BrimlockTransportFactory : BaseTransportFactory
{
    public string connectKey = DefaultConnectKey;

    public override bool CanUseWithWebGL => false;

    public override ITransport Build() => new BrimlockTransport(connectKey, UdpSettings);
}

/// <summary>Builds the WebSocket transport.</summary>
public sealed class WebSocketTransportFactory : BaseTransportFactory
{
    public override bool CanUseWithWebGL => true;

    public override ITransport Build() => new WebSocketTransport();
}

/// <summary>Builds the transport whose server takes both UDP and WebSocket clients.</summary>
public sealed class MixTransportFactory : BaseTransportFactory
{
    public string connectKey = DefaultConnectKey;

    /// <summary>WebSocket clients connect this far above the network port.</summary>
    public int webSocketPortOffset = 100;

    public override bool CanUseWithWebGL => true;

    public override ITransport Build() => new MixTransport(connectKey, webSocketPortOffset, UdpSettings);
}
