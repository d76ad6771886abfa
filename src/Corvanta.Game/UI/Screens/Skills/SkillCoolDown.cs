namespace Corvanta;

/// <summary>The countdown of whichever skill an entry shows. It starts afresh when the entry is given another.</summary>
internal sealed class SkillCoolDown(SkillUsageType type) : LocalCountdown
{
    private BaseGameData? counted;

    public void Tick(ICharacterData? user, BaseGameData? skill, TextWrapper? text,
        UILocaleKeySetting format, Image? gauge, float duration)
    {
        if (skill != counted)
            Reset();
        counted = skill;

        var usage = user is null || skill is null ? -1 : user.IndexOfSkillUsage(skill.DataId, type);
        Tick(usage < 0 ? 0 : user!.SkillUsages[usage].coolDownRemainsDuration, text, format, gauge, duration);
    }
}
