/*
 * Turns the game's content into a small 2D one. Yaml holds the rules and has to be loaded before
 * its definitions are looked up; Install then swaps in flat templates for drops, portals and the
 * controller, registers the two scenes and returns the hero's template. The scenes are drawn from
 * the letter maps by TileScene. The templates are built by Entity and, for living things, by
 * Character on top of it, with sprites painted in code.
 */
using static Corvanta.Playtest.PixelArt;

namespace Corvanta.Playtest;

/// <summary>A small 2D game on the shipped rules and screens: a glade with a toadstool, and a portal to a shore.</summary>
internal static class FlatWorld
{
    /// <summary>
    /// Names here tie in with Install: the scenes are registered as Glade and Shore, and the
    /// monster's template looks up its definition as Toadstool. The toadstools' patch is 10 from
    /// the hero's start, well beyond their visualRange of 3, so a new hero is not attacked at once.
    /// </summary>
    public const string Yaml = """
        monsterCharacters:
          Toadstool:
            title: Toadstool
            characteristic: Aggressive
            allyId: 99
            visualRange: 3
            wanderMoveSpeed: 0.8
            stats: {hp: 60, moveSpeed: 2.2, atkSpeed: 1, accuracy: 100}
            damageInfo: {hitDistance: 1.2, hitFov: 120}
            damageAmount: 4..6
            randomExpMin: 5
            randomExpMax: 5
            maxDropItems: 1
            randomItems: {Spore: 100%}
        items:
          Spore: {title: Shiny Spore, itemType: Junk}
        maps:
          Glade: {title: Glade, scene: Glade, startPosition: [-5, -0.5, 0], respawnMapInfo: Glade}
          Shore: {title: Shore, scene: Shore, respawnMapInfo: Glade}
        warpPortals:
          - {mapInfo: Glade, warpPortals: [{position: [8.5, 3, 0], warpToMapInfo: Shore, warpToPosition: [-2, 0, 0]}]}
        """;

    /// <summary>
    /// 20 rows of 40 letters, one letter a tile. The hero's start and the portal are coordinates in
    /// Yaml, and the toadstools' patch is one in Install, so none of them moves when the letters
    /// do.
    /// </summary>
    private const string Glade = """
        TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
        TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
        TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
        TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
        TTTTTTTTTTT.*...TTT....*TT.*...TTTTTTTTT
        TTTTTTTTT....~~~~.T..o.....***..TTTTTTTT
        TTTTTTTT..*.~~~~~~..........:*..TTTTTTTT
        TTTTTTTT....~~~~~~.*........:..oTTTTTTTT
        TTTTTTT..o.*........*..**...:....TTTTTTT
        TTTTTTT.................:::::..*.TTTTTTT
        TTTTTTT...:::::::::::::::........TTTTTTT
        TTTTTTTT.*.......*............T.TTTTTTTT
        TTTTTTTT.**...T......o....*.....TTTTTTTT
        TTTTTTTTT.......*........***...TTTTTTTTT
        TTTTTTTTTTT..o.....TT*......TTTTTTTTTTTT
        TTTTTTTTTTTTTT...TTTTTT..TTTTTTTTTTTTTTT
        TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
        TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
        TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
        TTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTTT
        """;

    /// <summary>
    /// 12 rows of 26 letters; rows must stay equally long for the columns to line up.
    /// </summary>
    private const string Shore = """
        TTTTTTTTTTTTTTT~~~~~~~~~~~
        TTTTTTTTTTTTTT::~~~~~~~~~~
        TTTTTT.*..T...:::~~~~~~~~~
        TTTT.....*...o:::~~~~~~~~~
        TTTT.o.........:::~~~~~~~~
        TTT...**.......:::~~~~~~~~
        TTT.....::::::::::~~~~~~~~
        TTTT.*.........:::~~~~~~~~
        TTTT...T..*...:::~~~~~~~~~
        TTTTT....**..::o:~~~~~~~~~
        TTTTTTT.....::::~~~~~~~~~~
        TTTTTTTTTTT:::~~~~~~~~~~~~
        """;

    /// <summary>
    /// A picture of eight rows of eight letters, with a space between rows.
    /// </summary>
    private const string Gem = "...##... ..#wv#.. .#wvvv#. #wvvvvV# #vvvvVV# .#vvVV#. ..#VV#.. ...##...";

    /// <summary>Turns the loaded game flat, and answers the template of its hero.</summary>
    public static PlayerCharacterEntity2D Install(GameContent content)
    {
        var (game, catalogue) = (content.GameInstance, content.Catalogue);
        (game.dimensionType, game.pickUpItemDistance, game.dropDistance) = (DimensionType.Dimension2D, 1, 0.6f);
        game.itemDropEntityPrefab = Template.Create<ItemDropEntity>("FlatDrop", Drop);
        game.warpPortalEntityPrefab = Template.Create<WarpPortalEntity>("FlatPortal", Portal);
        game.defaultControllerPrefab = Template.Create<PlayerCharacterController>("FlatController", Controller);

        // The template's name becomes root.Name, which serves twice: as the entity's assetId and
        // as the key of its definition in the catalogue.
        var toadstool = Template.Create<MonsterCharacterEntity2D>(nameof(Toadstool), root =>
        {
            Character<MonsterCharacterEntity2D>(root, Toadstool.AddTo(root)).monsterCharacter =
                catalogue.Definition<MonsterCharacter>(root.Name);
            root.Add(new MonsterActivityComponent2D { randomWanderDistance = 0.7f });
        });
        // The tile scene is made now and its Build runs at each load, while the Glade's delegate
        // makes a new one each time, because it also has to add the toadstools.
        Scenes.Register(nameof(Shore), new TileScene(Shore, new(0x8C, 0xC8, 0x68)).Build);
        Scenes.Register(nameof(Glade), () =>
        {
            new TileScene(Glade, new(0x74, 0xB8, 0x58)).Build();
            var patch = new SceneObject("Toadstools");
            patch.Add(new MonsterSpawnArea { monsterCharacterEntity = toadstool, randomRadius = 0.2f });
            patch.Transform.Position = new(5, -0.5f, 0);
        });
        // The hero is only returned, not installed; putting it to use is up to the caller. It
        // looks flat but plays by the shipped Knight's definition.
        return Template.Create<PlayerCharacterEntity2D>(nameof(Squire), root =>
            Character<PlayerCharacterEntity2D>(root, Squire.AddTo(root)).playerCharacters =
                [catalogue.Definition<PlayerCharacter>("Knight")]);
    }

