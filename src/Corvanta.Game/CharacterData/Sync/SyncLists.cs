namespace Corvanta;

public class SyncListCharacterAttribute : BrimlockSyncList<CharacterAttribute>;

public class SyncListCharacterHotkey : BrimlockSyncList<CharacterHotkey>;

public class SyncListCharacterItem : BrimlockSyncList<CharacterItem>;

public class SyncListCharacterQuest : BrimlockSyncList<CharacterQuest>;

public class SyncListCharacterSkill : BrimlockSyncList<CharacterSkill>;

public class SyncListEquipWeapons : BrimlockSyncList<EquipWeapons>;

/// <summary>A weapon set is changed in place, so every assignment counts as a change.</summary>
public class SyncFieldEquipWeapons : BrimlockSyncField<EquipWeapons>
{
    protected override bool IsValueChanged(EquipWeapons newValue) => true;
}
