/*
 * Subscribes to an entity's callbacks and writes a debug line for each one raised while isOn
 * answers true. The switch is asked at every event, so it can change while the log stays attached.
 * Attach and Detach must be called in pairs on the same instance.
 */
namespace Corvanta;

/// <summary>Shows what an add-on can listen to: logs each event of an entity while the switch is on.</summary>
public sealed class EntityDemoLog(DamageableEntity entity, string className, Func<bool> isOn)
{
    /// <summary>
    /// A second call without Detach would subscribe the handlers again and log every event twice.
    /// </summary>
    public void Attach()
    {
        Write("Awake");
        entity.onStart += Start;
        entity.onEnable += OnEnable;
        entity.onDisable += OnDisable;
        entity.onUpdate += Update;
        entity.onSetup += OnSetup;
        entity.onSetupNetElements += SetupNetElements;
        entity.onNetworkDestroy += OnNetworkDestroy;
        entity.onReceiveDamage += ReceiveDamage;
        entity.onReceivedDamage += ReceivedDamage;
    }

    /// <summary>
    /// Removal works without stored delegates, because two delegates made from the same method and
    /// instance compare equal.
    /// </summary>
    public void Detach()
    {
        Write("OnDestroy");
        entity.onStart -= Start;
        entity.onEnable -= OnEnable;
        entity.onDisable -= OnDisable;
        entity.onUpdate -= Update;
        entity.onSetup -= OnSetup;
        entity.onSetupNetElements -= SetupNetElements;
        entity.onNetworkDestroy -= OnNetworkDestroy;
        entity.onReceiveDamage -= ReceiveDamage;
        entity.onReceivedDamage -= ReceivedDamage;
    }

    private void Start() => Write(nameof(Start));

    private void OnEnable() => Write(nameof(OnEnable));

    private void OnDisable() => Write(nameof(OnDisable));

    private void Update() => Write(nameof(Update));

    private void OnSetup() => Write(nameof(OnSetup));

    private void SetupNetElements() => Write(nameof(SetupNetElements));

    private void OnNetworkDestroy(byte reasons) => Write(nameof(OnNetworkDestroy), reasons);

    private void ReceiveDamage(IGameEntity? attacker, CharacterItem? weapon, Dictionary<DamageElement, MinMaxFloat> damageAmounts,
        BaseSkill? skill, short skillLevel)
    {
        // Write checks the switch as well; asking here first avoids looking up the item and boxing
        // the arguments when logging is off.
        if (isOn())
        {
            Write(nameof(ReceiveDamage), attacker?.gameObject.Name, weapon?.GetItem()?.Id, damageAmounts.Count,
                skill?.Title ?? "No Debuff");
        }
    }

    private void ReceivedDamage(IGameEntity? attacker, CombatAmountType combatAmountType, int damage)
    {
        if (isOn())
            Write(nameof(ReceivedDamage), attacker?.gameObject.Name, combatAmountType, damage);
    }

    /// <summary>
    /// Null arguments come out as empty text: a hit without attacker, weapon or skill, with two
    /// damage elements, ends in "ReceiveDamage(, , 2, No Debuff)".
    /// </summary>
    private void Write(string eventName, params ReadOnlySpan<object?> arguments)
    {
        if (isOn())
            Log.Debug($"[{entity.SceneObject.Name}] {className}.{eventName}({string.Join(", ", arguments)})");
    }
}
