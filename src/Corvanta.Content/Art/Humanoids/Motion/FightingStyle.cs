using System.Collections.Concurrent;
using static Corvanta.Content.Attacks;

namespace Corvanta.Content;

/// <summary>
/// All that a humanoid does with one kind of weapon: how it is carried, and its attacks, of which one is picked at random.
/// </summary>
public sealed class FightingStyle(Posture stance, params Move[] attacks)
{
    public static readonly FightingStyle Unarmed = new(Stances.Relaxed, Punch, Punch.Mirrored());
    public static readonly FightingStyle Sword = new(Stances.Sword, Slash, Backhand, Chop);
    public static readonly FightingStyle Greatsword = new(Stances.Shouldered, GreatSweep, GreatChop);
    public static readonly FightingStyle Tool = new(Stances.Shouldered, GreatChop);
    public static readonly FightingStyle Staff = new(Stances.Staff, Bolt);
    public static readonly FightingStyle Bow = new(Stances.Bow, Shoot);
    public static readonly FightingStyle Daggers = new(Stances.Daggers, Stab, Slice);
    public static readonly FightingStyle Musket = new(Stances.Gun, Fire);
    public static readonly FightingStyle Blunderbuss = new(Stances.Gun, Blast);
    public static readonly FightingStyle Longrifle = new(Stances.Gun, Snipe);

    private readonly ConcurrentDictionary<(MovementSlot Slot, bool IsRiding), Move> gaits = [];

    public Move[] RightHandAttacks => attacks;

    public Move[] LeftHandAttacks { get; } = Array.ConvertAll(attacks, attack => attack.Mirrored());

    /// <summary>The styles by the id of the weapon type that is used in them.</summary>
    internal static IReadOnlyDictionary<string, FightingStyle> ByWeaponType { get; } = new Dictionary<string, FightingStyle>
    {
        ["Unarmed"] = Unarmed,
        ["Sword"] = Sword,
        ["Greatsword"] = Greatsword,
        ["Staff"] = Staff,
        ["Bow"] = Bow,
        ["Dagger"] = Daggers,
        ["Musket"] = Musket,
        ["Blunderbuss"] = Blunderbuss,
        ["Longrifle"] = Longrifle,
        ["Axe"] = Tool,
        ["Pickaxe"] = Tool,
    };

    /// <summary>A rider only ever sits, since it is the mount that moves.</summary>
    public Move Gait(MovementSlot slot, bool isRiding = false) => gaits.GetOrAdd((slot, isRiding), _ =>
        isRiding && slot != MovementSlot.Dead ? Gaits.Idle(Stances.Riding(stance)) : Gaits.Of(slot, stance));
}
