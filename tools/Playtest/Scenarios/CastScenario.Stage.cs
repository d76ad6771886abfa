/*
 * Builds the bare stage on which the cast is pictured, and holds the steps that the scenes on it
 * share. LineUp reloads the stage, makes the figures, spaces them along the X axis and aims the
 * camera at the row. Show then starts one action on a list of models, lets time pass, checks that
 * their bones moved and takes the picture. BuildStage must be registered under the stage's name
 * before LineUp first loads it.
 */
using Corvanta.Content;

namespace Corvanta.Playtest;

internal sealed partial class CastScenario
{
    private static void BuildStage()
    {
        var stage = new SceneObject(Stage);
        stage.Add<SceneLighting>();
        // The box is 1 thick and centred at -0.5, so its top lies at height 0, where LineUp stands
        // the figures.
        stage.Add<MeshRenderer>().Mesh = MeshBuilder.Model(m => m.Box(Color.Hex(0x7CAC50), 200, 1, 200).At(0, -0.5f, 0));
        var eye = stage.AddChild("Camera");
        eye.Tag = Camera.MainTag;
        eye.Add<Camera>().FieldOfView = 24;
    }

    /// <summary>A hero as the home screen shows it, in its first equipment.</summary>
    private static BaseCharacterModel NewHero(string id)
    {
        var template = Catalogue.Current.Get<BasePlayerCharacterEntity>(id + "Entity");
        var hero = new PlayerCharacterData().SetNewPlayerCharacterData(id, template.playerCharacters[0].DataId, template.Identity.HashAssetId);
        var model = hero.InstantiateModel(null)!;
        model.SetEquipWeapons(hero.EquipWeapons);
        model.SetEquipItems(hero.EquipItems);
        return model;
    }

    /// <summary>
    /// Gives 0 when the model has no weapon set or no weapon item in its right hand.
    /// </summary>
    private static int WeaponTypeOf(BaseCharacterModel model) => model.equipWeapons?.rightHand.GetWeaponItem()?.WeaponType.DataId ?? 0;

    /// <summary>
    /// Passes the clip's own length as the playing speed: a clip of 1.5 seconds runs 1.5 times as
    /// fast and ends after one second.
    /// </summary>
    private static void PlayInOneSecond(BaseCharacterModel model, AnimActionType type, int dataId, int index = 0) =>
        model.PlayActionAnimation(type, dataId, index, ((BaseCharacterModel3D)model).GetActionAnimation(type, dataId, index).GetClipLength());

    /// <summary>Aims the camera at a row of figures, from a distance in row lengths.</summary>
    private static void Look(int count, float pitch = 16, float yaw = 0, float distance = 1.38f)
    {
        var turn = Quaternion.Euler(pitch, yaw, 0);
        // Backs away from the middle of the row along the turned view, so the camera faces that
        // middle at any pitch and yaw. Four figures have their middle at X = 2.55, and the default
        // distance is 1.38 * 4 * 1.7, about 9.4.
        Camera.Main!.Transform.SetPose(new Vector3((count - 1) * Gap / 2, 1, 0) + turn * Vector3.Back * distance * count * Gap, turn);
    }

    /// <summary>Clears the stage, and stands a figure on it for each entry.</summary>
    private static List<TFigure> LineUp<TEntry, TFigure>(IEnumerable<TEntry> entries, Func<TEntry, TFigure> make) where TFigure : Component
    {
        // Loading comes first because it clears the previous row; the list then runs make once for
        // each entry, on the fresh stage.
        Scenes.LoadNow(Stage);
        List<TFigure> figures = [.. entries.Select(make)];
        foreach (var (place, figure) in figures.Index())
        {
            figure.Transform.Root.SetPose(Vector3.Right * place * Gap, Quaternion.Euler(0, Heading, 0));
            // Keeps physics from moving a posed figure; one without a Body is left as it is.
            figure.Transform.Root.SceneObject.Get<Body>()?.isKinematic = true;
        }

        Look(figures.Count);
        return figures;
    }

    /// <summary>Has each model begin something, and expects it to have moved by the time of the picture.</summary>
    private void Show(List<BaseCharacterModel> models, string deed, float seconds, Action<BaseCharacterModel> begin)
    {
        // Poses are taken before the action begins. They are world matrices, so one changed bone
        // is enough to count as movement.
        var before = models.ConvertAll(PoseOf);
        models.ForEach(begin);
        Wait(seconds);
        foreach (var (model, pose) in models.Zip(before))
            Expect(!PoseOf(model).SequenceEqual(pose), $"{model.Transform.Root} to move for \"{deed}\"");
        Screenshot(deed);

        static Matrix4x4[] PoseOf(BaseCharacterModel model) =>
            Array.ConvertAll(((BaseCharacterModel3D)model).skinnedMeshRenderer!.Bones, bone => bone.LocalToWorld);
    }
}
