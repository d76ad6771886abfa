namespace Corvanta.Content;

/// <summary>Seats a drop on the ground and marks it in the colour of its quality, and rings for a rare one.</summary>
internal sealed class LootBeacon : Component
{
    private const int LeastRareQuality = 3;
    private const float GroundSearch = 3;

    private static readonly Color[] Qualities =
        [.. new uint[] { 0xF4F0E0, 0x84F070, 0x78C0FF, 0xDC9CFF, 0xFFC040 }.Select(rgb => Color.Hex(rgb))];

    private static readonly Mesh Ring = MeshBuilder.Model(m => m.Torus(Color.White, 0.5f, 0.08f, 16, 3).At(0, 0.1f, 0));

    private static readonly Mesh Beam = MeshBuilder.Model(m => m
        .Cylinder(Color.White.WithAlpha(0.6f), 0.24f, 3.5f, 6, 0.08f).Gradient(Color.White.WithAlpha(0)));

    public ItemDropEntity drop = null!;
    public Label label = null!;

    protected override void OnCreate() => drop.onNetworkDestroy += reason =>
    {
        // Loot also goes when its time is up, but seldom with the hero standing over it.
        if (reason == DestroyObjectReasons.RequestedToDestroy && BasePlayerCharacterController.OwningCharacter is { } hero
            && Vector3.Distance(hero.Transform.Position, Transform.Position) <= drop.gameInstance.pickUpItemDistance + 1)
        {
            AudioManager.PlaySfx(Sounds.PickUp, Transform.Position);
        }
    };

    // The item is only known once the drop has started on the server, or its data has reached a guest.
    protected override void OnUpdate()
    {
        if (drop.Item is not { } item)
            return;
        Enabled = false;
        if (Navigation.TryFindNearest(Transform.Position, GroundSearch, out var ground))
            Transform.Position = Transform.Position with { Y = MathF.Max(ground.Y, drop.Transform.Position.Y - 0.3f) };

        var color = label.Color = Qualities[Math.Clamp(item.quality - 1, 0, Qualities.Length - 1)];
        Show(Ring, new Material { Color = color, Unlit = true });
        if (item.quality < LeastRareQuality)
            return;
        AudioManager.PlaySfx(Sounds.RareDrop, Transform.Position);
        Show(Beam, new Material { Color = color, Unlit = true, Blend = BlendMode.Fade });
        Ambience.Glitter(color, 0.5f, rate: 3 * item.quality)(SceneObject.AddChild("Glitter"));
    }

    private void Show(Mesh mesh, Material material) =>
        SceneObject.Add<MeshRenderer>(mark => (mark.Mesh, mark.Material) = (mesh, material));
}
