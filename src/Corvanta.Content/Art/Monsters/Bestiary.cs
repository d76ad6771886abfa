namespace Corvanta.Content;

/// <summary>Every creature of the game. Each has a template named "IdEntity".</summary>
public static class Bestiary
{
    public static IReadOnlyList<Creature> Greenhollow { get; } =
    [
        MossSlime.Look, BristleBoar.Look, Wolves.TimberWolf, Goblins.GoblinSlinger, SporeShaman.Look,
        Goblins.GoblinChief, RuinGolem.Look,
    ];

    public static IReadOnlyList<Creature> AshenBarrow { get; } =
    [
        GraveRat.Look, DuskBat.Look, Skeletons.BoneSoldier, Skeletons.BoneArcher, Shades.Wraith,
        BarrowGhoul.Look, Shades.BarrowLich,
    ];

    public static IReadOnlyList<Creature> Frostspire { get; } =
        [SnowHopper.Look, Wolves.FrostWolf, IceImp.Look, TuskRaider.Look, Wisps.FrostWisp, Yeti.Look, FrostWyrm.Look];

    public static IReadOnlyList<Creature> Companions { get; } = [Wisps.EmberSprite, Wolves.FoxPet];

    public static Creature Mount => TrailPony.Look;

    /// <summary>All that have a monster definition, which is all but the mount.</summary>
    public static IEnumerable<Creature> Monsters => [.. Greenhollow, .. AshenBarrow, .. Frostspire, .. Companions];
}
