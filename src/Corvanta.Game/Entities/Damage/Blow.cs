namespace Corvanta;

/// <summary>One hit on its way to a target: who deals it, with what, and how hard.</summary>
internal readonly record struct Blow(
    IGameEntity? Attacker,
    CharacterItem? Weapon,
    Dictionary<DamageElement, MinMaxFloat> DamageAmounts,
    BaseSkill? Skill,
    short SkillLevel)
{
    /// <summary>The server deals the damage and a client prepares the hit effects; a host does both.</summary>
    public void LandOn(IDamageableEntity target)
    {
        var manager = BaseGameNetworkManager.Singleton;
        if (manager.IsServer)
            target.ReceiveDamage(Attacker, Weapon, DamageAmounts, Skill, SkillLevel);
        if (manager.IsClient)
            target.PlayHitEffects(DamageAmounts.Keys, Skill);
    }
}
