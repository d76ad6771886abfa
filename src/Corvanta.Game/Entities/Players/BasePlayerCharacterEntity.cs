using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>
/// A player's hero on the running map. Every action is a pair: a <c>Request</c> that the owning client checks and sends, and a
/// <c>NetFunc</c> on the server that checks again, trusting none of the values.
/// </summary>
public abstract partial class BasePlayerCharacterEntity : BaseCharacterEntity, IPlayerCharacterData
{
    /// <summary>The name of the hero that is created for this template on a new device.</summary>
    public string characterTitle = "";

    /// <summary>The classes that this template offers.</summary>
    public List<PlayerCharacter> playerCharacters = [];

    /// <summary>Created on the owning client; the game's default controller when not set.</summary>
    public BasePlayerCharacterController? controllerPrefab;

    /// <summary>
    /// Whether this copy is whole and current. A client's copy fills up over several messages, the last of which says whether
    /// the hero is alive; a map change leaves it behind.
    /// </summary>
    internal bool IsFitToSave { get; set; }

    private bool IsSpawned => Manager.Assets.TryGetSpawnedObject(ObjectId, out var spawned) && spawned == Identity;

    /// <summary>The name as shown: the name that the game gave a first hero reads in the language in use.</summary>
    public override string Title { get => HeroNames.Shown(base.Title); set => base.Title = value; }

    public override bool CanDoActions() => base.CanDoActions() && dealingState == DealingState.None;

    /// <summary>Adds to the gold, or takes from it, stopping at nothing and at the most that can be held.</summary>
    public void AddGold(int amount) => Gold = (int)Math.Clamp((long)Gold + amount, 0, int.MaxValue);

    /// <summary>Answers the condition; when it is false, tells the player why.</summary>
    internal bool Require(bool condition, GameMessage.Type refusal)
    {
        if (!condition)
            SendGameMessageToOwner(refusal);
        return condition;
    }

    internal bool IsWithin(float distance, BaseGameEntity other) =>
        Vector3.Distance(Transform.Position, other.Transform.Position) <= distance;

    /// <summary>Adds new items of level 1. The caller has checked that they fit.</summary>
    internal void ReceiveItems(IEnumerable<ItemAmount> items)
    {
        foreach (var entry in items)
        {
            if (entry is { item: { } item, amount: > 0 })
                this.IncreaseItems(CharacterItem.Create(item, 1, entry.amount));
        }

        this.FillEmptySlots();
    }

    protected override void EntityAwake()
    {
        base.EntityAwake();
        SceneObject.Tag = gameInstance.playerTag;
        onDead += () => IsFitToSave = true;
        onRespawn += () => IsFitToSave = true;
    }

    protected override void EntityUpdate()
    {
        base.EntityUpdate();
        if (IsDead())
        {
            StopMove();
            SetTargetEntity(null);
        }

        if ((dealingState != DealingState.None && DealingCharacter is null) || exchange is { HasTimedOut: true })
            StopDealing();
        if (IsServer)
        {
            CloseLapsedDealingRequest();
            AskAboutDecidedTrades();
        }
        CallOffUnheardHostChanges(evenIfRecent: false);
        AskAboutPendingTrades();
        TellSettledEnds();
    }

    protected override void EntityOnSetOwnerClient()
    {
        base.EntityOnSetOwnerClient();
        if (IsOwnerClient)
        {
            // A hero that left the network earlier in this frame still holds the controller, and would take it along.
            if (BasePlayerCharacterController.Singleton is not { } controller)
                CreateController();
            else if (controller.PlayerCharacterEntity is { IsSpawned: false })
                controller.PlayerCharacterEntity = this;
            InstantiateUnder(Transform, gameInstance.owningCharacterObjects);
            InstantiateUnder(MiniMapUITransform, gameInstance.owningCharacterMiniMapObjects);
            InstantiateUI(gameInstance.owningCharacterUI);
        }
        else
        {
            InstantiateUnder(MiniMapUITransform, gameInstance.nonOwningCharacterMiniMapObjects);
            InstantiateUI(gameInstance.nonOwningCharacterUI);
        }
    }

    protected override void EntityOnDestroy()
    {
        base.EntityOnDestroy();
        HookPlayerChanges(attach: false);

        // Asked of the controller, because once the game has stopped the networking layer no longer knows the owner.
        if (BasePlayerCharacterController.Singleton.OrNull() is { } controller && controller.PlayerCharacterEntity == this)
            controller.SceneObject.Destroy();
    }

    /// <summary>Finds something that the player wants to use, provided that the player is free to and close enough.</summary>
    private bool TryReach<T>(uint objectId, [NotNullWhen(true)] out T? entity) where T : BaseGameEntity =>
        this.TryGetEntityByObjectId(objectId, out entity)
        && CanDoActions()
        && IsInReach(entity);

    private void CreateController()
    {
        if ((controllerPrefab ?? gameInstance.defaultControllerPrefab) is { } template)
            template.Instantiate().PlayerCharacterEntity = this;
        else
            Log.Warning("[BasePlayerCharacterEntity] `controllerPrefab` is empty so it cannot be instantiated");
    }
}
