namespace Corvanta;

// The owner asks, the server picks the animation, and then every peer runs the same routine; only the server's hits count.
public abstract partial class BaseCharacterEntity
{
    /// <summary>Raised at each hit of an attack that no skill took over.</summary>
    public AttackRoutineDelegate? onAttackRoutine;

    // Kept from the registration: naming a method to call it makes a new delegate at every attack.
    private BrimlockFunction<bool, Vector3>? attackFunction;
    private BrimlockFunction<bool, byte, Vector3>? playAttackFunction;

    /// <summary>The steps of this character's attacks, running or ready to run again.</summary>
    private readonly List<AttackSteps> attackSteps = [];

    public bool ValidateRequestAttack(bool isLeftHand) => CanAttack();

    public bool RequestAttack(bool isLeftHand, Vector3 aimPosition)
    {
        if (!ValidateRequestAttack(isLeftHand))
            return false;
        attackFunction?.With(isLeftHand, aimPosition).Send(FunctionReceivers.Server);
        return true;
    }

    public bool RequestPlayAttackAnimation(bool isLeftHand, byte animationIndex, Vector3 aimPosition)
    {
        if (IsDead())
            return false;
        playAttackFunction?.With(isLeftHand, animationIndex, aimPosition).Send(FunctionReceivers.All);
        return true;
    }

    /// <summary>The weapon and animation of an attack. The hand changes when only the other one holds a weapon.</summary>
    public virtual void GetAttackingData(ref bool isLeftHand, out AnimActionType animActionType, out int animationDataId,
        out CharacterItem? weapon)
    {
        weapon = this.GetAvailableWeapon(ref isLeftHand);
        animationDataId = WeaponTypeDataId(weapon);
        animActionType = isLeftHand ? AnimActionType.AttackLeftHand : AnimActionType.AttackRightHand;
    }

    /// <summary>A new map of the hand's weapon damage plus the character's bonuses.</summary>
    public Dictionary<DamageElement, MinMaxFloat> GetWeaponDamageAmounts(ref bool isLeftHand) =>
        AddWeaponDamageAmounts([], ref isLeftHand);

    /// <summary>One hit of an attack: uses up ammunition and launches each shot of the weapon's spread.</summary>
    public virtual void ApplyAttack(bool isLeftHand, CharacterItem? weapon, DamageInfo damageInfo,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, Vector3 aimPosition)
    {
        if (IsServer)
        {
            ReduceAmmo(weapon, isLeftHand, out var ammoDamages);
            if (ammoDamages is not null)
                GameDataHelpers.CombineDamages(damageAmounts, ammoDamages);
        }

        var weaponItem = weapon?.GetWeaponItem();
        var shots = 1 + (weaponItem?.fireSpread ?? 0);
        var range = weaponItem?.fireStagger ?? Vector2.Zero;
        for (var shot = 0; shot < shots; shot++)
        {
            var stagger = new Vector3(GameRandom.Combat.Range(-range.X, range.X), GameRandom.Combat.Range(-range.Y, range.Y), 0);
            LaunchDamageEntity(isLeftHand, weapon, damageInfo, damageAmounts, null, 0, aimPosition, stagger);
        }
    }

    protected virtual void NetFuncAttack(bool isLeftHand, Vector3 aimPosition)
    {
        if (!CanAttack())
            return;
        GetAttackingData(ref isLeftHand, out var actionType, out var animationDataId, out _);
        GetRandomAnimationData(actionType, animationDataId, out var animationIndex, out _, out _);
        IsAttackingOrUsingSkill = true;
        RequestPlayAttackAnimation(isLeftHand, (byte)animationIndex, aimPosition);
    }

    protected void NetFuncPlayAttack(bool isLeftHand, byte animationIndex, Vector3 aimPosition)
    {
        var attack = FreeAttackSteps().Begin(isLeftHand, animationIndex, aimPosition, out var ended);
        attack.RunBy(StartAction(attack, ended));
    }

    private Dictionary<DamageElement, MinMaxFloat> AddWeaponDamageAmounts(Dictionary<DamageElement, MinMaxFloat> damageAmounts,
        ref bool isLeftHand)
    {
        GameDataHelpers.CombineDamages(damageAmounts, this.GetWeaponDamage(ref isLeftHand));
        GameDataHelpers.CombineDamages(damageAmounts, this.GetCaches().IncreaseDamages);
        return damageAmounts;
    }

    private AttackSteps FreeAttackSteps() => ActionSteps.FreeIn(attackSteps, this, static character => new AttackSteps(character));

    private static int WeaponTypeDataId(CharacterItem? weapon) => weapon?.GetWeaponItem()?.WeaponType.DataId ?? 0;

    /// <summary>Shows the hit to every learned skill; true when any of them took it over.</summary>
    private bool OfferHitToSkills(bool isLeftHand, CharacterItem? weapon, int hitIndex,
        Dictionary<DamageElement, MinMaxFloat> damageAmounts, Vector3 aimPosition)
    {
        var isTakenOver = false;
        for (var i = 0; i < skills.Count; i++)
        {
            if (skills[i] is { level: > 0 } learned && learned.GetSkill() is { } skill)
                isTakenOver |= skill.OnAttack(this, learned.level, isLeftHand, weapon, hitIndex, damageAmounts, aimPosition);
        }
        return isTakenOver;
    }

    /// <summary>
    /// The routine of one attack, which every peer runs. Its steps are used again by a later attack once that routine has
    /// ended or been stopped: a fight starts several attacks a frame, and each made anew was much of what a frame allocated.
    /// The attack keeps its own weapon, damage info and damage amounts from its first step to its end.
    /// </summary>
    private sealed class AttackSteps(BaseCharacterEntity character) : ActionSteps(character)
    {
        private bool isLeftHand;
        private byte animationIndex;
        private Vector3 aimPosition;
        private CharacterItem? weapon;
        private DamageInfo damageInfo;

        /// <param name="ended">The routine that ran these steps last, which may run them again.</param>
        public AttackSteps Begin(bool isLeftHand, byte animationIndex, Vector3 aimPosition, out Routine? ended)
        {
            (this.isLeftHand, this.animationIndex, this.aimPosition, weapon) = (isLeftHand, animationIndex, aimPosition, null);
            ended = Restart();
            return this;
        }

        protected override Wait? Start()
        {
            character.GetAttackingData(ref isLeftHand, out character.animActionType, out var animationDataId, out weapon);
            character.GetAnimationData(character.animActionType, animationDataId, animationIndex, out var triggers,
                out var totalDuration);
            damageInfo = character.GetWeaponDamageInfo(ref isLeftHand);
            character.AddWeaponDamageAmounts(RentDamage(), ref isLeftHand);
            var speed = character.BeginAction(null);
            character.PlayActionAnimation(animationDataId, animationIndex, speed);
            WaitThroughHits(triggers, totalDuration, speed);
            return null;
        }

        protected override void Strike(int hitIndex, SharedDamage damageAmounts)
        {
            if (character.OfferHitToSkills(isLeftHand, weapon, hitIndex, damageAmounts, aimPosition))
                return;
            character.onAttackRoutine?.Invoke(isLeftHand, weapon, hitIndex, damageAmounts, aimPosition);
            character.ApplyAttack(isLeftHand, weapon, damageInfo, damageAmounts, aimPosition);
        }
    }
}
