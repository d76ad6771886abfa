/*
 * Decides whether a skill can be learned further or cast right now, and gives the message for a
 * refusal. CanLevelUp compares the character with the skill's requirements. CanUse first puts
 * players through CanPlayerUse, for learning, skill type and weapon, and then every character
 * through FindCastObstacle, for mana, cooldown, target and ammunition. Tests run in order and the
 * first failure sets the message; some refusals carry none, so callers must go by the returned
 * value. Nothing is spent here.
 */
namespace Corvanta;

public abstract partial class BaseSkill
{
    /// <summary>Whether the character has the skill, learned or from equipment.</summary>
    public bool IsAvailable(ICharacterData character) =>
        character.GetCaches().Skills.TryGetValue(this, out var level) && level > 0;

    /// <summary>Whether the level after <paramref name="level"/> can be learned. Equipment and buffs do not count.</summary>
    public virtual bool CanLevelUp(
        IPlayerCharacterData? character, short level, out GameMessage.Type gameMessageType, bool checkSkillPoint = true)
    {
        gameMessageType = GameMessage.Type.None;
        // Refused without a message: there is no character or database, or the skill is not among
        // those its database lists.
        if (character?.GetDatabase()?.CacheSkillLevels.ContainsKey(this) != true)
            return false;

        // The level passed in is the current one: with a maxLevel of 5, level 4 can still rise and
        // level 5 cannot. A maxLevel of 0 sets no limit.
        if (!character.GetAttributes(false, false).Covers(CacheRequireAttributeAmounts))
            gameMessageType = GameMessage.Type.NotEnoughAttributeAmounts;
        else if (!HasRequiredSkills(character))
            gameMessageType = GameMessage.Type.NotEnoughSkillLevels;
        else if (character.Level < GetRequireCharacterLevel(level))
            gameMessageType = GameMessage.Type.NotEnoughLevel;
        else if (maxLevel > 0 && level >= maxLevel)
            gameMessageType = GameMessage.Type.SkillReachedMaxLevel;
        else if (checkSkillPoint && character.SkillPoint < 1)
            gameMessageType = GameMessage.Type.NotEnoughSkillPoint;
        return gameMessageType == GameMessage.Type.None;
    }

    /// <summary>Whether the skill can be cast now. One that comes from an item need not have been learned.</summary>
    public virtual bool CanUse(
        BaseCharacterEntity? character, short level, bool isLeftHand, out GameMessage.Type gameMessageType, bool isItem = false)
    {
        gameMessageType = GameMessage.Type.None;
        if (!character.Exists())
            return false;

        if (level <= 0)
        {
            gameMessageType = GameMessage.Type.SkillLevelIsZero;
            return false;
        }
        // Other characters, such as monsters, skip the tests for learning, type and weapon.
        if (character is BasePlayerCharacterEntity player && !CanPlayerUse(player, isItem, out gameMessageType))
            return false;

        gameMessageType = FindCastObstacle(character, level, isLeftHand);
        return gameMessageType == GameMessage.Type.None;
    }

    internal static bool IsCoolingDown(ICharacterData character, int dataId, SkillUsageType type)
    {
        // A skill without a usage entry is not cooling down.
        var index = character.IndexOfSkillUsage(dataId, type);
        return index >= 0 && character.SkillUsages[index].coolDownRemainsDuration > 0;
    }

    /// <summary>
    /// Reads the learned skills rather than the cached ones, so levels from equipment do not help.
    /// A skill that requires no others passes.
    /// </summary>
    private bool HasRequiredSkills(ICharacterData character) => CacheRequireSkillLevels.All(required =>
        character.Skills.Any(learned => learned.GetSkill() == required.Key && learned.level >= required.Value));

    private bool CanPlayerUse(BasePlayerCharacterEntity player, bool isItem, out GameMessage.Type gameMessageType)
    {
        gameMessageType = GameMessage.Type.None;
        var skillType = GetSkillType();
        // A crafting skill is judged by its recipe alone and skips the weapon test. A passive
        // skill is refused without a message, even when it comes from an item.
        if (!isItem && !IsAvailable(player))
            gameMessageType = GameMessage.Type.SkillIsNotLearned;
        else if (skillType == SkillType.CraftItem)
            return GetItemCraft().CanCraft(player, out gameMessageType);
        else if (skillType == SkillType.Passive)
            return false;
        else if (!SuitsWeapons(player.EquipWeapons))
            gameMessageType = GameMessage.Type.CannotUseSkillByCurrentWeapon;
        return gameMessageType == GameMessage.Type.None;
    }

    private bool SuitsWeapons(EquipWeapons weapons)
    {
        var right = weapons.GetRightHandWeaponItem();
        var left = weapons.GetLeftHandWeaponItem();
        // Bare hands fight with the default weapon, so that is what gets tested. One empty hand
        // beside a weapon is not replaced.
        if (right is null && left is null)
            right = GameInstance.Singleton.DefaultWeaponItem;
        // An empty list allows any weapon; otherwise one fitting hand is enough.
        return availableWeapons.Length == 0 || Suits(right) || Suits(left);

        bool Suits(Item? weapon) => weapon is not null && Array.IndexOf(availableWeapons, weapon.WeaponType) >= 0;
    }

    private GameMessage.Type FindCastObstacle(BaseCharacterEntity character, short level, bool isLeftHand)
    {
        if (character.CurrentMp < GetConsumeMp(level))
            return GameMessage.Type.NotEnoughMp;
        if (IsCoolingDown(character, DataId, SkillUsageType.Skill))
            return GameMessage.Type.SkillIsCoolingDown;

        // Only a skill that needs a target is held to the range here, and the target must be a
        // character. Standing exactly at the cast distance is still allowed.
        if (RequiredTarget())
        {
            if (!character.TryGetTargetEntity(out BaseCharacterEntity? target))
                return GameMessage.Type.NoSkillTarget;

            var distance = Vector3.Distance(character.MovementTransform.Position, target.CacheTransform.Position);
            if (distance > GetCastDistance(character, level, isLeftHand))
                return GameMessage.Type.CharacterIsTooFar;
        }

        // Comes after the range test because GetAvailableWeapon takes the hand by reference and
        // may change it, while the range is meant for the hand asked for. Skills that are not
        // attacks need no ammunition.
        var lacksAmmo = IsAttack() && !character.ValidateAmmo(character.GetAvailableWeapon(ref isLeftHand));
        return lacksAmmo ? GameMessage.Type.NoAmmo : GameMessage.Type.None;
    }
}
