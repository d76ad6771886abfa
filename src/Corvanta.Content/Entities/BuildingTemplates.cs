/*
 * Makes the templates of the foundation, wall, door, chest and workbench. A shared method sets
 * what they have in common and then runs the kind's own fill action, which assembles model parts,
 * colliders, hinges and navigation obstacles. Placement rests on matching strings: a building
 * lists the area types it may stand on, and the foundation carries areas of the floor and edge
 * types. Colliders are trimmed a little against the models, so that pieces set side by side do not
 * block one another.
 */
using static Corvanta.Content.BuildingModels;

namespace Corvanta.Content;

/// <summary>
/// What players build. Foundations, chests and benches stand on a camp's plot; a foundation offers its floor to furniture and
/// its edges to walls and doors.
/// </summary>
internal sealed class BuildingTemplates : IRecipeBook
{
    /// <summary>
    /// These strings are compared as area types, so a building's list and the area meant to take it
    /// must use the same constant.
    /// </summary>
    public const string Ground = "Ground";
    private const string Floor = "Floor", Edge = "Edge";

    // Where each kind may stand, in the player's words.
    private static readonly Caption OnEdge = new("HUD_PLACE_FOUNDATION_EDGE", "the edge of a foundation");
    private static readonly Caption OnGroundOrFloor = new("HUD_PLACE_GROUND_OR_FLOOR", "the building ground or a foundation");

    /// <summary>How much smaller than its model a part's collider is, so that neighbours do not count as in the way.</summary>
    private const float Play = 0.06f;

    /// <summary>
    /// The two arrays are shared by all parts of all buildings, so a change to one of these
    /// materials shows on everything that is being placed.
    /// </summary>
    private static readonly Material[] Fits = [Ghost(0x70F090)], Blocked = [Ghost(0xFF5850)];

    public void AddRecipes(Catalogue catalogue)
    {
        Add<BuildingEntity>(catalogue, "Foundation", hp: 600, [Ground], FillFoundation);
        Add<BuildingEntity>(catalogue, "Wall", hp: 400, [Edge], wall =>
        {
            wall.placeTitle = OnEdge;
            Solid(Part(wall.SceneObject, Wall), Side - 0.6f, WallHeight, WallThickness).Add<NavObstacle>();
        });
        Add<DoorEntity>(catalogue, "Door", hp: 300, [Edge], FillDoor);
        Add<StorageEntity>(catalogue, "Storage", hp: 200, [Ground, Floor], chest =>
        {
            chest.placeTitle = OnGroundOrFloor;
            chest.storage = new Storage { slotLimit = 24, weightLimit = 500 };
            Solid(Part(chest.SceneObject, BuildingModels.Chest), 1.3f, 0.9f, 0.8f).Add<NavObstacle>();
            // The lid is a part of its own whose origin lies on the hinge line, 0.6 up and 0.4 off
            // the middle, because the hinge turns it about that origin.
            Part(chest.SceneObject, ChestLid,
                new Vector3(0, 0.6f, 0.4f)).Add<Hinge>(lid => (lid.building, lid.openAngles) = (chest, new(100, 0, 0)));
        });
        Add<WorkbenchEntity>(catalogue, "Workbench", hp: 200, [Ground, Floor], bench =>
        {
            bench.placeTitle = OnGroundOrFloor;
            // The bench has no list of its own: it offers what the NPC dialogs can craft. Dialogs
            // whose recipe names no item are dropped, since they craft nothing.
            bench.itemCrafts =
                [.. catalogue.Definitions<NpcDialog>().Select(dialog => dialog.itemCraft)
                    .Where(recipe => recipe.CraftingItem is not null)];
            Solid(Part(bench.SceneObject, Workbench), 2, 1, 0.95f).Add<NavObstacle>();
        });
    }

