namespace Corvanta;

/// <summary>Who stands in a damage or buff area, each once, and when the area acts on them next.</summary>
internal sealed class AreaOccupants<T>(Action<T> apply) where T : class, IGameEntity
{
    private readonly OrderedDictionary<uint, T> occupants = [];
    private float lastAppliedTime;

    /// <summary>Seconds between two applications.</summary>
    public float ApplyDuration { get; set; }

    public void Start() => lastAppliedTime = Time.Unscaled;

    public void Enter(T? occupant)
    {
        if (occupant is not null)
            occupants.TryAdd(occupant.ObjectId, occupant);
    }

    public void Exit(T? occupant)
    {
        if (occupant is not null)
            occupants.Remove(occupant.ObjectId);
    }

    public void ApplyWhenDue()
    {
        if (Time.Unscaled - lastAppliedTime < ApplyDuration)
            return;
        lastAppliedTime = Time.Unscaled;
        for (var i = 0; i < occupants.Count; i++)
            apply(occupants.GetAt(i).Value);
    }
}
