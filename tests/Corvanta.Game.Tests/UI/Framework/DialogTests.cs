/*
 * Tests the input prompt and the message dialog by calling Show and then a button's Clicked
 * handler, as a click would. xUnit creates the class anew for each case, so each starts with a
 * fresh prompt. The outcome is read from the callback's answer and from whether the dialog is
 * still visible.
 */
namespace Corvanta.Tests;

public class DialogTests : WorldTest
{
    private readonly UIInputDialog prompt = new() { hideOnAwake = true };

    public DialogTests() => Ui.Box(Ui.Input(out prompt.uiInputField), Ui.Button(out prompt.buttonConfirm, "OK")).With(prompt);

    /// <summary>
    /// Typed 25 falls to 10 and 0 rises to 1; an empty text or one beyond int gives no answer. With
    /// min above max only max counts: 7 becomes 5 and 3 stays.
    /// </summary>
    [Theory]
    [InlineData(1, 10, "25", 10)]
    [InlineData(1, 10, "0", 1)]
    [InlineData(1, 10, "", null)]
    [InlineData(null, null, "-70000", -70000)]
    [InlineData(null, null, "99999999999", null)]
    [InlineData(10, 5, "7", 5)]
    [InlineData(10, 5, "3", 3)]
    public void A_number_is_kept_in_bounds_and_anything_else_leaves_the_prompt_open(int? min,
        int? max, string typed, int? expected)
    {
        int? answer = null;
        prompt.Show("Drop", "How many?", (int amount) => answer = amount, min, max, 1);

        prompt.InputFieldText = typed;
        prompt.buttonConfirm!.Clicked!();

        Assert.Equal((expected, expected is null), (answer, prompt.IsVisible()));
    }

    [Fact]
    public void One_questions_bounds_do_not_reach_into_the_next()
    {
        List<object> answers = [];
        prompt.Show("", "", (int amount) => answers.Add(amount), 1, 10);
        // Replaces the first question while it is unanswered. Had its limit of 10 survived, the
        // default of 50 would come back as 10.
        prompt.Show("", "", (float amount) => answers.Add(amount), 0f, 99.5f, 50);
        prompt.buttonConfirm!.Clicked!();
        prompt.Show("", "", (string text) => answers.Add(text), "500");
        prompt.buttonConfirm.Clicked!();

        Assert.Equal([50f, "500"], answers);
    }

    [Fact]
    public void A_message_answers_once_with_the_latest_callback_and_then_closes()
    {
        var dialog = new UIMessageDialog { hideOnAwake = true };
        Ui.Box(Ui.Button(out dialog.buttonOkay, "Okay"), Ui.Button(out dialog.buttonYes, "Yes")).With(dialog);
        List<string> answers = [];

        dialog.Show("", "", showButtonYes: true, onClickYes: () => answers.Add("first"));
        // Shown again while open, the dialog must swap the callback, not add to it, or "first"
        // would be among the answers.
        dialog.Show("", "", showButtonOkay: false, showButtonYes: true, onClickYes: () => answers.Add("second"));
        dialog.buttonYes.Clicked!();

        Assert.Equal(["second"], answers);
        Assert.Equal((false, false), (dialog.ShowButtonOkay, dialog.IsVisible()));
    }
}
