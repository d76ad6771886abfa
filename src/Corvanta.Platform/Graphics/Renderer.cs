namespace Corvanta.Platform;

/// <summary>Something drawn in the world while it is enabled, by every camera whose mask holds its object's layer.</summary>
public abstract class Renderer : Component
{
    private Stage? stage;

    /// <summary>A mesh is drawn once with each, so a second material lays a sheen over the first.</summary>
    public Material[] Materials { get; set; } = [new()];

    /// <summary>The first of <see cref="Materials"/>; setting it replaces them all.</summary>
    public Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : Material = new Material();
        set => Materials = [value];
    }

    /// <summary>Among see-through things a higher order is drawn in front; equal orders go by distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A box in world space around all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    internal int StageIndex { get; set; }

    protected override void OnEnable()
    {
        stage = Stage.Current;
        stage.Add(this);
    }

    protected override void OnDisable()
    {
        stage?.Remove(this);
        stage = null;
    }
}
