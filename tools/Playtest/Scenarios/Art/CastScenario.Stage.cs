namespace Corvanta.Playtest;

internal sealed partial class CastScenario
{
    /// <summary>More than any part of an idle figure moves.</summary>
    private const float Breath = 0.07f;

    /// <summary>A hero as the home screen shows it, in its first equipment.</summary>
    private static BaseCharacterModel NewHero(string id)
    {
        var template = Catalogue.Current.Get<BasePlayerCharacterEntity>(id + "Entity");
        var hero = new PlayerCharacterData()
            .SetNewPlayerCharacterData(id, template.playerCharacters[0].DataId, template.Identity.HashAssetId);
        var model = hero.InstantiateModel(null)!;
        model.GetInParent<Body>()!.isKinematic = true;
        model.SetEquipWeapons(hero.EquipWeapons);
        model.SetEquipItems(hero.EquipItems);
        return model;
    }

    private static int WeaponTypeOf(BaseCharacterModel model) =>
        model.equipWeapons?.rightHand.GetWeaponItem()?.WeaponType.DataId ?? 0;

    private static void PlayInOneSecond(BaseCharacterModel model, AnimActionType type, int dataId, int index = 0) =>
        model.PlayActionAnimation(type, dataId, index, ((BaseCharacterModel3D)model).GetActionAnimation(type, dataId, index)
            .GetClipLength());

    /// <summary>Aims the camera at a row of figures, from a distance in row lengths.</summary>
    private static void Look(int count, float pitch = 16, float yaw = 0, float distance = 1.38f)
    {
        var turn = Quaternion.Euler(pitch, yaw, 0);
        Camera.Main!.Transform.SetPose(new Vector3((count - 1) * Gap / 2, 1, 0) + turn * Vector3.Back * distance * count * Gap,
            turn);
    }

    /// <summary>Clears the stage, and stands a figure on it for each entry.</summary>
    private static List<TFigure> LineUp<TEntry, TFigure>(IEnumerable<TEntry> entries, Func<TEntry, TFigure> make)
        where TFigure : Component
    {
        Scenes.LoadNow(Stage);
        List<TFigure> figures = [.. entries.Select(make)];
        foreach (var (place, figure) in figures.Index())
            figure.Transform.Root.SetPose(Vector3.Right * place * Gap, Quaternion.Euler(0, Heading, 0));
        Look(figures.Count);
        return figures;
    }

    /// <summary>
    /// Has each model begin something, and expects it to move further than breathing would before the picture is taken.
    /// </summary>
    private void Show(List<BaseCharacterModel> models, string deed, float seconds, Action<BaseCharacterModel> begin)
    {
        var still = models.ConvertAll(model => (Model: model, Sprite: SpriteOf(model), Shape: ShapeOf(model)));
        models.ForEach(begin);
        for (float waited = 0; waited < seconds; waited += FrameSeconds)
        {
            Step();
            still.RemoveAll(before => before.Sprite != SpriteOf(before.Model)
                || before.Shape.Zip(ShapeOf(before.Model), Vector3.Distance).Any(moved => moved > Breath));
        }

        Expect(still.Count == 0, $"{still.FirstOrDefault().Model?.Transform.Root} to move for \"{deed}\"");
        Screenshot(deed);

        static Sprite? SpriteOf(BaseCharacterModel model) => model.GetInChildren<SpriteRenderer>()?.Sprite;

        static Vector3[] ShapeOf(BaseCharacterModel model) => model is BaseCharacterModel3D { skinnedMeshRenderer: { } skin }
            ? Array.ConvertAll(skin.Mesh!.Vertices, vertex => Vector3.Transform(vertex.Position, skin.SkinMatrix(vertex.Bone)))
            : [];
    }
}
