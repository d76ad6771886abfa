namespace Corvanta;

/// <summary>Lets a piece of a window be lifted above everything and dragged. It always snaps back to its place.</summary>
public class UIDragHandler : Component, IDragHandler
{
    /// <summary>The piece that moves; by default this object.</summary>
    public Transform? rootTransform;

    /// <summary>Set by the target that accepts the piece, which happens before the drag ends.</summary>
    public bool isDropped;

    private Place? home;

    public virtual bool CanDrag => true;

    /// <summary>False for a piece that refused the drag, though the pointer goes through its motions.</summary>
    public bool IsLifted => home is not null;

    public Canvas? CacheCanvas => field ??= GetInParent<Canvas>()?.RootCanvas;

    /// <summary>The parts of the piece that caught the pointer when it was first dragged.</summary>
    public List<Graphic> CacheGraphics => field ??= Piece.GetAllInChildren<Graphic>().FindAll(graphic => graphic.RaycastTarget);

    private RectTransform Piece => (rootTransform ?? Transform).SceneObject.UseTransform<RectTransform>();

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        if (!CanDrag)
            return;

        var piece = Piece;
        var (size, position) = (piece.Size, piece.Position);
        home = new Place(piece);
        isDropped = false;
        piece.SetParent(CacheCanvas?.Transform);
        piece.SetAsLastSibling();

        // A piece that stretches with its slot would otherwise stretch with the screen.
        piece.AnchorMin = piece.AnchorMax = piece.Pivot;
        piece.SizeDelta = size;
        piece.Position = position;
        CatchPointer(false);
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (home is not null && CanDrag)
            Piece.Position = eventData.Position.WithZ();
    }

    public virtual void OnEndDrag(PointerEvent eventData) => PutBack();

    // A refresh can switch the piece off in mid-drag, and then no end of the drag may reach it.
    protected override void OnDisable()
    {
        if (home is not null)
            After(0, PutBack);
    }

    private void PutBack()
    {
        if (home is not { } place)
            return;

        home = null;
        place.Restore(Piece);
        CatchPointer(true);
    }

    /// <summary>While it is dragged the piece lets the pointer through, so that what lies under it gets the drop.</summary>
    private void CatchPointer(bool catches)
    {
        Piece.Get<Button>()?.Enabled = catches;
        foreach (var graphic in CacheGraphics)
            graphic.RaycastTarget = catches;
    }

    private sealed class Place(RectTransform piece)
    {
        private readonly Transform? parent = piece.Parent;
        private readonly int siblingIndex = piece.SiblingIndex;
        private readonly Vector3 scale = piece.LocalScale;
        private readonly (Vector2, Vector2, Vector2, Vector2) frame =
            (piece.AnchorMin, piece.AnchorMax, piece.SizeDelta, piece.AnchoredPosition);

        public void Restore(RectTransform moved)
        {
            moved.SetParent(parent);
            moved.SiblingIndex = siblingIndex;
            moved.LocalScale = scale;
            (moved.AnchorMin, moved.AnchorMax, moved.SizeDelta, moved.AnchoredPosition) = frame;
        }
    }
}
