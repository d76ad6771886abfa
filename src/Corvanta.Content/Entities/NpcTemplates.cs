namespace Corvanta.Content;

/// <summary>The entity templates of the camp's people. Whoever places one gives it its dialog and title.</summary>
internal sealed class NpcTemplates : IRecipeBook
{
    private const string Pastime = nameof(Pastime);

    public void AddRecipes(Catalogue catalogue)
    {
        foreach (var look in NpcLook.All)
            catalogue.AddTemplate<NpcEntity>(look.Id + "Entity", root => Npc(root, look));
    }

    public static void AddFigure(SceneObject root, NpcLook look)
    {
        var figure = root.AddChild("Figure");
        figure.Transform.LocalScale = look.Build;
        Physique.Hero.Rig.Attach(figure, look.Body);
        figure.Add<Animator>().Controller = new AnimatorController(new AnimatorLayer(new(Pastime, Pastime) { Loops = true }))
        {
            [Pastime] = Physique.Hero.Clip(look.Pastime),
        };
    }

    private static void Npc(SceneObject root, NpcLook look)
    {
        AddFigure(root, look);
        var npc = CharacterRecipe.AddEntity<NpcEntity>(root, height: 2.9f, radius: 0.65f);
        root.Add<NavObstacle>();

        // The shooter talks to whoever is under his crosshair, which passes beside and above someone straight ahead.
        // From close by, this capsule is met too far to his side to count; that is why the solid one is so large too.
        root.Add(new CapsuleCollider { radius = 0.95f, height = 3.2f, center = Vector3.Up * 1.5f, isTrigger = true });
        npc.questIndicatorContainer = npc.uiElementTransform = CharacterRecipe.Anchor(root, "Plate", 2.25f);
        npc.miniMapElementContainer = CharacterRecipe.Anchor(root, "MiniMap", 0);
        CharacterRecipe.SeenAsCharacter(root);
    }
}
