/*
 * Keeps the items of a synchronized list and turns each change into an operation that other copies
 * can replay. A changing method alters `list` first and then calls the base `SendOperation`, which
 * has `SerializeOperation` write the operation for each receiver and afterwards tells this copy's
 * handlers. On the receiving side `DeserializeOperation` applies it to its own `list` and raises
 * `onOperation` without sending anything on. Replay depends on both copies holding the same items
 * before each operation, since some indices are worked out from the local count.
 */
using System.Collections;

namespace Brimlock;

/// <summary>A synchronized list of items of a kind that <c>PutValue</c> can write. A client's own changes stay local.</summary>
public class BrimlockSyncList<T> : BrimlockSyncList, IList<T>, IReadOnlyList<T>
{
    protected readonly List<T> list = [];

    public override int Count => list.Count;

    public bool IsReadOnly => false;

    /// <summary>
    /// The setter sends even when the new item equals the old one. A bad index throws in `list`
    /// before anything is sent.
    /// </summary>
    public T this[int index]
    {
        get => list[index];
        set
        {
            list[index] = value;
            SendOperation(Operation.Set, index);
        }
    }

    public T Get(int index) => this[index];

    public void Set(int index, T item) => this[index] = item;

    /// <summary>Sends an item again after it was changed in place.</summary>
    public void Dirty(int index) => SendOperation(Operation.Dirty, index);

    public void Add(T item)
    {
        // The item must be in the list before the operation is sent, because `SerializeOperation`
        // takes the value from `list[index]`.
        list.Add(item);
        SendOperation(Operation.Add, list.Count - 1);
    }

    public void Insert(int index, T item)
    {
        list.Insert(index, item);
        SendOperation(Operation.Insert, index);
    }

    /// <summary>
    /// Removals at either end get operations that need no index on the wire. `list.Count` is read
    /// after the removal: taking index 2 from three items leaves 2, so that is `RemoveLast`, while
    /// index 1 is sent as `RemoveAt`. Removing the only item counts as `RemoveFirst`, since that
    /// test comes first.
    /// </summary>
    public void RemoveAt(int index)
    {
        list.RemoveAt(index);
        if (index == 0)
            SendOperation(Operation.RemoveFirst, 0);
        else if (index == list.Count)
            SendOperation(Operation.RemoveLast, 0);
        else
            SendOperation(Operation.RemoveAt, index);
    }

    /// <summary>
    /// Removes the first equal item only; if there is none, it sends nothing and returns false.
    /// </summary>
    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public override void Clear()
    {
        list.Clear();
        SendOperation(Operation.Clear, -1);
    }

    public int IndexOf(T item) => list.IndexOf(item);

    public bool Contains(T item) => list.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Writes the operation byte, the index if `CarriesIndex` says so, then the value if there is
    /// one. `Set` at 3 gives the byte, the int 3 and the item; `Clear` gives the byte alone.
    /// </summary>
    public override void SerializeOperation(NetDataWriter writer, Operation op, int index)
    {
        writer.Put((byte)op);
        if (CarriesIndex(op))
            writer.Put(index);

        switch (op)
        {
            case Operation.Add or Operation.Insert:
                SerializeValueForAddOrInsert(index, writer, list[index]);
                break;
            case Operation.Set or Operation.Dirty:
                SerializeValueForSetOrDirty(index, writer, list[index]);
                break;
            case > Operation.RemoveLast:
                SerializeValueForCustomDirty(index, (byte)op, writer, list[index]);
                break;
        }
    }

    public override void DeserializeOperation(NetDataReader reader)
    {
        var op = (Operation)reader.GetByte();
        // Found before the list changes, so with three items `Add` yields 3 and `RemoveLast`
        // yields 2, the same places the sender changed. The operations named here must be exactly
        // those that `CarriesIndex` excludes, or the reader loses its place in the packet.
        var index = op switch
        {
            Operation.Add => list.Count,
            Operation.Clear => -1,
            Operation.RemoveFirst => 0,
            Operation.RemoveLast => list.Count - 1,
            _ => reader.GetInt(),
        };

        switch (op)
        {
            case Operation.Add or Operation.Insert:
                list.Insert(index, DeserializeValueForAddOrInsert(index, reader));
                break;
            case Operation.Clear:
                list.Clear();
                break;
            case Operation.RemoveAt or Operation.RemoveFirst or Operation.RemoveLast:
                list.RemoveAt(index);
                break;
            case Operation.Set or Operation.Dirty:
                list[index] = DeserializeValueForSetOrDirty(index, reader);
                break;
            default:
                list[index] = DeserializeValueForCustomDirty(index, (byte)op, reader);
                break;
        }
        onOperation?.Invoke(op, index);
    }

    protected virtual T DeserializeValue(NetDataReader reader) => ValueCodec<T>.Get(reader, this);

    protected virtual void SerializeValue(NetDataWriter writer, T value) => ValueCodec<T>.Put(writer, value, this);

    protected virtual T DeserializeValueForAddOrInsert(int index, NetDataReader reader) => DeserializeValue(reader);

    protected virtual void SerializeValueForAddOrInsert(int index, NetDataWriter writer, T value) =>
        SerializeValue(writer, value);

    /// <summary>
    /// An override can take the parts that were not sent from the item still at `index`. `Set`
    /// comes through here too, so with a partial override a wholly new item also arrives only in
    /// part.
    /// </summary>
    protected virtual T DeserializeValueForSetOrDirty(int index, NetDataReader reader) => DeserializeValue(reader);

    /// <summary>Override this and its reading counterpart to send only the part of a record that changes often.</summary>
    protected virtual void SerializeValueForSetOrDirty(int index, NetDataWriter writer, T value) => SerializeValue(writer, value);

    protected virtual T DeserializeValueForCustomDirty(int index, byte customOperation, NetDataReader reader) =>
        DeserializeValue(reader);

    protected virtual void SerializeValueForCustomDirty(int index, byte customOperation, NetDataWriter writer, T value) =>
        SerializeValue(writer, value);

    /// <summary>
    /// Custom operations fall on the true side, so their index is always written.
    /// </summary>
    private static bool CarriesIndex(Operation op) =>
        op is not (Operation.Add or Operation.Clear or Operation.RemoveFirst or Operation.RemoveLast);
}
