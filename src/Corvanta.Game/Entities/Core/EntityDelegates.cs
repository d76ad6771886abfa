/*
 * Signatures of the callbacks through which entities and combat code tell listeners what happens.
 */
namespace Corvanta;

public delegate void GenericDelegate();

public delegate void NetworkDestroyDelegate(byte reasons);

/// <summary>
/// DamageableEntity raises this on the server while the target still lives, before the damage is
/// worked out, so the amounts are ranges.
/// </summary>
public delegate void ReceiveDamageDelegate(IGameEntity? attacker, CharacterItem? weapon,
    Dictionary<DamageElement, MinMaxFloat> damageAmounts, BaseSkill? skill, short skillLevel);

/// <summary>
/// Carries the single resulting number instead, and is raised for misses too.
/// </summary>
public delegate void ReceivedDamage(IGameEntity? attacker, CombatAmountType combatAmountType, int damage);

public delegate void AttackRoutineDelegate(bool isLeftHand, CharacterItem? weapon, int hitIndex,
    Dictionary<DamageElement, MinMaxFloat> damageAmounts, Vector3 aimPosition);

public delegate void UseSkillRoutineDelegate(BaseSkill skill, short level, bool isLeftHand, CharacterItem? weapon, int hitIndex,
    Dictionary<DamageElement, MinMaxFloat> damageAmounts, Vector3 aimPosition);

public delegate void ApplyBuffDelegate(int dataId, BuffType type, short level);
