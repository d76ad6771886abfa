/*
 * Builds the quest badges and the alliance rings, and hands them to the indicator components that
 * refer to them. The badges belong to a template of their own, registered in the catalogue, while
 * the rings are added straight to a hero's object. Both sets start hidden, so nothing shows until
 * something turns a marker on.
 */
using static Corvanta.Content.Dyes;

namespace Corvanta.Content;

/// <summary>The signs over and under characters: who has a quest, and whose side a hero is on.</summary>
internal sealed class Markers : IRecipeBook
{
    /// <summary>
    /// Flattened before it is lifted: scaling last would shrink the lift from 0.05 to 0.02 as well.
    /// </summary>
    private static readonly Mesh Ring =
        MeshBuilder.Model(m => m.Torus(Color.White, 0.6f, 0.07f, sides: 20).Scale(1, 0.4f, 1).At(0, 0.05f, 0));

    public void AddRecipes(Catalogue catalogue) => catalogue.AddTemplate<NpcQuestIndicator>("QuestIndicator", root =>
        root.Add<NpcQuestIndicator>(indicator =>
        {
            indicator.haveNewQuestIndicator = NewQuestBadge().Under(root.Transform).Hidden();
            indicator.haveInProgressQuestIndicator = Badge("InProgress", "?", Theme.Text).Under(root.Transform).Hidden();
        }));

    public static Node NewQuestBadge() => Badge("New", "!", Color.Hex(0xFFCC33));

    /// <summary>Rings at the feet of the other players' heroes.</summary>
    public static void AddAllianceRings(SceneObject hero) => hero.Add<CharacterAllianceIndicator>(indicator =>
    {
        indicator.allyIndicator = Hidden(hero, "AllyRing", Ring, new Material { Color = Color.Hex(0x70E090), Unlit = true });
        indicator.enemyIndicator = Hidden(hero, "EnemyRing", Ring, new Material { Color = Color.Hex(0xF05048), Unlit = true });
        indicator.neutralIndicator = Hidden(hero, "NeutralRing", Ring, new Material { Color = Ivory, Unlit = true });
    });

    /// <summary>
    /// The disc bobs 3 units either way about every 1.6 seconds, on unscaled time. The box is 92
    /// high for a disc of 34, which leaves 29 units free above and below it.
    /// </summary>
    private static Node Badge(string name, string sign, Color color)
    {
        var disc = Ui.Image(HudArt.Dot).Tint(color).Size(34)
            .Overlay(Ui.Label(sign).FontSize(23).Bold().TextColor(Theme.Ink).NoWrap().At(Anchor.MiddleCenter));
        return Ui.InWorld(name, Ui.Box(disc.At(Anchor.MiddleCenter)).Size(34, 92))
            .EachFrame(() => disc.Rect.AnchoredPosition = new Vector2(0, 3 * MathF.Sin(4 * Time.Unscaled)));
    }

    /// <summary>
    /// As a child of the hero the ring moves along with him, and its own material lets the three
    /// share one mesh.
    /// </summary>
    private static SceneObject Hidden(SceneObject parent, string name, Mesh mesh, Material material)
    {
        var marker = parent.AddChild(name);
        marker.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material, renderer.CastsShadows) = (mesh, material, false));
        marker.SetActive(false);
        return marker;
    }
}
