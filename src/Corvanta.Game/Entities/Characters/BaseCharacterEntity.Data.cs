namespace Corvanta;

public abstract partial class BaseCharacterEntity
{
    private const float FullTurn = 360;
    private const float PitchSteps = 100;

    // Synchronized members are numbered in the order of their names: renaming one changes the protocol.
    protected readonly SyncFieldString id = new();
    protected readonly SyncFieldShort level = new();
    protected readonly SyncFieldInt exp = new();
    protected readonly SyncFieldInt currentMp = new();
    protected readonly SyncFieldInt currentStamina = new();
    protected readonly SyncFieldInt currentFood = new();
    protected readonly SyncFieldInt currentWater = new();
    protected readonly SyncFieldByte equipWeaponSet = new();
    protected readonly SyncFieldByte pitch = new();
    protected readonly SyncListEquipWeapons selectableWeaponSets = [];
    protected readonly SyncListCharacterAttribute attributes = [];
    protected readonly SyncListCharacterSkill skills = [];
    protected readonly SyncListCharacterSkillUsage skillUsages = [];
    protected readonly SyncListCharacterBuff buffs = [];
    protected readonly SyncListCharacterItem equipItems = [];
    protected readonly SyncListCharacterItem nonEquipItems = [];
    protected readonly SyncListCharacterSummon summons = [];

    public abstract int DataId { get; set; }

    /// <summary>The hash of the template's asset id. It cannot be changed, so a record copied in leaves it alone.</summary>
    public int EntityId { get => Identity.HashAssetId; set { } }

    public string Id { get => id.Value ?? ""; set => id.Value = value; }
    public string CharacterName { get => syncTitle.Value ?? ""; set => syncTitle.Value = value; }
    public short Level { get => level.Value; set => level.Value = value; }
    public int Exp { get => exp.Value; set => exp.Value = value; }
    public int CurrentMp { get => currentMp.Value; set => currentMp.Value = value; }
    public int CurrentStamina { get => currentStamina.Value; set => currentStamina.Value = value; }
    public int CurrentFood { get => currentFood.Value; set => currentFood.Value = value; }
    public int CurrentWater { get => currentWater.Value; set => currentWater.Value = value; }
    public byte EquipWeaponSet { get => equipWeaponSet.Value; set => equipWeaponSet.Value = value; }

    public override int MaxHp => this.GetCaches().MaxHp;
    public int MaxMp => this.GetCaches().MaxMp;
    public int MaxStamina => this.GetCaches().MaxStamina;
    public int MaxFood => this.GetCaches().MaxFood;
    public int MaxWater => this.GetCaches().MaxWater;

    /// <summary>The aiming pitch in degrees, set by the owning client and carried in hundredths of a turn.</summary>
    public float Pitch
    {
        get => pitch.Value / PitchSteps * FullTurn;
        set => pitch.Value = (byte)(int)(value / FullTurn * PitchSteps);
    }

    public IList<EquipWeapons> SelectableWeaponSets { get => selectableWeaponSets; set => selectableWeaponSets.Refill(value); }
    public IList<CharacterAttribute> Attributes { get => attributes; set => attributes.Refill(value); }
    public IList<CharacterSkill> Skills { get => skills; set => skills.Refill(value); }
    public IList<CharacterSkillUsage> SkillUsages { get => skillUsages; set => skillUsages.Refill(value); }
    public IList<CharacterBuff> Buffs { get => buffs; set => buffs.Refill(value); }
    public IList<CharacterItem> NonEquipItems { get => nonEquipItems; set => nonEquipItems.Refill(value); }
    public IList<CharacterSummon> Summons { get => summons; set => summons.Refill(value); }

    /// <summary>The armor being worn. Setting it drops what is no armor, and the second piece for one slot.</summary>
    public IList<CharacterItem> EquipItems
    {
        get => equipItems;
        set
        {
            CharacterItem[] items = [.. value];
            equipItemIndexes.Clear();
            equipItems.Clear();
            foreach (var item in items)
            {
                if (TryIndexEquipItem(item, equipItems.Count))
                    equipItems.Add(item);
            }
        }
    }

    /// <summary>The active weapon set.</summary>
    public EquipWeapons EquipWeapons
    {
        get
        {
            // A set appended to a client's copy of the list would shift those that the server sends later.
            if (IsServer || !IsClient)
                this.FillWeaponSetsIfNeeded(EquipWeaponSet);
            return PeekEquipWeapons();
        }
        set
        {
            this.FillWeaponSetsIfNeeded(EquipWeaponSet);
            selectableWeaponSets[EquipWeaponSet] = value;
        }
    }

    protected override void SetupNetElements()
    {
        base.SetupNetElements();
        SendReliably(id, level, exp, currentHp, currentMp, currentFood, currentWater, equipWeaponSet);
        pitch.deliveryMethod = DeliveryMethod.Sequenced;
        pitch.syncMode = BrimlockSyncField.SyncMode.ClientMulticast;
        // Skills go to everyone who sees the character: its passives count in its maximum health and its other totals, so a
        // copy that stopped at the first snapshot would show another player's frame with a maximum from before his last skill.
        skillUsages.forOwnerOnly = true;
        nonEquipItems.forOwnerOnly = true;
        summons.forOwnerOnly = true;
    }

    /// <summary>The active weapon set, or empty hands while the list does not reach that far.</summary>
    private EquipWeapons PeekEquipWeapons() =>
        EquipWeaponSet < selectableWeaponSets.Count ? selectableWeaponSets[EquipWeaponSet] : new EquipWeapons();
}
