namespace Corvanta.Content;

/// <summary>
/// The map in the upper corner: the controller's view from above, with a marker for everyone on it. Its markers stand for
/// places, so it is never laid out from the right.
/// </summary>
internal sealed class Minimap : Component
{
    private const float Side = 156;

    private RawImage picture = null!;
    private Label title = null!;

    private static Camera? View => BasePlayerCharacterController.Singleton.OrNull()?.CacheMinimapCameraControls?.CacheCamera;

    /// <summary>
    /// Whether the picture folds away under the map's name, for a window that needs the room below it. Such a window stops the
    /// hero, so nothing on the map is his to steer by meanwhile.
    /// </summary>
    public Func<bool> Folds { get; set; } = () => false;

    /// <summary>How far below the top of the screen the panel ends, in canvas units, as it was laid out last.</summary>
    public float Foot => Hud.Edge + ((RectTransform)Transform).Size.Y;

    public static Minimap AddTo(Hud hud)
    {
        var map = new Minimap();
        var window = Ui.Box(Ui.RawImage(out map.picture).Fill().Clipped().KeepsDirection()).Size(Side).Background(Theme.Ink)
            .Overlay(Ui.Image(Theme.Frame).Tint(Theme.Ink).Fill()).ShownWhile(() => !map.Folds());
        hud.Add(Ui.Panel(Ui.Heading(out map.title).FontSize(Theme.BodySize).Centered(), window)
            .Named("Minimap").Padding(Theme.Tight).Gap(2).Width(Side + 2 * Theme.Tight)
            .At(Anchor.UpperRight, Hud.Edge, Hud.Edge).With(map));
        return map;
    }

    public static void AddMarkers(Catalogue catalogue)
    {
        Add("OwnMapMarker", HudArt.Arrow, Color.White, 16, order: 3);
        Add("AllyMapMarker", HudArt.Arrow, Theme.Accent, 13, order: 2);
        Add("NpcMapMarker", HudArt.Dot, Theme.Experience, 9, order: 1);
        Add("MonsterMapMarker", HudArt.Dot, Theme.Bad, 8, order: 0);

        void Add(string name, Skin symbol, Color color, float size, int order) =>
            catalogue.AddTemplate(name, root => root.Add(new Marker(symbol, color, size, order)));
    }

    protected override void OnUpdate()
    {
        picture.Texture = View?.TargetTexture;
        title.Text = BaseGameNetworkManager.CurrentMapInfo?.Title ?? "";
    }

    /// <summary>Rides on an entity, and keeps a symbol at its place on the minimap. Higher orders cover lower ones.</summary>
    private sealed class Marker(Skin symbol, Color color, float size, int order) : Component
    {
        private Image? sign;

        private BaseCharacterEntity? Character => field ??= GetInParent<BaseCharacterEntity>();

        private bool IsVisible =>
            Character is null || Character.IsOwnerClient || !(Character.IsDead() || Character.GetCaches().IsHide);

        protected override void OnLateUpdate()
        {
            if (View is not { } view || (sign = sign.OrNull() ?? MakeSign()) is null)
                return;

            var place = view.WorldToViewportPoint(Transform.Position).XY - new Vector2(0.5f);
            var isShown = MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)) < 0.5f && IsVisible;
            sign.SceneObject.SetActive(isShown);
            if (!isShown)
                return;

            sign.Color = Character is BaseMonsterCharacterEntity { IsSummoned: true } ? Theme.Good : color;
            sign.Rect.AnchoredPosition = place * Side;
            if (symbol == HudArt.Arrow)
                sign.Rect.LocalEulerAngles = new Vector3(0, 0, -Transform.EulerAngles.Y);
        }

        protected override void OnDisable() => sign.OrNull()?.SceneObject.SetActive(false);

        protected override void OnDestroy() => sign.OrNull()?.SceneObject.Destroy();

        private Image? MakeSign()
        {
            if (UISceneGameplay.Singleton.OrNull()?.GetInChildren<Minimap>() is not { } map)
                return null;

            Ui.Image(symbol).Named("Marker").Size(size).At(Anchor.MiddleCenter).Under(map.picture.Rect).As(out Image made);
            made.Transform.SiblingIndex = order * (map.picture.Rect.ChildCount - 1) / 3;
            return made;
        }
    }
}
