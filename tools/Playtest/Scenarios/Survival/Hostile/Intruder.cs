namespace Corvanta.Playtest;

/// <summary>
/// A guest that is no game at all, only a connection. It lives beside the host and looks into it, so that its messages name
/// real objects and calls and get past the first checks.
/// </summary>
internal sealed class Intruder : IDisposable
{
    private static readonly ushort[] Catalogues = [MsgTypes.CashShopInfo, MsgTypes.CashPackageInfo, MsgTypes.CashShopBuy];

    private readonly BrimlockTransport link = new(BaseTransportFactory.DefaultConnectKey);
    private readonly NetDataWriter message = new();
    private readonly Forger forger;
    private readonly RirUviNetworkManager host;
    private long connection = -1;

    public Intruder(Forger forger, RirUviNetworkManager host)
    {
        (this.forger, this.host) = (forger, host);
        link.StartClient("127.0.0.1", host.networkPort);
    }

    public bool HasHadHero { get; private set; }

    private Random Dice => forger.Dice;

    /// <returns>Whether it is connected.</returns>
    public bool Poll()
    {
        while (link.ClientReceive(out var news))
        {
            if (news.reader is { } reader && reader.GetPackedUShort() == GameMsgTypes.EnterGame)
                connection = reader.GetLong();
        }

        return link.IsClientStarted();
    }

    public void Enter()
    {
        Begin(GameMsgTypes.EnterGame);
        link.ClientSend(DeliveryMethod.ReliableOrdered, message);
    }

    /// <returns>How many messages were sent.</returns>
    public int Harass(int count)
    {
        // Between two maps there is nothing to aim at.
        if (host.Assets.SpawnedObjects.Count == 0)
            return 0;

        var hero = host.TryGetPlayerCharacter(connection, out var found) ? found : null;
        HasHadHero |= hero is not null;
        for (var sent = 0; sent < count; sent++)
        {
            Compose(hero);
            if (Dice.OneIn(4))
                forger.Mangle(message);
            var method = Dice.OneIn(8) ? Dice.Pick(Enum.GetValues<DeliveryMethod>()) : DeliveryMethod.ReliableOrdered;
            link.ClientSend(method, message);
        }

        link.Flush();
        return count;
    }

    public void Dispose() => link.Destroy();

    private void Compose(BasePlayerCharacterEntity? hero)
    {
        var target = hero is null || Dice.OneIn(20) ? forger.AnyObject() : hero.Identity;
        switch (Dice.Next(1000))
        {
            case < 1:
            case < 100 when hero is null:
                Begin(GameMsgTypes.ClientNotReady);
                break;
            case < 4:
            case < 300 when hero is null:
                forger.Hero().SerializeCharacterData(Begin(GameMsgTypes.ClientReady));
                break;
            case < 800 when target.NetFunctions.Count > 0:
                Call(Dice.Pick(target.NetFunctions));
                break;
            case < 850 when target.Get<BrimlockTransform>() is { } transform:
                Begin(GameMsgTypes.ClientSendTransform).PutPackedUInt(target.ObjectId);
                message.Put(transform.BehaviourIndex);
                message.Put(forger.Place());
                message.Put(forger.Place());
                message.Put(Dice.OneIn(30) ? forger.Real() : Time.Unscaled);
                break;
            case < 880 when target.SyncFields.Count > 0:
                var field = Dice.Pick(target.SyncFields);
                BrimlockElementInfo.SerializeInfo(
                    field.GetInfo(), Begin(Dice.Pick(GameMsgTypes.UpdateSyncField, GameMsgTypes.InitialSyncField)));
                forger.Write(message, field.Get()?.GetType() ?? typeof(string));
                break;
            case < 920:
                new ChatMessage { channel = (ChatChannel)Dice.Next(7), message = forger.Text(), receiver = forger.Text() }
                    .Serialize(Begin(MsgTypes.Chat));
                break;
            case < 940:
                new RequestCashShopBuyMessage { dataId = forger.Whole() }.Serialize(Begin(Dice.Pick(Catalogues)));
                break;
            case < 950:
                Begin(MsgTypes.NotifyOnlineCharacter).Put(forger.Text());
                break;
            default:
                forger.Write(Begin((ushort)Dice.Pick(Dice.Next(3, 16), Dice.Next(98, 116))), typeof(byte[]));
                break;
        }
    }

    private void Call(BrimlockFunction function)
    {
        var receivers = Dice.OneIn(10) ? (FunctionReceivers)Dice.Next(4)
            : function.Direction.HasFlag(CallDirection.OwnerToAll) ? FunctionReceivers.All
            : FunctionReceivers.Server;
        Begin(GameMsgTypes.CallFunction).Put((byte)receivers);
        if (receivers == FunctionReceivers.Target)
            message.PutPackedULong((ulong)Dice.Next(4));
        BrimlockElementInfo.SerializeInfo(function.GetInfo(), message);
        foreach (var type in function.ParameterTypes)
            forger.Write(message, type);
    }

    private NetDataWriter Begin(ushort kind)
    {
        message.Reset();
        message.PutPackedUShort(kind);
        return message;
    }
}
