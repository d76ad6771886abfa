namespace Corvanta;

// What a player has beyond any other character, and who gets to see it.
public abstract partial class BasePlayerCharacterEntity
{
    // Synchronized members are numbered in the order of their names: renaming or removing one changes the protocol.
    protected readonly SyncFieldInt dataId = new();
    protected readonly SyncFieldInt factionId = new();
    protected readonly SyncFieldShort statPoint = new();
    protected readonly SyncFieldShort skillPoint = new();
    protected readonly SyncFieldInt gold = new();
    protected readonly SyncFieldInt userGold = new();
    protected readonly SyncFieldInt userCash = new();
    protected readonly SyncFieldInt partyId = new();
    protected readonly SyncFieldInt guildId = new();
    protected readonly SyncFieldBool isWarping = new();
    protected readonly SyncListCharacterHotkey hotkeys = new();
    protected readonly SyncListCharacterQuest quests = new();
    protected readonly SyncListCharacterItem storageItems = new();

    public override int DataId
    {
        get => dataId.Value;
        set => dataId.Value = value;
    }

    public int FactionId
    {
        get => factionId.Value;
        set => factionId.Value = value;
    }

    public short StatPoint
    {
        get => statPoint.Value;
        set => statPoint.Value = value;
    }

    public short SkillPoint
    {
        get => skillPoint.Value;
        set => skillPoint.Value = value;
    }

    /// <summary>
    /// The device's gold, which all its players share; the synchronized field stays 0. On a host, a guest's gold is the host's:
    /// what a guest earns (a kill's reward, a share of the party's, what it takes from its guild's bank) is the host's alone, and
    /// changes nothing that the guest's device saves. A change that also touches the guest's hero is settled (see HostChange).
    /// </summary>
    public int Gold
    {
        get => GameGlobalData.Singleton.PlayerGold;
        set => GameGlobalData.Singleton.PlayerGold = value;
    }

    /// <summary>The gold in the character's own bank.</summary>
    public int UserGold
    {
        get => userGold.Value;
        set => userGold.Value = value;
    }

    /// <summary>The currency of the cash shop.</summary>
    public int UserCash
    {
        get => userCash.Value;
        set => userCash.Value = value;
    }

    public int PartyId
    {
        get => partyId.Value;
        set => partyId.Value = value;
    }

    public int GuildId
    {
        get => guildId.Value;
        set => guildId.Value = value;
    }

    public bool IsWarping
    {
        get => isWarping.Value;
        set => isWarping.Value = value;
    }

    public IList<CharacterHotkey> Hotkeys
    {
        get => hotkeys;
        set => hotkeys.Refill(value);
    }

    public IList<CharacterQuest> Quests
    {
        get => quests;
        set => quests.Refill(value);
    }

    /// <summary>The contents of the storage that is open.</summary>
    public IList<CharacterItem> StorageItems
    {
        get => storageItems;
        set => storageItems.Refill(value);
    }

    /// <summary>Shown to everybody as the second line of the title.</summary>
    public string GuildName
    {
        get => TitleB;
        set => TitleB = value;
    }

    /// <summary>Decided by the running game; setting it does nothing.</summary>
    public string CurrentMapName
    {
        get => gameManager.GetCurrentMapId(this);
        set { }
    }

    public Vector3 CurrentPosition
    {
        get => gameManager.GetCurrentPosition(this);
        set => gameManager.SetCurrentPosition(this, value);
    }

    // The rest is not synchronized: only the server's copy has it.
    public byte GuildRole { get; set; }
    public int SharedGuildExp { get; set; }
    public string RespawnMapName { get; set; } = "";
    public Vector3 RespawnPosition { get; set; }
    public int LastUpdate { get; set; }
    public string UserId { get; set; } = "";

    /// <summary>Above 0 for a game master.</summary>
    public byte UserLevel { get; set; }

    public void ClearParty() => PartyId = 0;

    public void ClearGuild()
    {
        GuildId = 0;
        GuildName = "";
        GuildRole = 0;
        SharedGuildExp = 0;
    }

    protected override void SetupNetElements()
    {
        base.SetupNetElements();
        SendReliably(dataId, factionId, statPoint, skillPoint, gold, userGold, userCash, partyId, guildId, isWarping);
        foreach (var ownersOnly in (BrimlockSyncField[])[statPoint, skillPoint, gold, userGold, userCash, isWarping])
            ownersOnly.syncMode = BrimlockSyncField.SyncMode.ServerToOwnerClient;
        hotkeys.forOwnerOnly = true;
        quests.forOwnerOnly = true;
        storageItems.forOwnerOnly = true;
    }
}