    /// <summary>
    /// Adds what drops, portals and characters have in common. The assetId is the object's name, so
    /// two templates should not share one. The collider's centre is 0.3 above the feet; as a
    /// trigger it notices a body without blocking it.
    /// </summary>
    private static T Entity<T>(SceneObject root, float radius, bool isTrigger) where T : BaseGameEntity, new()
    {
        root.Add(new BrimlockIdentity { assetId = root.Name });
        root.Add(new CircleCollider { radius = radius, center = Vector3.Up * 0.3f, isTrigger = isTrigger });
        return root.Add<T>();
    }

    /// <summary>
    /// Builds on Entity with a solid collider and the components that characters share. Damage
    /// numbers and the character's display use the same anchor, 1.4 above the feet, while opponents
    /// aim at 0.3, the height of the collider's centre.
    /// </summary>
    private static T Character<T>(SceneObject root, BaseCharacterModel model) where T : BaseCharacterEntity, new()
    {
        var character = Entity<T>(root, radius: 0.35f, isTrigger: false);
        character.model = model;
        character.combatTextTransform = character.characterUITransform = CharacterRecipe.Anchor(root, "Overhead", 1.4f);
        character.opponentAimTransform = CharacterRecipe.Anchor(root, "Aim", 0.3f);
        root.Add<BrimlockTransform>();
        root.Add<CharacterRecoveryComponent>();
        root.Add<CharacterSkillAndBuffComponent>();
        return character;
    }

    private static void Drop(SceneObject root)
    {
        Entity<ItemDropEntity>(root, radius: 0.4f, isTrigger: true);
        // The shadow is painted first so that the gem covers it.
        root.Stand(Paint(12, 14, belowFeet: 3, canvas =>
        {
            canvas.Shadow(4);
            canvas.Stamp(Gem, 0, -1);
        }));
    }

    private static void Portal(SceneObject root)
    {
        Entity<WarpPortalEntity>(root, radius: 0.6f, isTrigger: true).warpImmediatelyWhenEnter = true;
        // Heights on the canvas grow downwards from the feet. The largest oval reaches from -32 to
        // 2, within the 35 rows above the feet and the 5 below.
        root.Stand(Paint(32, 40, belowFeet: 5, canvas =>
        {
            canvas.Shadow(14);
            // The rings go from large to small, each covering the middle of the last and leaving a
            // rim. Eleven letters take the radii from 13 by 17 down to 2 by 3; a thirteenth letter
            // would make the width negative.
            foreach (var (ring, letter) in "#sS#VVvVvvw".Index())
                canvas.Oval(ColorOf(letter), 0, -15, 13 - ring * 1.1f, 17 - ring * 1.4f);
        }));
    }

    /// <summary>
    /// The main view shows 720 / 4 = 180 sprite pixels from top to bottom. Half of that is 90,
    /// which TileSide converts from pixels to world units. The minimap needs no such match, as it
    /// draws into a texture of its own.
    /// </summary>
    private static void Controller(SceneObject root) => root.Add(new PlayerCharacterController
    {
        controllerMode = PlayerCharacterController.PlayerCharacterControllerMode.Both,
        targetObjectPrefab = Template.Create("Marker", marker =>
            marker.Stand(Paint(8, 8, 4, canvas => canvas.Stamp("y..y .yy. .yy. y..y", 0, 2)))),
        // Four pixels of a 720-line screen for each of a sprite's.
        gameplayCameraPrefab = View(halfHeight: 720f / (2 * 4 * TileSide), picture: null),
        minimapCameraPrefab = View(halfHeight: 9, Texture.RenderTarget(288, 288)),
    });

    /// <summary>
    /// A null picture means the main camera: it draws to the screen and carries the main tag. With
    /// a picture the camera is untagged and has depth -1, so it draws before the main one.
    /// </summary>
    private static FollowCameraControls View(float halfHeight, Texture? picture) => Template.From(() =>
    {
        var root = new SceneObject("FlatCamera") { Tag = picture is null ? Camera.MainTag : "" };
        var depth = picture is null ? 0 : -1;
        root.Add(new Camera { Orthographic = true, Background = Theme.Ink, TargetTexture = picture, Depth = depth });
        // Despite its name, isSmallMap is given a ratio here, which sets how much the camera
        // shows: a halfHeight equal to OrdinaryScreenDistance gives 1, and twice that gives 2.
        return root.Add(new FollowCameraControls { isSmallMap = halfHeight / FollowCameraControls.OrdinaryScreenDistance });
    });
}
