/*
 * Passes what a part's collider touches on to its building, and shows the building's verdict by
 * swapping materials and sprite colours. OnCreate records the look the part starts with as its
 * default. On a ghost, the building's EntityUpdate weighs the reported contacts and sets
 * CurrentState on its parts.
 */
namespace Corvanta;

/// <summary>One part of a building: it takes hits for it, and as part of a ghost it feels and shows what is in the way.</summary>
public class BuildingMaterial : DamageableEntityPart, ITriggerListener
{
    public Material[] canBuildMaterials = [];
    public Material[] cannotBuildMaterials = [];
    public Color canBuildColor = Color.Green;
    public Color cannotBuildColor = Color.Red;

    /// <summary>Set by the building.</summary>
    public BuildingEntity? buildingEntity;

    private MeshRenderer? meshRenderer;
    private List<SpriteRenderer> sprites = [];
    private Material[] defaultMaterials = [];
    private Color defaultColor;

    public enum State
    {
        /// <summary>
        /// The value a new part starts with, so that the first switch to Default counts as a change
        /// and is applied.
        /// </summary>
        Unknow,
        Default,
        CanBuild,
        CannotBuild,
    }

    public State CurrentState
    {
        get;
        set
        {
            // A ghost sets the state at every update; stopping here spares the renderers when
            // nothing has changed.
            if (field == value)
                return;
            field = value;
            if (value == State.Unknow)
                return;
            var (materials, color) = value switch
            {
                State.CanBuild => (canBuildMaterials, canBuildColor),
                State.CannotBuild => (cannotBuildMaterials, cannotBuildColor),
                _ => (defaultMaterials, defaultColor),
            };
            // An empty set leaves the mesh as it is, so a part may show its state by sprite colour
            // alone.
            if (materials.Length > 0)
                meshRenderer?.Materials = materials;
            foreach (var sprite in sprites)
                sprite.Color = color;
        }
    }

    /// <summary>
    /// Falls back on a search through the parents when the building has not set itself yet, and
    /// keeps what it finds.
    /// </summary>
    protected override BuildingEntity Owner => buildingEntity ??= GetInParent<BuildingEntity>()
        ?? throw new InvalidOperationException($"The part \"{SceneObject.Name}\" belongs to no building.");

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Layer is LayerMask.TransparentEffectsLayer or LayerMask.IgnoreRaysLayer or LayerMask.WaterLayer)
            return;
        // A collider may carry any of the three or none. The building drops nulls as well as its
        // own entity and parts.
        buildingEntity?.TriggerEnterEntity(other.Get<BaseGameEntity>());
        buildingEntity?.TriggerEnterBuildingMaterial(other.Get<BuildingMaterial>());
        buildingEntity?.TriggerEnterTilemap(other.Get<TileMapCollider>());
    }

    /// <summary>
    /// Needs no layer check: removing something that was never added does nothing.
    /// </summary>
    public void OnTriggerExit(Collider other)
    {
        buildingEntity?.TriggerExitEntity(other.Get<BaseGameEntity>());
        buildingEntity?.TriggerExitBuildingMaterial(other.Get<BuildingMaterial>());
        buildingEntity?.TriggerExitTilemap(other.Get<TileMapCollider>());
    }

    protected override void OnCreate()
    {
        meshRenderer = Get<MeshRenderer>();
        // A tile map is drawn by the sprites under it.
        sprites = Get<TileMapCollider>() is null ? GetAll<SpriteRenderer>() : GetAllInChildren<SpriteRenderer>();
        // Both defaults must be read before CurrentState is set below, because its setter applies
        // them. The first sprite's colour stands for all the sprites.
        defaultMaterials = meshRenderer?.Materials ?? [];
        defaultColor = sprites.FirstOrDefault()?.Color ?? Color.White;
        CurrentState = State.Default;
    }
}
