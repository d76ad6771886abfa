/*
 * Set and dirty updates pass through the two sealed overrides, which leave the choice of fields to
 * each list's PutTick and ReadTick. The reader fills in the record it already holds, so a change
 * to a field outside that pair does not travel by such an update.
 */
namespace Corvanta;

/// <summary>A list whose records are written back twice a second, so that an update carries only what ticks.</summary>
public abstract class TickingSyncList<T> : BrimlockSyncList<T> where T : new()
{
    protected abstract void PutTick(NetDataWriter writer, T record);

    /// <summary>
    /// Must read what PutTick wrote, in the same order and types, and changes the record in place,
    /// so T has to be a class.
    /// </summary>
    protected abstract void ReadTick(NetDataReader reader, T record);

    protected sealed override void SerializeValueForSetOrDirty(int index, NetDataWriter writer, T value) =>
        PutTick(writer, value);

    protected sealed override T DeserializeValueForSetOrDirty(int index, NetDataReader reader)
    {
        // An index outside the list, such as 3 when Count is 3, gets a new record, so the tick's
        // bytes are still consumed.
        var record = index >= 0 && index < Count ? this[index] : new T();
        ReadTick(reader, record);
        return record;
    }
}

public class SyncListCharacterBuff : TickingSyncList<CharacterBuff>
{
    protected override void PutTick(NetDataWriter writer, CharacterBuff record) => writer.Put(record.buffRemainsDuration);

    protected override void ReadTick(NetDataReader reader, CharacterBuff record) =>
        record.buffRemainsDuration = reader.GetFloat();
}

public class SyncListCharacterSkillUsage : TickingSyncList<CharacterSkillUsage>
{
    protected override void PutTick(NetDataWriter writer, CharacterSkillUsage record) =>
        writer.Put(record.coolDownRemainsDuration);

    protected override void ReadTick(NetDataReader reader, CharacterSkillUsage record) =>
        record.coolDownRemainsDuration = reader.GetFloat();
}

public class SyncListCharacterSummon : TickingSyncList<CharacterSummon>
{
    /// <summary>
    /// The objectId goes along with the time, so a change to it also reaches the reader.
    /// </summary>
    protected override void PutTick(NetDataWriter writer, CharacterSummon record)
    {
        writer.Put(record.summonRemainsDuration);
        writer.PutPackedUInt(record.objectId);
    }

    protected override void ReadTick(NetDataReader reader, CharacterSummon record)
    {
        record.summonRemainsDuration = reader.GetFloat();
        record.objectId = reader.GetPackedUInt();
    }
}
