namespace Corvanta.Playtest;

/// <summary>Makes up values for an <see cref="Intruder"/>: plausible ones, and those at which code tends to break.</summary>
/// <param name="outside">A folder that the game has no business in.</param>
internal sealed partial class Forger(Random dice, RirUviNetworkManager host, string outside)
{
    private static readonly int[] Extremes =
        [-1, -2, 0, 127, 128, 255, 256, short.MaxValue, short.MinValue, int.MaxValue, int.MinValue];

    private static readonly float[] Unreal =
    [
        float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, float.MinValue, 1e20f, -1e9f, 1e6f, 1e-40f, 0,
    ];

    private readonly string[] texts =
    [
        "", " ", "Knight", "Mage", "Thieves", "1", "7", "Map001", "Arena001", "../escaped", "../../escaped", "..\\escaped",
        $"{outside}/escaped", "_storage", "a_world_Map001", "nul\0byte", "{0} {7} {", "</color><size=9999>", "<color=", "\n\n\n",
        "\u202Eمرحبا 👩‍🚀", "/level 99", "/give_gold Mage -5", new('W', 500), new('W', 2_000),
    ];

    private readonly string[] honestIds = [.. Scenes.FindAll<BasePlayerCharacterEntity>().Select(hero => hero.Id)];

    private readonly int[][] dataIds =
    [
        [.. GameInstance.Items.Keys], [.. GameInstance.Skills.Keys], [.. GameInstance.Attributes.Keys],
        [.. GameInstance.GuildSkills.Keys], [.. GameInstance.CashShopItems.Keys], [.. GameInstance.Quests.Keys],
    ];

    public Random Dice => dice;

    public int Whole() => dice.Next(10) switch
    {
        < 4 => dice.Next(3),
        < 6 => dice.Next(40),
        < 8 => dice.Pick(Extremes),
        _ => dice.Pick(dice.Pick<int[]>(dataIds)),
    };

    public float Real() => dice.OneIn(2) ? dice.Pick(Unreal) : dice.Between(-100, 100);

    /// <summary>Mostly within reach of something, which many requests need.</summary>
    public Vector3 Place() => dice.Next(6) switch
    {
        0 => new Vector3(Real(), Real(), Real()),
        1 => AnyObject().Transform.Position with { X = Real() },
        _ => AnyObject().Transform.Position + Vector3.UnitX,
    };

    public string Text() => dice.OneIn(300) ? new string('W', 300_000) : dice.Pick<string>(dice.OneIn(6) ? honestIds : texts);

    /// <summary>Each kind of entity is as likely as any other, however many monsters there are.</summary>
    public BrimlockIdentity AnyObject()
    {
        var kinds = host.Assets.SpawnedObjects.Values.Where(identity => identity.Exists())
            .GroupBy(identity => identity.Get<BaseGameEntity>()?.GetType()).ToList();
        return dice.Pick(dice.Pick(kinds).ToList());
    }

    public void Write(NetDataWriter message, Type type)
    {
        object value = type.Name switch
        {
            nameof(Boolean) => dice.OneIn(2),
            nameof(Byte) => (byte)Whole(),
            nameof(SByte) => (sbyte)Whole(),
            nameof(Int16) => (short)Whole(),
            nameof(Int32) => dice.OneIn(2) ? Whole() : dice.Pick(dice.Pick<int[]>(dataIds)),
            nameof(String) => Text(),
            nameof(Vector3) or nameof(Quaternion) => Place(),
            nameof(PackedUInt) => new PackedUInt(dice.OneIn(8) ? (uint)Whole() : ObjectAtHand().ObjectId),
            _ => Noise(),
        };
        message.PutValue(value.GetType(), value);
    }

    /// <summary>Cuts a message short, lengthens it, or changes a few of its bytes.</summary>
    public void Mangle(NetDataWriter message)
    {
        var bytes = message.CopyData();
        var way = dice.Next(4);
        for (var changes = way < 2 ? 0 : dice.Next(1, 4); changes > 0; changes--)
            bytes[dice.Next(bytes.Length)] = (byte)dice.Pick(0, 0x7F, 0x80, 0xFF, dice.Next(256));
        message.Reset();
        message.PutBytes(way == 0 ? bytes[..dice.Next(bytes.Length)] : bytes);
        if (way == 1)
            message.PutBytes(Noise());
    }

    private BrimlockIdentity ObjectAtHand()
    {
        var newest = Scenes.FindAll<BasePlayerCharacterEntity>().MaxBy(hero => hero.ObjectId)?.Transform.Position ?? default;
        return Enumerable.Range(0, 4).Select(_ => AnyObject())
            .MinBy(identity => Vector3.Distance(identity.Transform.Position, newest))!;
    }

    private byte[] Noise()
    {
        var bytes = new byte[dice.Next(40)];
        dice.NextBytes(bytes);
        return bytes;
    }
}
