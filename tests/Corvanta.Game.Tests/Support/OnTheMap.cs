namespace Corvanta.Testing;

/// <summary>The map as the player of whichever game the code runs in sees it. Every test has these in scope.</summary>
public static class OnTheMap
{
    public static bool HasHero => OwnHero is not null;

    /// <summary>The player's hero. It starts at the origin, facing +z.</summary>
    public static BasePlayerCharacterEntity Hero => OwnHero ?? throw new InvalidOperationException("No hero is on the map.");

    private static BasePlayerCharacterEntity? OwnHero => All<BasePlayerCharacterEntity>().Find(hero => hero.IsOwnerClient);

    /// <summary>The spawned entities of a kind, oldest first.</summary>
    public static List<T> All<T>() where T : class =>
        [.. BaseGameNetworkManager.Singleton.Assets.GetSpawnedObjects().Select(identity => identity.Get<T>()).OfType<T>()];

    /// <summary>How many of an item the hero's bag holds.</summary>
    public static int Carried(Item item) =>
        Hero.NonEquipItems.Where(stack => stack.dataId == item.DataId).Sum(stack => stack.amount);

    public static short BagIndex(Item item) => (short)Hero.NonEquipItems.ToList().FindIndex(stack => stack.dataId == item.DataId);
}
