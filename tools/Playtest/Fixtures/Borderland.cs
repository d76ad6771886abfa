/*
 * Extends the game's content in separate steps for tests that need it. Yaml declares the two war
 * maps and the portal, Register supplies the scene and the portal template that Yaml names, and
 * Install alters definitions that are already loaded. AddButtons then gives a hero on-screen
 * buttons for repairing and for boarding a mount.
 */
namespace Corvanta.Playtest;

/// <summary>
/// What no shipped map has: factions or guilds at war, a portal that asks first, a second saddle, and a sword that wears out.
/// </summary>
internal static class Borderland
{
    public const string OfFactions = "FactionWar", OfGuilds = "GuildWar";
    public const int RepairPrice = 25, Durability = 20;

    /// <summary>
    /// Yaml is formatted when the class is initialised and reads this field, so it has to be
    /// declared first; below Yaml it would still be 0, 0, 0.
    /// </summary>
    public static readonly Vector3 BeyondThePortal = new(-8, 0, -8);

    /// <summary>
    /// Invariant formatting writes a decimal point whatever the machine's language. With two dollar
    /// signs, single braces are plain YAML and doubled ones are filled in.
    /// </summary>
    public static readonly string Yaml = FormattableString.Invariant($$"""
        maps:
          {{OfFactions}}: {title: Borderland, scene: {{Shrine.Name}}, pvpMode: FactionPvp}
          {{OfGuilds}}: {like: {{OfFactions}}, pvpMode: GuildPvp}
        warpPortals:
          - mapInfo: {{OfGuilds}}
            warpPortals:
              - entityPrefab: PolitePortal
                position: [0, 0, 5]
                warpToPosition: [{{BeyondThePortal.X}}, {{BeyondThePortal.Y}}, {{BeyondThePortal.Z}}]
        """);

    public static void Register(Catalogue catalogue)
    {
        Shrine.Register();
        catalogue.AddTemplate("PolitePortal", () =>
        {
            // The copy gets an assetId of its own, the name under which Yaml asks for it, and no
            // longer warps on contact.
            var portal = catalogue.Get<WarpPortalEntity>(nameof(WarpPortalEntity)).Instantiate();
            (portal.Identity.assetId, portal.warpImmediatelyWhenEnter) = ("PolitePortal", false);
            portal.warpSignals = [Ui.InWorld("Portal hint", Ui.KeyCap("E").Size(26)).Under(portal.Transform)];
            return portal;
        });
    }

    public static void Install(GameContent content)
    {
        var sword = content.Catalogue.Definition<Item>("RustySword");
        sword.maxDurability = Durability;
        sword.itemRefine!.repairPrices = [new() { durabilityRate = 1, requireGold = RepairPrice }];

        var bridle = content.Catalogue.Definition<Item>("PonyBridle");
        // The old mount is fetched before the property is replaced. Read inside the factory, the
        // property would give the new template, which would then try to instantiate itself.
        var pony = bridle.mountEntity!;
        bridle.mountEntity = Template.From(() =>
        {
            var tandem = pony.Instantiate();
            tandem.Identity.assetId = "Tandem";
            var pillion = tandem.SceneObject.AddChild("Pillion", new(0, 1.2f, -0.6f));
            // The second seat hangs on a child object, so the passenger moves with the mount.
            tandem.seats.Add(new() { passengingTransform = pillion.Transform });
            return tandem;
        });

        // The server's character starts at x = 12, away from the middle of the map, and looks
        // through a camera on its own child object.
        content.GameInstance.serverCharacterPrefab = Template.Create("Operator", root =>
        {
            root.Transform.Position = new Vector3(12, 1.5f, 0);
            root.Add<CapsuleCollider>();
            root.Add<ServerCharacter>().controlCamera = root.AddChild("Eye").Add<Camera>();
        });
    }

    /// <summary>Buttons for the two requests that no shipped screen makes.</summary>
    public static void AddButtons(BasePlayerCharacterEntity hero) => Ui.Canvas("Borderland", 50, Ui.Column(
            Ui.Button("Repair", () => hero.RequestRepairItem(InventoryType.EquipWeaponRight, 0)),
            Ui.Button("Climb on", () => hero.RequestEnterVehicle(Scenes.Find<MountEntity>()!.ObjectId)))
        .Width(140).At(Anchor.MiddleLeft, 20));
}
