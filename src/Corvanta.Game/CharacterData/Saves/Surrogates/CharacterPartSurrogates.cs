namespace Corvanta;

public class CharacterAttributeSerializationSurrogate : ISerializationSurrogate<CharacterAttribute>
{
    public void GetObjectData(CharacterAttribute obj, SerializationInfo info)
    {
        info.AddValue("dataId", obj.dataId);
        info.AddValue("amount", obj.amount);
    }

    public CharacterAttribute SetObjectData(SerializationInfo info) => new()
    {
        dataId = info.Get<int>("dataId"),
        amount = info.Get<short>("amount"),
    };
}

public class CharacterBuffSerializationSurrogate : ISerializationSurrogate<CharacterBuff>
{
    public void GetObjectData(CharacterBuff obj, SerializationInfo info)
    {
        info.AddValue("type", (byte)obj.type);
        info.AddValue("dataId", obj.dataId);
        info.AddValue("level", obj.level);
        info.AddValue("buffRemainsDuration", obj.buffRemainsDuration);
    }

    public CharacterBuff SetObjectData(SerializationInfo info) => new()
    {
        type = (BuffType)info.Get<byte>("type"),
        dataId = info.Get<int>("dataId"),
        level = info.Get<short>("level"),
        buffRemainsDuration = info.Get<float>("buffRemainsDuration"),
    };
}

public class CharacterHotkeySerializationSurrogate : ISerializationSurrogate<CharacterHotkey>
{
    public void GetObjectData(CharacterHotkey obj, SerializationInfo info)
    {
        info.AddValue("hotkeyId", obj.hotkeyId);
        info.AddValue("type", (byte)obj.type);
        info.AddValue("relateId", obj.relateId);
    }

    public CharacterHotkey SetObjectData(SerializationInfo info) => new()
    {
        hotkeyId = info.GetString("hotkeyId"),
        type = (HotkeyType)info.Get<byte>("type"),
        relateId = info.GetString("relateId"),
    };
}

public class CharacterSkillSerializationSurrogate : ISerializationSurrogate<CharacterSkill>
{
    public void GetObjectData(CharacterSkill obj, SerializationInfo info)
    {
        info.AddValue("dataId", obj.dataId);
        info.AddValue("level", obj.level);
    }

    public CharacterSkill SetObjectData(SerializationInfo info) => new()
    {
        dataId = info.Get<int>("dataId"),
        level = info.Get<short>("level"),
    };
}

public class CharacterSkillUsageSerializationSurrogate : ISerializationSurrogate<CharacterSkillUsage>
{
    public void GetObjectData(CharacterSkillUsage obj, SerializationInfo info)
    {
        info.AddValue("type", (byte)obj.type);
        info.AddValue("dataId", obj.dataId);
        info.AddValue("coolDownRemainsDuration", obj.coolDownRemainsDuration);
    }

    public CharacterSkillUsage SetObjectData(SerializationInfo info) => new()
    {
        type = (SkillUsageType)info.Get<byte>("type"),
        dataId = info.Get<int>("dataId"),
        coolDownRemainsDuration = info.Get<float>("coolDownRemainsDuration"),
    };
}

/// <summary>Stores the live monster's values, and not its object id, which the next game would give to another.</summary>
public class CharacterSummonSerializationSurrogate : ISerializationSurrogate<CharacterSummon>
{
    public void GetObjectData(CharacterSummon obj, SerializationInfo info)
    {
        info.AddValue("type", (byte)obj.type);
        info.AddValue("dataId", obj.dataId);
        info.AddValue("summonRemainsDuration", obj.summonRemainsDuration);
        info.AddValue("level", obj.Level);
        info.AddValue("exp", obj.Exp);
        info.AddValue("currentHp", obj.CurrentHp);
        info.AddValue("currentMp", obj.CurrentMp);
    }

    public CharacterSummon SetObjectData(SerializationInfo info) => new()
    {
        type = (SummonType)info.Get<byte>("type"),
        dataId = info.Get<int>("dataId"),
        summonRemainsDuration = info.Get<float>("summonRemainsDuration"),
        level = info.Get<short>("level"),
        exp = info.Get<int>("exp"),
        currentHp = info.Get<int>("currentHp"),
        currentMp = info.Get<int>("currentMp"),
    };
}

public class EquipWeaponsSerializationSurrogate : ISerializationSurrogate<EquipWeapons>
{
    public void GetObjectData(EquipWeapons obj, SerializationInfo info)
    {
        info.AddValue("rightHand", obj.rightHand);
        info.AddValue("leftHand", obj.leftHand);
    }

    public EquipWeapons SetObjectData(SerializationInfo info) => new()
    {
        rightHand = info.Get<CharacterItem>("rightHand"),
        leftHand = info.Get<CharacterItem>("leftHand"),
    };
}
