namespace Corvanta;

/// <summary>The models a character uses on one type of vehicle, by seat index.</summary>
public record struct VehicleCharacterModel(VehicleType? vehicleType, BaseCharacterModel?[] modelsForEachSeats);

/// <summary>Owns a character's models, chooses the active one and decides which are visible.</summary>
public sealed class CharacterModelManager : Component
{
    public const byte HIDE_SETTER_ENTITY = 0;
    public const byte HIDE_SETTER_CONTROLLER = 1;

    /// <summary>When unset, the model on this object.</summary>
    public BaseCharacterModel? mainModel;

    public BaseCharacterModel? fpsModelPrefab;
    public VehicleCharacterModel[] vehicleModels = [];

    private readonly HashSet<byte> hidingSetters = [];
    private BaseCharacterModel? activeModel;
    private (int VehicleDataId, byte SeatIndex) appliedSeat;

    public BaseCharacterModel? MainModel => mainModel ??= Get<BaseCharacterModel>();

    /// <summary>It takes no part in the switching: the entity drives it alongside the active model.</summary>
    public BaseCharacterModel? FpsModel { get => field.OrNull(); private set; }

    public BaseCharacterModel? ActiveModel
    {
        get
        {
            if (activeModel is null)
                SwitchModel(MainModel);
            return activeModel;
        }
    }

    public bool IsFpsMode { get; private set; }

    public bool IsHide => hidingSetters.Count > 0;

    /// <summary>Answers whether any model did not have this manager yet.</summary>
    public bool SetupModelManager()
    {
        var strays = vehicleModels.SelectMany(vehicle => vehicle.modelsForEachSeats).Prepend(MainModel)
            .OfType<BaseCharacterModel>().Where(model => model.ModelManager != this).ToList();
        strays.ForEach(model => model.ModelManager = this);
        return strays.Count > 0;
    }

    public void SwitchModel(BaseCharacterModel? nextModel)
    {
        if (nextModel is null || nextModel == activeModel)
            return;

        var previous = activeModel;
        activeModel = nextModel;
        nextModel.SwitchModel(previous);
    }

    /// <summary>Called every frame; a seat without a model of its own shows the main one.</summary>
    public void UpdatePassengingVehicle(VehicleType? vehicleType, byte seatIndex)
    {
        var seat = vehicleType is null ? default : (vehicleType.DataId, seatIndex);
        if (seat == appliedSeat)
            return;

        appliedSeat = seat;
        SwitchModel(FindSeatModel() ?? MainModel);
    }

    /// <summary>The character stays hidden while any setter wants it so.</summary>
    public void SetHide(byte setter, bool isHide)
    {
        if (isHide)
            hidingSetters.Add(setter);
        else
            hidingSetters.Remove(setter);
        SetFpsMode(IsFpsMode);
    }

    public void SetFpsMode(bool isFpsMode)
    {
        IsFpsMode = isFpsMode;
        MainModel?.SetHide(isFpsMode || IsHide);
        FpsModel?.SetHide(!isFpsMode || IsHide);
    }

    public BaseCharacterModel? InstantiateFpsModel(Transform container)
    {
        if (fpsModelPrefab is null)
            return null;

        var model = FpsModel = fpsModelPrefab.Instantiate(container);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        model.ModelManager = this;
        if (ActiveModel is { } active)
            model.DressLike(active);
        SetFpsMode(IsFpsMode);
        return model;
    }

    protected override void OnCreate() => SetupModelManager();

    protected override void OnStart() => SwitchModel(FindSeatModel() ?? MainModel);

    private BaseCharacterModel? FindSeatModel() => vehicleModels
        .LastOrDefault(vehicle => vehicle.vehicleType?.DataId == appliedSeat.VehicleDataId)
        .modelsForEachSeats?.ElementAtOrDefault(appliedSeat.SeatIndex);
}
