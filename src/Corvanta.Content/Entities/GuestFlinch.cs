namespace Corvanta.Content;

/// <summary>Only the host works out a blow and plays the flinch, so a guest's copy of a character goes by its health.</summary>
internal sealed class GuestFlinch : Component
{
    public BaseCharacterEntity character = null!;

    private int lastHp;

    private bool IsWastingAway => character.Buffs.Any(buff => buff.GetDamageOverTimes().Count > 0);

    protected override void OnStart()
    {
        if (character.IsServer)
            return;

        lastHp = character.CurrentHp;
        character.onCurrentHpChange += Notice;
        // The news of a first blow may outrun the guest's own copy of it, which is what chooses its sparks.
        character.PlayHitEffects([], skill: null);
    }

    private void Notice(int hp)
    {
        if (hp < lastHp && !IsWastingAway)
            character.CharacterModel?.PlayHitAnimation();
        lastHp = hp;
    }
}