    /// <summary>
    /// The common fields are set before the fill action runs, so a kind can override them. The kind
    /// is also a key: "Wall" gives the template "WallEntity", the data id made from "Wall" and the
    /// item "WallKit", which must be defined.
    /// </summary>
    private static void Add<T>(Catalogue catalogue, string kind, int hp, string[] standsOn, Action<T> fill) where T
        : BuildingEntity, new() =>
        WorldTemplates.Add<T>(catalogue, kind + "Entity", building =>
        {
            (building.dataId, building.maxHp, building.buildingTypes) = (BaseGameData.MakeDataId(kind), hp, [.. standsOn]);
            building.namedAfter = catalogue.Definition<Item>(kind + "Kit");
            // A foundation is held twice as far ahead as the rest, since it is wide enough to
            // reach back to the builder.
            building.characterForwardDistance = kind == "Foundation" ? 3.2f : 1.6f;
            building.combatTextTransform = building.SceneObject.AddChild("Middle", Vector3.Up).Transform;
            fill(building);
        });

    private static void FillFoundation(BuildingEntity foundation)
    {
        var root = foundation.SceneObject;
        var floor = Part(root, Foundation);
        // Only the sides are trimmed here. The box keeps its full height, from 0 to the floor
        // height, so that feet and furniture rest on the visible surface.
        floor.Add<BoxCollider>(box =>
            (box.size, box.center) = (new(Side - Play, FloorHeight, Side - Play), Vector3.Up * FloorHeight / 2));
        floor.Add<BuildingArea>(area => area.buildingType = Floor);
        for (var side = 0; side < 4; side++)
        {
            var facing = Quaternion.Euler(0, 90 * side, 0);
            // Turning both the offset and the child by the same quarter turn gives four edges that
            // face outwards. They lie half a wall's thickness inside the rim, so a wall snapped
            // there ends flush with the foundation.
            var edge = root.AddChild(Edge, facing * new Vector3(0, FloorHeight, (Side - WallThickness) / 2));
            edge.Transform.LocalRotation = facing;
            // A trigger can be found by the placing of a wall without standing in anyone's way.
            edge.Add<BoxCollider>(box => (box.size, box.isTrigger) = (new Vector3(Side - 1, 0.1f, 1.4f), true));
            edge.Add<BuildingArea>(area => (area.buildingType, area.snapBuildingObject) = (Edge, true));
        }
    }

    private static void FillDoor(DoorEntity door)
    {
        door.placeTitle = OnEdge;
        // What is left of a wall's collider width beside the opening, halved. Two jambs and the
        // doorway together are as wide as a wall, so doors and walls fit the same edge.
        const float Jamb = (Side - 0.6f - DoorWidth) / 2;
        var frame = Part(door.SceneObject, Doorway);
        Solid(frame, Jamb, WallHeight, WallThickness, x: (DoorWidth + Jamb) / 2);
        // Both jambs are boxes on the one frame object, so the obstacle is added once, after the
        // second.
        Solid(frame, Jamb, WallHeight, WallThickness, x: -(DoorWidth + Jamb) / 2).Add<NavObstacle>();
        // The leaf's origin is at the side of the doorway, where it must turn, and its collider is
        // shifted back by half a door's width to cover the opening.
        var leaf = Part(door.SceneObject, DoorLeaf, Vector3.Left * DoorWidth / 2);
        Solid(leaf, DoorWidth, DoorHeight, 0.12f, x: DoorWidth / 2).Add<NavObstacle>();
        leaf.Add<Hinge>(hinge => (hinge.building, hinge.openAngles) = (door, new Vector3(0, 100, 0)));
    }

    private static SceneObject Part(SceneObject root, Mesh mesh, Vector3 position = default)
    {
        var part = root.AddChild("Part", position);
        part.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material.RevealsFocus) = (mesh, true));
        part.Add<BuildingMaterial>(material => (material.canBuildMaterials, material.cannotBuildMaterials) = (Fits, Blocked));
        return part;
    }

    /// <summary>
    /// The trim comes off the bottom. A bench of height 1 gets a box 0.94 high centred at 0.53,
    /// which spans 0.06 to 1 and so clears the floor it stands on. Returns the part itself, so that
    /// more components can be chained on.
    /// </summary>
    private static SceneObject Solid(SceneObject part, float width, float height, float depth, float x = 0) =>
        part.Add<BoxCollider>(box =>
            (box.size, box.center) = (new Vector3(width, height - Play, depth), new(x, (height + Play) / 2, 0))).SceneObject;

    private static Material Ghost(uint color) =>
        new() { Color = Color.Hex(color, 0.65f), Emission = Color.Hex(color).Shaded(0.3f), Blend = BlendMode.Fade };
}
