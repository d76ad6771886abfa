/*
 * Turns a table of item families into icon recipes, one for each item and its quality. AddRecipes
 * pairs the ids of a family with IconFinish.All by position, so an item's place in its row alone
 * decides its finish. The few icons without a quality and the frames are registered by hand after
 * the table.
 */
using static Corvanta.Content.Pigment;

namespace Corvanta.Content;

/// <summary>The icons of everything that is worn or wielded, and the frames that tell an item's quality.</summary>
internal sealed class GearIcons : IRecipeBook
{
    /// <summary>Each family's items, from humble to legendary.</summary>
    private static readonly (Func<Easel, IconFinish, Easel> Paint, string[] Ids)[] Families =
    [
        (ArmsIcons.Sword, ["RustySword", "MilitiaSword", "Oathkeeper", "Duskbrand", "Dawnbreaker"]),
        (ArmsIcons.Greatsword, ["IronSlab", "Claymore", "Trollsplitter", "Gravecleaver", "Sunderer"]),
        (ArmsIcons.Staff, ["WalkingStick", "ApprenticeStaff", "TidecallerStaff", "NightwhisperStaff", "Starfall"]),
        (ArmsIcons.Bow, ["HazelBow", "HuntersBow", "Windstring", "Ravenwing", "Sunpiercer"]),
        (ArmsIcons.Dagger, ["ParingKnife", "PoachersDirk", "Quicksilver", "WidowsFang", "LastWord"]),
        (ArmsIcons.Musket, ["OldMatchlock", "GuardMusket", "Clockwork", "Hexlock", "KingsSalute"]),
        (ArmsIcons.Blunderbuss, ["Drainpipe", "CoachGun", "Crowdpleaser", "Thunderhorn", "DragonsCough"]),
        (ArmsIcons.Longrifle, ["CrowScarer", "ScoutRifle", "Farsight", "QuietOne", "Horizon"]),
        (AttireIcons.Shield, ["PotLid", "OakTarge", "LionShield", "Tombward", "Sunwall"]),
        (AttireIcons.Helmet, ["KettleHat", "GuardHelm", "PlumedHelm", "DreadHelm", "CrownOfDawn"]),
        (AttireIcons.Hood, ["SackHood", "ForestHood", "SeersCowl", "ShadowCowl", "PhoenixHood"]),
        (AttireIcons.Plate, ["SquireMail", "IronCuirass", "TourneyPlate", "BarrowPlate", "AegisOfDawn"]),
        (AttireIcons.Robe, ["NoviceRobe", "ScholarRobe", "MoonweaveRobe", "VoidRobe", "ArchmageRobe"]),
        (AttireIcons.Jerkin, ["PatchedJerkin", "BoarhideJerkin", "OutriderCoat", "NightstalkerCoat", "GriffinJerkin"]),
        (AttireIcons.Boots, ["WornBoots", "MarchingBoots", "WardenBoots", "GhostTreads", "WyrmBoots"]),
        (AttireIcons.Ring, ["CopperRing", "LuckyRing", "WardenSignet", "LichRing", "WyrmRing"]),
        (AttireIcons.Amulet, ["AcornCharm", "FangNecklace", "WardenMedal", "SoulLantern", "WyrmHeart"]),
    ];

    /// <summary>
    /// With 17 families of five ids the loop adds 85 recipes; RustySword, first in its row, is
    /// painted with Humble and Dawnbreaker, fifth, with Legendary.
    /// </summary>
    public void AddRecipes(Catalogue catalogue)
    {
        foreach (var (paint, ids) in Families)
        {
            // Zip stops at the shorter side, so a sixth id in a row would get no recipe and a
            // missing one would shift those after it to a lower finish.
            foreach (var (id, finish) in ids.Zip(IconFinish.All))
            {
                // The lambda captures this round's own id and finish. The sparkles come after the
                // item and so lie on top of it.
                catalogue.AddCutout(id, e => paint(e, finish)
                    .When(finish == IconFinish.Legendary, shine => shine.Sparkle(-35, -6, 8, Yellow).Sparkle(36, 22, 6, Yellow)));
            }
        }
        catalogue.AddCutout("Fists", e => e.Fist());
        catalogue.AddCutout("WoodAxe", e => e.Axe());
        catalogue.AddCutout("MinersPick", e => e.Pickaxe());

        // Frames go through Picture, which adds neither the cutout's dark edge nor a tile's
        // backdrop.
        catalogue.Add("CommonFrame", () => Easel.Picture(e => e.Frame(0x8C8878, glow: 0)));
        catalogue.Add("FineFrame", () => Easel.Picture(e => e.Frame(0x6CC25A, glow: 0.35f)));
        catalogue.Add("RareFrame", () => Easel.Picture(e => e.Frame(0x55A4F5, glow: 0.5f)));
        catalogue.Add("EpicFrame", () => Easel.Picture(e => e.Frame(0xBC7CF7, glow: 0.65f)));
        // The patch is drawn for the upper left corner only; four quarter turns carry it to the
        // others.
        catalogue.Add("LegendaryFrame", () => Easel.Picture(e => e.Frame(0xFFAE3D, glow: 0.8f)
            .Around(4, corner => corner.Patch("M-48 -34V-42Q-48 -48 -42 -48H-34Z", Yellow))));
    }
}
