/*
 * Provides value keys for a storage and for a slot within one, each with a text form that also
 * supplies its hash.
 */
namespace Corvanta;

/// <summary>
/// These numbers appear in the ids and in serialized storage items, so existing members must keep
/// their values.
/// </summary>
public enum StorageType
{
    None,
    Player,
    Guild,
    Building,
}

/// <summary>Names one storage. Every hero on the device shares the one player storage.</summary>
public readonly record struct StorageId
{
    private const string PlayerStorageOwnerId = "storageOwnerId";

    public static readonly StorageId Empty = new(StorageType.None, "");

    public readonly StorageType storageType;
    public readonly string storageOwnerId;

    public StorageId(StorageType storageType, string storageOwnerId)
    {
        this.storageType = storageType;
        // Player storages with owners "a" and "b" both become "1_storageOwnerId" and compare
        // equal.
        this.storageOwnerId = storageType is StorageType.Player ? PlayerStorageOwnerId : storageOwnerId;
    }

    public string GetId() => $"{(int)storageType}_{storageOwnerId}";

    public override string ToString() => GetId();

    /// <summary>
    /// Equal fields give equal text, so the hash agrees with the record's equality.
    /// </summary>
    public override int GetHashCode() => GetId().GetHashCode();
}

/// <summary>Names one slot of a storage.</summary>
public readonly record struct StorageItemId(StorageType storageType, string storageOwnerId, int indexOfData)
{
    public static readonly StorageItemId Empty = new(StorageType.None, "", -1);

    /// <summary>
    /// The owner id is used as given: Guild, "g7" and index 4 make "2_g7_4".
    /// </summary>
    public string GetId() => $"{(int)storageType}_{storageOwnerId}_{indexOfData}";

    public override string ToString() => GetId();

    public override int GetHashCode() => GetId().GetHashCode();
}
