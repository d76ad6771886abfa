/*
 * Builds a small extra map for scenarios from two halves that share one name: YAML, which
 * describes the map, its keeper and two dialogs, and a scene with the ground to walk on. The YAML
 * must already be in the loaded catalogue when AddWayFrom runs, because that looks up the warp
 * dialog by its id.
 */
namespace Corvanta.Playtest;

/// <summary>A bare map with no respawn map of its own, whose keeper saves a hero's respawn point.</summary>
internal static class Shrine
{
    public const string Name = "Shrine", WarpDialog = "ShrineWarp", KeeperDialog = "ShrineKeeper";

    public static readonly Vector3 RespawnPoint = new(-6, 0, -5);

    /// <summary>
    /// The doubled $ leaves single braces as plain YAML. Invariant formatting writes the position
    /// as [-6, 0, -5] under any culture.
    /// </summary>
    public static readonly string Yaml = FormattableString.Invariant($$"""
        maps:
          {{Name}}: {title: Shrine, scene: {{Name}}}
        npcs:
          - mapInfo: {{Name}}
            npcs:
              - {entityPrefab: WayfinderEntity, position: [0, 0, 4], title: Keeper, startDialog: {{KeeperDialog}} }
        dialogs:
          {{WarpDialog}}: {title: Wayfinder, description: To the shrine?, type: Warp, warpMap: {{Name}}}
          {{KeeperDialog}}:
            title: Keeper
            description: Shall I call you back here when you fall?
            type: SaveRespawnPoint
            saveRespawnMap: {{Name}}
            saveRespawnPosition: [{{RespawnPoint.X}}, {{RespawnPoint.Y}}, {{RespawnPoint.Z}}]
        """);

    public static void Register() => Scenes.Register(Name, () =>
    {
        var ground = new SceneObject("Ground");
        ground.Add<TerrainCollider>(terrain => terrain.heights = new HeightField(new(40), 4, (_, _) => 0));
        ground.Add<NavArea>();
    });

    /// <summary>Adds the way here to the answers of a shipped dialog.</summary>
    public static void AddWayFrom(Catalogue catalogue, string dialogId)
    {
        var dialog = catalogue.Definition<NpcDialog>(dialogId);
        // The way here becomes the first answer, and the existing ones move down one place.
        dialog.menus = [new() { title = Name, dialog = catalogue.Definition<NpcDialog>(WarpDialog) }, .. dialog.menus];
    }
}
