namespace Corvanta.Content;

/// <summary>Names the key for whatever is within reach: an NPC, a building, an item on the ground.</summary>
internal static class ActionPrompts
{
    private static PlayerCharacterController? Controller => BasePlayerCharacterController.Singleton as PlayerCharacterController;

    /// <param name="isBusy">Whether the player is dealing with the NPC or the building already.</param>
    public static Node Build(Func<bool> isBusy)
    {
        var (activate, pickUp) = (new ActivateButtonActivator(), new PickUpButtonActivator());
        var (activatePrompt, nameActivated) = Prompt(activate, "E", () => Controller?.ActivateNearest());
        var (pickUpPrompt, namePickedUp) = Prompt(pickUp, "F", () => Controller?.PickUpNearest());

        // The words are written before the activators show their prompts, in the same frame, so that none shows empty. A dead
        // hero can neither talk nor pick up, so neither key is offered to him.
        return Ui.Row(
                Ui.Stack(activatePrompt.Named("Activate")).ShownWhile(() => activate.Target is not null && !isBusy()),
                pickUpPrompt.Named("Pick up"))
            .Named("Prompts").ShownWhile(() => Hud.Hero?.IsDead() != true).EachFrame(() =>
            {
                nameActivated(activate.Target);
                namePickedUp(pickUp.Target);
            }).With(activate).With(pickUp);
    }

    private static (Node Prompt, Action<BaseGameEntity?> Name) Prompt(ControlActivator activator, string key, Action onClick)
    {
        var prompt = Ui.Row(Ui.KeyCap(key).Size(22), Ui.Label(out Label verb).Muted().NoWrap(), Ui.Label(out Label name).Bold().NoWrap())
            .Background(Theme.Panel).Padding(Theme.Gap, 6).OnClick(onClick).Hidden();
        activator.activateObjects = [prompt];
        return (prompt, Name);

        void Name(BaseGameEntity? entity)
        {
            if (entity is null)
                return;

            verb.Caption = entity switch
            {
                BasePlayerCharacterEntity => NpcTexts.Meet,
                NpcEntity => NpcTexts.Talk,
                ItemDropEntity => NpcTexts.PickUp,
                _ => NpcTexts.Use,
            };

            // A hero's name is typed by a player; an item's title is the game's own and carries the colour of its rarity.
            name.Literal = entity is not ItemDropEntity;
            name.Text = entity.Title;
        }
    }
}
