/*
 * Registers a scene with a furnished room and a button for each chest. Build makes one card
 * template, shared by the four chest templates, and hands those to a Chest component whose methods
 * the buttons call.
 */
namespace Corvanta.Content;

/// <summary>A scene for looking at the four chests. No menu leads to it.</summary>
internal sealed class ChestPreviewScene : IRecipeBook
{
    public void AddRecipes(Catalogue catalogue) => Scenes.Register(Chest.SceneName, Build);

    private static void Build()
    {
        var room = new SceneObject("Room");
        // Chests stand two units below the room's origin, so this puts them at world height zero.
        room.Transform.Position = Vector3.Up * 2;
        ChestStage.Room(room);

        var card = ChestStage.CardTemplate();
        var page = new Chest
        {
            Wooden = ChestModel.Wooden.MakeTemplate(card),
            Silver = ChestModel.Silver.MakeTemplate(card),
            Golden = ChestModel.Golden.MakeTemplate(card),
            Magical = ChestModel.Obsidian.MakeTemplate(card),
        };
        // The page must exist before its canvas, which binds its methods and fills in StartScreen
        // and Back.
        Ui.Canvas("Chest preview", 0,
                Ui.Panel(
                        Ui.Title(StudioTexts.Chests),
                        Ui.Button(StudioTexts.Wooden, page.Cr_w),
                        Ui.Button(StudioTexts.Silver, page.Cr_s),
                        Ui.Button(StudioTexts.GoldChest, page.Cr_g),
                        Ui.Button(StudioTexts.ObsidianChest, page.Cr_m))
                    .Width(240).As(out page.StartScreen),
                Ui.Button(GlobalTexts.Back, page.rest).At(Anchor.LowerCenter, 0, Theme.Wide).As(out page.Back))
            .With(page);
    }
}
