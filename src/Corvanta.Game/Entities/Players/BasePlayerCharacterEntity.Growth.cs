/*
 * Turns a hero's wish to raise an attribute or skill, use a guild skill or set a hotkey into a
 * call that the server carries out. A Request method only sends the ids; the NetFunc method of the
 * same name decides and changes the hero. Death is tested on both sides, because the hero may die
 * while the call is under way. Hotkeys are exempt from that test.
 */
namespace Corvanta;

// Spending points on attributes and skills, guild skills, and the hotkeys.
public abstract partial class BasePlayerCharacterEntity
{
    public bool RequestAddAttribute(int dataId) => !IsDead() && AskServer(NetFuncAddAttribute, dataId);

    public bool RequestAddSkill(int dataId) => !IsDead() && AskServer(NetFuncAddSkill, dataId);

    public bool RequestAddGuildSkill(int dataId) => !IsDead() && AskServer(NetFuncAddGuildSkill, dataId);

    public bool RequestUseGuildSkill(int dataId) => !IsDead() && AskServer(NetFuncUseGuildSkill, dataId);

    /// <param name="id">The id of a skill, or of an item instance.</param>
    public bool RequestAssignHotkey(string hotkeyId, HotkeyType type, string id) =>
        AskServer(NetFuncAssignHotkey, hotkeyId, (byte)type, id);

    protected void NetFuncAddAttribute(int dataId)
    {
        // Arguments are evaluated left to right, so AddAttribute has set the refusal before
        // Require reads it, and a refused raise costs no point.
        if (!IsDead() && Require(this.AddAttribute(out var refusal, dataId), refusal))
            StatPoint--;
    }

    protected void NetFuncAddSkill(int dataId)
    {
        if (!IsDead() && Require(this.AddSkill(out var refusal, dataId), refusal))
            SkillPoint--;
    }

    protected void NetFuncAddGuildSkill(int dataId)
    {
        if (!IsDead())
            gameManager.AddGuildSkill(this, dataId);
    }

    protected void NetFuncUseGuildSkill(int dataId)
    {
        // An unknown id gives null, which is not Active, so it ends here like a skill of another
        // type.
        if (IsDead()
            || GameInstance.GuildSkills.GetValueOrDefault(dataId)?.GetSkillType() != GuildSkillType.Active
            || !gameManager.CanUseGuildSkill(this, dataId, out _, out var guild))
            return;

        var skillLevel = guild.GetSkillLevel(dataId);
        var usage = CharacterSkillUsage.Create(SkillUsageType.GuildSkill, dataId);
        usage.Use(this, skillLevel);
        SkillUsages.Add(usage);
        ApplyBuff(dataId, BuffType.GuildSkillBuff, skillLevel, this);
    }

    protected void NetFuncAssignHotkey(string hotkeyId, byte type, string relateId)
    {
        var hotkey = new CharacterHotkey { hotkeyId = hotkeyId, type = (HotkeyType)type, relateId = relateId };
        // Index 0 is a match too; a key already listed is overwritten in place and gets no second
        // entry.
        if (this.IndexOfHotkey(hotkeyId) is >= 0 and var index)
            hotkeys[index] = hotkey;
        else
            hotkeys.Add(hotkey);
    }
}
