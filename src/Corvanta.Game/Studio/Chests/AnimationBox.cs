namespace Corvanta;

/// <summary>
/// A chest that has been paid for. Its item is the hero's from the moment of paying, saved with the price in one set; a
/// touch opens the chest and shows the item on a card.
/// </summary>
public class AnimationBox : Component
{
    public const int GoldType = 0, ObsidianType = 1;
    public const string GoldenOpening = "golden_reopen", MagicalOpening = "magical_reopen";

    private const float CardHeight = -1, SoundDelay = 0.1f, TouchRadius = 0.01f;

    public SceneObject card = null!;
    public Animator? anima;
    public UICharacterList? _character;
    public SceneObject? _goChestTarget;
    public SceneObject? _card;
    public int _type;

    /// <summary>What the chest gave, until it is shown.</summary>
    private Item? prize;

    /// <summary>Enabled exactly while the chest is closed over its item.</summary>
    private Collider Lock => field ??= Get<Collider>()!;

    /// <summary>Gives the item to the selected hero at once, in the frame of the payment.</summary>
    public void InitItem(UICharacterList character, int type, SceneObject goChestTarget)
    {
        (_character, _type, _goChestTarget) = (character, type, goChestTarget);
        prize = type == ObsidianType ? character.getChestItem2() : character.getChestItem();
        Lock.Enabled = prize is not null;
    }

    /// <summary>Whether the chest holds an item; not when the hero who paid for it could not be saved.</summary>
    public bool HasPrize => prize is not null;

    public void OpenChestSound() => GlobalAudio.instance.OpenChestSound();

    protected override void OnStart() => anima = Get<Animator>();

    protected override void OnUpdate()
    {
        if (Lock.Enabled && Input.Touches.Any(IsOnChest))
            Open();
    }

    private bool IsOnChest(Touch touch)
    {
        if (touch.Phase != TouchPhase.Began || Pointer.HitTest(touch.Position) is not null || Camera.Main is not { } camera)
            return false;

        var ray = camera.ScreenPointToRay(touch.Position);
        var onPlane = ray.Origin + ray.Direction * ((Transform.Position.Z - ray.Origin.Z) / ray.Direction.Z);
        return Physics.Touches(Lock, onPlane, TouchRadius);
    }

    private void Open()
    {
        ItemCardController.DestroyShown();

        // A chest has only one of the two states.
        anima?.Play(GoldenOpening);
        anima?.Play(MagicalOpening);
        After(SoundDelay, OpenChestSound);
        Lock.Enabled = false;
        if (prize is not { } item)
            return;

        AnalyticsStats.Count("开箱子道具总数");
        AnalyticsStats.Count($"开箱子类型type{_type}");
        AnalyticsStats.Count($"开箱子品质quality{item.quality}");
        AnalyticsStats.Count($"开箱子名字name{item.name}");

        _card = card.Instantiate(_goChestTarget?.Transform);
        _card.Transform.LocalPosition = new Vector3(_card.Transform.LocalPosition.X, CardHeight, 0);
        var face = _card.GetInChildren<ItemCardController>()!;
        face.setItemCard(item.quality, item.icon);
        face.textTitle?.text = item.Title;
    }
}
