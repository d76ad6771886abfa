namespace Corvanta;

/// <summary>Where games on the local network are served, and to how many players.</summary>
public class NetworkSetting : DataAsset
{
    /// <summary>The address that the join screen offers first.</summary>
    public string networkAddress = "127.0.0.1";

    public int networkPort = 7770;

    /// <summary>The most players in a game, the host included.</summary>
    public int maxConnections = 4;
}
