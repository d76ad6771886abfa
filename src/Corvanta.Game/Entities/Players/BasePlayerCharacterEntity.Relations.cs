namespace Corvanta;

// Whom a player sides with, fights and aims at.
public abstract partial class BasePlayerCharacterEntity
{
    internal override BasePlayerCharacterEntity HeroBehind => this;

    public override bool IsAlly(BaseCharacterEntity? characterEntity) => IsOnSameSide(characterEntity) == true;

    public override bool IsEnemy(BaseCharacterEntity? characterEntity) => IsOnSameSide(characterEntity) == false;

    /// <summary>Players are not alerted by their allies.</summary>
    public override void NotifyEnemySpotted(BaseCharacterEntity ally, BaseCharacterEntity? attacker)
    {
    }

    public override void SetTargetEntity(BaseGameEntity? entity)
    {
        // A dead hero clears its target in every frame; the server need not hear of it each time.
        var isNews = entity is not null || !IsDead();
        if (IsOwnerClient && !IsServer && isNews)
            AskServer(NetFuncSetTargetEntity, new PackedUInt(entity.OrNull()?.ObjectId ?? 0));
        base.SetTargetEntity(entity);
    }

    protected void NetFuncSetTargetEntity(PackedUInt objectId)
    {
        if (objectId == 0)
            SetTargetEntity(null);
        else if (this.TryGetEntityByObjectId(objectId, out BaseGameEntity? entity))
            SetTargetEntity(entity);
    }

    /// <summary>True for an ally, false for an enemy, null for one who is neither.</summary>
    private bool? IsOnSameSide(BaseCharacterEntity? other) => other.OrNull() switch
    {
        BasePlayerCharacterEntity player => CurrentPvpMode switch
        {
            PvpMode.Pvp => player.PartyId == PartyId,
            PvpMode.FactionPvp when player.FactionId != 0 => player.FactionId == FactionId,
            PvpMode.GuildPvp => player.GuildId == GuildId,
            _ => null,
        },
        BaseMonsterCharacterEntity monster => monster.Summoner == this,
        _ => null,
    };
}
