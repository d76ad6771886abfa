namespace Corvanta.Content;

/// <summary>The dark room in which chests are opened, and the pictures taken of them for the shop.</summary>
internal static class ChestStage
{
    private const float Floor = -2;

    /// <summary>Far enough below the home scene's set for neither to see the other.</summary>
    private static readonly Vector3 Cellar = new(0, -1000, 0);

    private static readonly Atmosphere Lamplight = new() { SunDirection = new Vector3(0.45f, -0.6f, 0.66f), FogStart = 40 };

    private static readonly Mesh Plinth = MeshBuilder.Model(m =>
    {
        m.Lathe(Color.Hex(0x3A4458), 12, (2.9f, -0.6f), (2.9f, -0.35f), (2.4f, -0.35f), (2.4f, -0.06f), (2.3f, 0), (0, 0))
            .Jitter(0.04f);
        m.Torus(Theme.Brass, 2.1f, 0.025f, sides: 36).Glow(0.5f);
    });

    private static readonly AnimationClip Rise = new(nameof(Rise), 0.8f,
        (0, Pose.Rest.Scale("Face", 0, 0, 0)), (0.2f, Pose.Rest.Scale("Face", 0, 0, 0)),
        (1, Pose.Rest.Move("Face", 0, 1.9f, -1.6f), Ease.Overshoot));

    /// <summary>
    /// Builds the page and gives the controller its parts. While the page is up, what it covers is switched off.
    /// </summary>
    public static void Build(ChestController chests, params SceneObject[] covered)
    {
        var card = CardTemplate();
        (chests.Golden, chests.Magical) = (ChestModel.Golden.MakeTemplate(card), ChestModel.Obsidian.MakeTemplate(card));

        var page = chests.ChestBG = new SceneObject("Chest page");
        page.SetActive(false);
        page.Add(new Cover(covered));
        chests.goChestTarget = Room(page.AddChild("Room", Cellar));

        Ui.Canvas("Chest", 1,
                Ui.Column(
                        Prompt(StudioTexts.TouchChest).ShownWhile(() => !IsOpen()),
                        Prompt(StudioTexts.ItemTaken).ShownWhile(IsOpen),
                        Ui.PrimaryButton(GlobalTexts.Close, chests.CloseChestPage).Size(160, 40))
                    .AlignItems(Align.Center).At(Anchor.LowerCenter, 0, Theme.Wide))
            .Under(page.Transform);

        bool IsOpen() => chests.go.OrNull()?.Get<AnimationBox>()?._card is not null;

        static Node Prompt(Caption text) => Ui.Heading(text).FontSize(Theme.TitleSize).Outlined();
    }

    /// <summary>Furnishes a room with its plinth and camera. A chest stands two units below the room's origin.</summary>
    public static SceneObject Room(SceneObject room)
    {
        room.AddChild("Plinth", Vector3.Up * Floor).Add<MeshRenderer>(plinth => plinth.Mesh = Plinth);
        room.AddChild("Glow", new Vector3(0, -1.2f, 3)).Add<SpriteRenderer>(glow =>
        {
            (glow.Sprite, glow.Color) = (ParticleSprites.Glow, Color.Hex(0x4C70B0, 0.55f));
            glow.Transform.LocalScale = new Vector3(16 / ParticleSprites.Glow.Size.X);
        });
        var eye = Eye(room, new Vector3(0, 2, -10.5f), new Vector3(0, -0.55f, 0), Theme.Ink);
        eye.SceneObject.Tag = Camera.MainTag;
        return room;
    }

    /// <summary>
    /// A picture of a shut chest, taken in a booth of its own once the picture first comes onto the screen: the home screen
    /// opens on another page, and would otherwise wait for the chests to be made and drawn.
    /// </summary>
    public static Node Portrait(ChestModel chest, int booth)
    {
        var root = new SceneObject($"{chest.Name} booth");
        root.Transform.Position = Cellar + Vector3.Right * 200 * (booth + 1);
        chest.AddFigureTo(root);

        var eye = Eye(root, new Vector3(1.6f, 2.3f, -3.9f), new Vector3(0, 0.7f, 0), Color.Clear);
        (eye.TargetTexture, eye.RefreshInterval, eye.ShadowDistance) = (Texture.RenderTarget(512, 384), 60, 0);
        eye.Enabled = false;
        return Ui.RawImage(out _, eye.TargetTexture).With(new Shutter(eye));
    }

    public static SceneObject CardTemplate() => Template.Create("Item card", root =>
    {
        root.Tag = ItemCardController.CardTag;
        root.Add<Animator>(animator => animator.Controller = new(new AnimatorLayer(new("Rise", "Rise"))) { ["Rise"] = Rise });
        root.AddChild("Shine").Rays(Glow.Holy, rate: 40, radius: 0.8f).Endless();

        var face = root.AddChild("Face").AddChild("Billboard");
        face.Transform.LocalScale = new Vector3(0.85f);
        face.Add<LookAtMainCamera>();
        var picture = face.AddChild("Picture", new Vector3(0, 0.32f, -0.02f));
        picture.Transform.LocalScale = new Vector3(1.7f);

        var card = root.Add(new ItemCardController { spFrameList = StudioArt.Cards });
        card._spRendererFrame = face.Add(new SpriteRenderer { SortingOrder = 10 });
        card._spRendererItem = picture.AddChild("Icon").Add(new SpriteRenderer { SortingOrder = 11 });
        Ui.InWorld("Item name", Ui.Heading(out card.textTitle).FontSize(20).Centered().Size(190, 40))
            .Under(face.AddChild("Label", new Vector3(0, -1.25f, 0)).Transform);
    });

    private static Camera Eye(SceneObject parent, Vector3 from, Vector3 at, Color background)
    {
        var eye = parent.AddChild("Camera", from);
        eye.Transform.Forward = at - from;
        return eye.Add(new Camera
        {
            FieldOfView = 36,
            Background = background,
            Atmosphere = Lamplight,
            FarClipPlane = 50,
            ShadowDistance = 16
        });
    }

    private sealed class Cover(SceneObject[] covered) : Component
    {
        protected override void OnEnable() => Array.ForEach(covered, hidden => hidden.SetActive(false));

        protected override void OnDisable() => Array.ForEach(covered, hidden => hidden.OrNull()?.SetActive(true));
    }

    /// <summary>Switches a booth's camera on for good when its picture first overlaps the screen.</summary>
    private sealed class Shutter(Camera eye) : Component
    {
        protected override void OnLateUpdate()
        {
            var picture = SceneObject.Get<RectTransform>()!.ScreenRect;
            if (picture.XMax <= 0 || picture.X >= Screen.Width || picture.YMax <= 0 || picture.Y >= Screen.Height)
                return;

            eye.Enabled = true;
            Enabled = false;
        }
    }
}
