using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>The signs over and under characters: who has a quest, and whose side a hero is on.</summary>
internal sealed class Markers : IRecipeBook
{
    public static readonly Mesh Exclamation = Sign(Gold, m =>
        m.Box(Gold, 0.11f, 0.44f, 0.11f, bevel: 0.025f, taper: 1.9f).At(0, 0.43f, 0));

    private static readonly Mesh Question = Sign(Steel, m => m.Tube(Steel, 5,
        (new(0, 0.2f, 0), 0.055f), (new(0, 0.33f, 0), 0.06f), (new(-0.15f, 0.44f, 0), 0.07f), (new(-0.14f, 0.6f, 0), 0.07f),
        (new(0, 0.67f, 0), 0.07f), (new(0.13f, 0.61f, 0), 0.065f), (new(0.16f, 0.5f, 0), 0.055f)));

    private static readonly Mesh Ring =
        MeshBuilder.Model(m => m.Torus(Color.White, 0.6f, 0.07f, sides: 20).Scale(1, 0.4f, 1).At(0, 0.05f, 0));

    private static readonly AnimatorController Hovering = new(new AnimatorLayer(new("Hover", "Hover") { Loops = true }))
    {
        ["Hover"] = new AnimationClip("Hover", 3, at =>
            Pose.Rest.Turn("Signs", 0, 360 * at).Move("Signs", 0, 0.06f * Gaits.Wave(2 * at), 0)),
    };

    public void AddRecipes(Catalogue catalogue) => catalogue.AddTemplate<NpcQuestIndicator>("QuestIndicator", root =>
    {
        var signs = root.AddChild("Signs");
        root.Add<Animator>().Controller = Hovering;
        root.Add<NpcQuestIndicator>(indicator =>
        {
            indicator.haveNewQuestIndicator = Hidden(signs, "New", Exclamation, new Material());
            indicator.haveInProgressQuestIndicator = Hidden(signs, "InProgress", Question, new Material());
        });
    });

    /// <summary>Rings at the feet of the other players' heroes.</summary>
    public static void AddAllianceRings(SceneObject hero) => hero.Add<CharacterAllianceIndicator>(indicator =>
    {
        indicator.allyIndicator = Hidden(hero, "AllyRing", Ring, new Material { Color = Color.Hex(0x70E090), Unlit = true });
        indicator.enemyIndicator = Hidden(hero, "EnemyRing", Ring, new Material { Color = Color.Hex(0xF05048), Unlit = true });
        indicator.neutralIndicator = Hidden(hero, "NeutralRing", Ring, new Material { Color = Ivory, Unlit = true });
    });

    private static Mesh Sign(Color color, Action<MeshBuilder> stroke) => MeshBuilder.Model(m => m.Group(sign =>
    {
        stroke(sign);
        sign.Box(color, 0.14f, 0.14f, 0.14f, bevel: 0.035f).At(0, 0.07f, 0);
    }).Scale(1.6f, 1.2f, 1.6f).Glow(0.75f));

    private static SceneObject Hidden(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var marker = parent.AddChild(name);
        marker.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material, renderer.CastsShadows) = (mesh, material, false));
        marker.SetActive(false);
        return marker;
    }
}
