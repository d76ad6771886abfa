namespace Brimlock;

/// <summary>A synchronized field that holds one value of a kind that <c>PutValue</c> can write.</summary>
public class BrimlockSyncField<T>(T value) : BrimlockSyncField
{
    /// <summary>Raised with (isInitial, value) at set-up, on every local change and for every value received.</summary>
    public Action<bool, T>? onChange;

    protected T value = value;

    public BrimlockSyncField() : this(default!)
    {
    }

    /// <summary>May be set on any peer; whether the change travels depends on <see cref="BrimlockSyncField.syncMode"/>.</summary>
    public T Value
    {
        get => value;
        set
        {
            if (!ValidateBeforeAccess())
            {
                this.value = value;
            }
            else if (IsValueChanged(value))
            {
                this.value = value;
                MarkChanged();
            }
        }
    }

    public static implicit operator T(BrimlockSyncField<T> field) => field.Value;

    public override void Setup(BrimlockBehaviour behaviour, int elementId)
    {
        base.Setup(behaviour, elementId);
        onChange?.Invoke(true, value);
    }

    public override object? Get() => Value;

    public override void Set(object? value) => Value = (T)value!;

    public override void Serialize(NetDataWriter writer) => SerializeValue(writer);

    public override void Deserialize(NetDataReader reader, bool isInitial)
    {
        DeserializeValue(reader);
        onChange?.Invoke(isInitial, value);
    }

    protected virtual bool IsValueChanged(T newValue) => !EqualityComparer<T>.Default.Equals(value, newValue);

    protected virtual void DeserializeValue(NetDataReader reader) => value = ValueCodec<T>.Get(reader, this);

    protected virtual void SerializeValue(NetDataWriter writer) => ValueCodec<T>.Put(writer, value, this);

    protected void MarkChanged()
    {
        hasUpdate = true;
        onChange?.Invoke(false, value);
    }
}

/// <summary>A synchronized array. Writing one element sends the whole array.</summary>
public class SyncFieldArray<T>() : BrimlockSyncField<T[]>([])
{
    public int Length => value.Length;

    public T this[int index]
    {
        get => value[index];
        set
        {
            this.value[index] = value;
            MarkChanged();
        }
    }
}
