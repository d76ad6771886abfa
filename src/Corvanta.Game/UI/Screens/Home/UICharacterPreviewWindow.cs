/*
 * Joins a list of characters to a container of models, leaving it to subclasses to fill both. Show
 * subscribes to the list's selection, runs Load and then opens the window. A selection reaches
 * OnSelectCharacter, which passes on only player characters to the subclass's overload; Preview is
 * there to bring the chosen model into view, and OnUpdate then holds that model in its idle pose.
 * ClearCharacters empties the selection, the list and the models together.
 */
namespace Corvanta;

/// <summary>A home window that lists characters and shows the selected one as a model standing idle.</summary>
public abstract class UICharacterPreviewWindow : UIBase
{
    public UICharacter? uiCharacterPrefab;
    public Transform? uiCharacterContainer;
    public Transform? characterModelContainer;

    public BaseCharacterModel? SelectedModel { get => field.OrNull(); private set; }

    public UIList CacheCharacterList => field ??= UIList.On(this, uiCharacterPrefab, uiCharacterContainer);

    public UICharacterSelectionManager CacheCharacterSelectionManager => ToggleManager<UICharacterSelectionManager>();

    public override void Show()
    {
        var manager = CacheCharacterSelectionManager;
        // Hide leaves the handler subscribed, so it is taken off first; otherwise a second Show
        // would make one click select twice.
        manager.eventOnSelect -= OnSelectCharacter;
        manager.eventOnSelect += OnSelectCharacter;
        Load();
        base.Show();
    }

    public override void Hide()
    {
        characterModelContainer.RemoveChildren();
        base.Hide();
    }

    public abstract void LoadCharacters();

    public void OnSelectCharacter(UICharacter ui)
    {
        if (ui.Data is IPlayerCharacterData hero)
            OnSelectCharacter(hero);
    }

    public abstract void OnSelectCharacter(IPlayerCharacterData data);

    /// <summary>Fills the window just before it shows.</summary>
    protected virtual void Load() => LoadCharacters();

    protected override void OnUpdate()
    {
        if (SelectedModel is not { } model)
            return;

        model.SetIsDead(false);
        model.SetMoveAnimationSpeedMultiplier(1);
        model.SetMovementState(MovementState.IsGrounded);
    }

    protected void ClearCharacters()
    {
        CacheCharacterSelectionManager.Clear();
        CacheCharacterList.HideAll();
        characterModelContainer.RemoveChildren();
    }

    protected void Preview(BaseCharacterModel? model)
    {
        // Everything in the container goes dark first, so that only one model shows. A null model
        // skips the loop below and leaves the container with nothing active.
        characterModelContainer.SetChildrenActive(false);
        SelectedModel = model;

        // The model may sit below its entity's root, which is what the container holds.
        for (var part = model?.Transform; part is not null && part != characterModelContainer; part = part.Parent)
            part.SceneObject.SetActive(true);
    }

    protected T ToggleManager<T>() where T : UISelectionManager, new()
    {
        var manager = GetOrAdd<T>();
        manager.selectionMode = UISelectionMode.Toggle;
        return manager;
    }
}
