/*
 * Works the widgets of the gallery as a player would and reads the results back from them.
 * TryTheWidgets first shows and removes a name plate in the world, then builds the gallery and
 * goes through its windows. The steps build on one another: clicks gather in one list, and
 * MoveTheWindows comes last because it closes one window and shifts another.
 */
namespace Corvanta.Playtest;

internal sealed partial class GalleryScenario
{
    /// <summary>
    /// WidgetGallery reports button and quest clicks here, in the order in which they happen.
    /// </summary>
    private readonly List<string> clicked = [];

    private void TryTheWidgets()
    {
        ReadASign();
        WidgetGallery.Build(clicked.Add);
        Inspect("widgets");
        WorkTheControls();
        FillInTheFields();
        BrowseTheLists();
        MoveTheWindows();
    }

    private void ReadASign()
    {
        var knight = Scenes.Find<SkinnedMeshRenderer>()!.Transform;
        var plate = Ui.InWorld("Name plate", Ui.Label("Sir Ned").Bold().Outlined(), Ui.Bar(out _, Theme.Health).Size(70, 8));
        plate.Under(knight).Rect.Position = knight.Position + Vector3.Up * 2;
        Inspect("name-plate");
        Expect(WidgetAudit.ShownLabels() is [{ Text: "Sir Ned" }], "the name plate to be in view");
        // Removed before the gallery is built, so that the plate is not in its pictures.
        plate.SceneObject.Destroy();
    }

    private void WorkTheControls()
    {
        Click("Locked");
        Click("Start");
        // Locked was clicked first, so an answer from it would stand before Start in the list.
        Expect(clicked is ["Start"], "only the enabled button to answer");

        Click("Music");
        Click("Hard");
        // Easy starts switched on; that it is off now shows that the group allows one choice.
        Expect(Widget<Toggle>("Music").IsOn && Widget<Toggle>("Hard").IsOn && !Widget<Toggle>("Easy").IsOn);

        Drag("Slider", new Vector2(Widget("Slider").ScreenRect.Width / 4, 0));
        Expect(Widget<Slider>("Slider").Value is > 0.7f and < 0.85f);

        Click("Dropdown");
        Hover("Option 1");
        Inspect("dropdown");
        Click("Option 2");
        // Options count from 0, so Option 2 is the third language.
        ExpectEqual("العربية", TextOf("Dropdown"));
    }

    private void FillInTheFields()
    {
        Fill("Amount", "12a.5");
        Fill("Notes", "Buy arrows and rope before we leave for the barrow.");
        Press(Key.Enter);
        Type("买药水 ثم العودة");
        Fill("Hero name", "Sir Nedd");
        Press(Key.Backspace);
        Press(Key.LeftControl, Key.LeftShift, Key.Left);
        // The field takes whole numbers, so the letter and the point of 12a.5 are dropped and 125
        // is left.
        ExpectEqual("125", Widget<InputField>("Amount").Text);
        // Backspace removes the second d. The key chord after it may select text but must not
        // change it.
        ExpectEqual("Sir Ned", Widget<InputField>("Hero name").Text);
        // Enter has to add a line in this field instead of ending the input.
        Expect(Widget<InputField>("Notes").Text.Contains('\n') && Focus.IsTyping);

        Scroll("Quest list", -3);
        Expect(Widget<ScrollView>("Quest list").Offset > 0, "the wheel to scroll the list");
        Inspect("typed");
    }

    private void BrowseTheLists()
    {
        Click("Quest 16");
        ExpectEqual("Quest 16", clicked[^1]);

        Click("Bag");
        // The treasures fill slots 0 to 5, so slot 13 is empty and accepts the piece.
        Drag("Treasure 1", "Slot 13");
        Expect(IsShown("Slot 13/Treasure 1") && !IsShown("Quest list"));

        Drag("Maps/Pages", new Vector2(-Widget("Maps/Pages").ScreenRect.Width / 3, 0));
        ExpectEqual(2, Widget<PagedView>("Maps").CurrentPage);
        Click("Maps/Next");
        Wait(1);
        ExpectEqual(2, Widget<PagedView>("Maps").NearestPage);
    }

    private void MoveTheWindows()
    {
        Click("Text/Close");
        Expect(!IsShown("Text"));

        var (before, move) = (MiddleOf(Widget("Lists")), new Vector2(-150, -20));
        Drag("Lists/Title bar", move);
        // The middle was noted before the drag, so the window must have moved by the same amount
        // as the pointer, to within 1.
        Expect(Vector2.Distance(before + move, MiddleOf(Widget("Lists"))) < 1, "the window to follow its title bar");
        Hover("Start");
        Inspect("rearranged");
    }
}
