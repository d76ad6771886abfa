namespace Corvanta.Content;

/// <summary>Names the key for whatever is within reach: an NPC, a building, an item on the ground.</summary>
internal static class ActionPrompts
{
    private static PlayerCharacterController? Controller => BasePlayerCharacterController.Singleton as PlayerCharacterController;

    /// <param name="isBusy">Whether the player is dealing with the NPC or the building already.</param>
    public static Node Build(Func<bool> isBusy)
    {
        var (activate, pickUp) = (new ActivateButtonActivator(), new PickUpButtonActivator());
        return Ui.Row(
                Ui.Stack(Prompt(activate, "E", () => activate.Target, () => Controller?.ActivateNearest()).Named("Activate"))
                    .ShownWhile(() => activate.Target is not null && !isBusy()),
                Prompt(pickUp, "F", () => pickUp.Target, () => Controller?.PickUpNearest()).Named("Pick up"))
            .Named("Prompts").With(activate).With(pickUp);
    }

    private static Node Prompt(ControlActivator activator, string key, Func<BaseGameEntity?> target, Action onClick)
    {
        var prompt = Ui.Row(
            Ui.KeyCap(key).Size(22), Ui.Label(out Label verb).Muted().NoWrap(), Ui.Label(out Label name).Bold().NoWrap().Literal())
            .Background(Theme.Panel).Padding(Theme.Gap, 6).OnClick(onClick).Hidden();
        activator.activateObjects = [prompt];
        return prompt.EachFrame(() =>
        {
            if (target() is not { } entity)
                return;

            verb.Caption = entity switch
            {
                BasePlayerCharacterEntity => NpcTexts.Meet,
                NpcEntity => NpcTexts.Talk,
                ItemDropEntity => NpcTexts.PickUp,
                _ => NpcTexts.Use,
            };
            name.Text = entity.Title;
        });
    }
}
