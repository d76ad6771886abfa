using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>Questions that every way of dealing damage asks about attackers and targets.</summary>
public static class GameEntityExtensions
{
    /// <summary>The character behind an attacker; none when it is gone or is another kind of entity.</summary>
    public static BaseCharacterEntity? AsCharacter(this IGameEntity? gameEntity) =>
        gameEntity.OrNull()?.Entity as BaseCharacterEntity;

    /// <summary>True for the entity itself and for its hit boxes.</summary>
    public static bool IsPartOf(this IGameEntity? part, IGameEntity? whole) =>
        part is not null && whole is not null && part.Entity == whole.Entity;

    /// <summary>True when the target is there, alive, not the attacker itself, and open to damage from it.</summary>
    public static bool CanBeHitBy([NotNullWhen(true)] this IDamageableEntity? target, IGameEntity? attacker) =>
        target.Exists() && !target.IsPartOf(attacker) && !target.IsDead() && target.CanReceiveDamageFrom(attacker);
}
