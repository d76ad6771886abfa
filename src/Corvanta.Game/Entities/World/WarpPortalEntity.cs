namespace Corvanta;

/// <summary>Takes a hero to another map or another place, on contact or when the player confirms.</summary>
public class WarpPortalEntity : BaseGameEntity, ITriggerListener
{
    /// <summary>Hints shown to the local player while standing in a portal that waits for confirmation.</summary>
    public SceneObject?[] warpSignals = [];

    public bool warpImmediatelyWhenEnter;
    public WarpPortalType type;

    /// <summary>The target map; the current one when not set.</summary>
    public MapInfo? mapInfo;

    /// <summary>The target position.</summary>
    public Vector3 position;

    public void EnterWarp(BasePlayerCharacterEntity playerCharacterEntity) =>
        gameManager.WarpCharacter(type, playerCharacterEntity, mapInfo?.Id ?? "", position);

    public void OnTriggerEnter(Collider other)
    {
        if (HeroOf(other) is not { } hero)
            return;
        if (!warpImmediatelyWhenEnter)
            SetWaiting(hero, isInside: true);
        else if (IsServer)
            EnterWarp(hero);
    }

    public void OnTriggerExit(Collider other)
    {
        if (HeroOf(other) is { } hero)
            SetWaiting(hero, isInside: false);
    }

    protected override void EntityAwake()
    {
        base.EntityAwake();
        ShowSignals(false);
    }

    private BasePlayerCharacterEntity? HeroOf(Collider collider) =>
        collider.SceneObject.Tag == gameInstance.playerTag ? collider.Get<BasePlayerCharacterEntity>() : null;

    private void SetWaiting(BasePlayerCharacterEntity hero, bool isInside)
    {
        hero.warpingPortal = isInside ? this : null;
        if (hero == BasePlayerCharacterController.OwningCharacter)
            ShowSignals(isInside);
    }

    private void ShowSignals(bool areShown)
    {
        foreach (var signal in warpSignals)
            signal?.SetActive(areShown);
    }
}
