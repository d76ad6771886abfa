namespace Corvanta.Content;

/// <summary>A map on which a run is played: the camp at the origin, and monsters and harvestables to the north of it.</summary>
internal abstract partial class RunMap : MapLayout
{
    private const float PackRadius = 2, GrowingRadius = 0.6f;

    private readonly string id;
    private readonly Biome biome;

    protected RunMap(string id, Biome biome, Soundtrack soundtrack) : base((0, 54), 180, soundtrack)
    {
        (this.id, this.biome) = (id, biome);
        ShapeCamp();
    }

    /// <summary>Keeps a few monsters alive at each spot. Their level is that of the first difficulty.</summary>
    protected void Packs(string monster, short level, short amount, params Spot[] spots)
    {
        foreach (var spot in spots)
            Pack(monster, level, spot, area => area.amount = amount);
    }

    /// <summary>
    /// A monster that only appears from a difficulty on, counted from 0, and stays dead for the rest of the run.
    /// </summary>
    /// <param name="formerly">
    /// The numbers under which earlier versions, which counted the packs of a map in turn, kept whether it was killed.
    /// </param>
    protected void Ambusher(string monster, short level, int fromDifficulty, Spot at, params int[] formerly) =>
        Pack(monster, level, at, area => (area.needMapLevel, area.MaxSpawnCount, area.formerUids) =
            (fromDifficulty, 1, [.. formerly.Select(number => $"{id}.{monster}.{number}")]));

    protected void Elite(string monster, Spot at)
    {
        Mark(LandmarkKind.Elite, at);
        KeepClear(at, 8);
        Pack(monster, 11, at, area => area.randomRadius = 0.5f);
    }

    /// <summary>The boss comes back in time, for whoever missed the kill that its quest asks for.</summary>
    protected void Boss(string monster, Spot at)
    {
        Mark(LandmarkKind.Boss, at);
        KeepClear(at, 10);
        Pack(monster, 15, at, area => area.randomRadius = 0.5f);
    }

    protected void Grow(string harvestable, params Spot[] spots)
    {
        foreach (var spot in spots)
        {
            KeepClear(spot, GrowingRadius + 2.2f);
            Fixture(harvestable, spot,
                root => root.Add<HarvestableSpawnArea>(area => (area.harvestableEntity, area.randomRadius) =
                (Catalogue.Current.Get<HarvestableEntity>(HarvestableTemplates.NameOf(harvestable, biome)), GrowingRadius)));
        }
    }

    /// <summary>Levels the ground where the Wayfinder's dialogs set a hero down. Call it while shaping the relief.</summary>
    protected void Waypoint(Spot at, float height)
    {
        Relief.Terrace(Region.Disc(at, 1), height);
        waypoints.Add(at);
    }

    /// <summary>Tents, a cauldron and a ring of stakes around a clearing.</summary>
    protected void PitchWarCamp(Spot middle, float entrance)
    {
        Ring([CampProps.HideTent(biome)], middle, 8.4f, 3, entrance + 105, entrance + 255);
        Ring([Lairs.Totem(biome)], middle, 6.8f, 2, entrance + 130, entrance + 230);
        Ring([Lairs.Stakes(biome)], middle, 10.5f, 9, entrance - 100, entrance + 100);
        Put(Lairs.Cauldron, middle.Towards(entrance + 85, 5.5f));
        Dot(Clutter.Supplies, middle.Towards(entrance - 90, 7.4f));
        Put(Clutter.WeaponRack, middle.Towards(entrance + 100, 8.5f), entrance - 70);
        Litter(Region.Disc(middle, 9), 5, Clutter.Bones);
        KeepClear(middle, 8);
    }

    private void Pack(string monster, short level, Spot at, Action<MonsterSpawnArea> adjust)
    {
        // By what stays when packs are added elsewhere: the map, the monster and the place.
        var uid = $"{id}.{monster}@{Numbers.Format(at.X, "0.#")},{Numbers.Format(at.Z, "0.#")}";
        KeepClear(at, PackRadius + 0.5f);
        Fixture(monster, at, root => root.Add<MonsterSpawnArea>(area =>
        {
            area.monsterCharacterEntity = Catalogue.Current.Get<BaseMonsterCharacterEntity>(monster + "Entity");
            (area.level, area.uid, area.randomRadius) = (level, uid, PackRadius);
            adjust(area);
        }));
    }
}
