namespace Corvanta;

/// <summary>A back stack of pages, of which one shows at a time.</summary>
public class UIHistory : Component
{
    /// <summary>The page shown while the stack is empty.</summary>
    public UIBase? firstUI;

    private readonly Stack<UIBase> uiStack = [];

    private UIBase? CurrentPage => uiStack.TryPeek(out var top) ? top : firstUI;

    public void Next(UIBase? ui)
    {
        if (ui is null)
            return;

        CurrentPage?.Hide();
        uiStack.Push(ui);
        ui.Show();
    }

    public void Back()
    {
        if (uiStack.TryPop(out var top))
            top.Hide();
        CurrentPage?.Show();
    }

    public void ClearHistory()
    {
        while (uiStack.TryPop(out var top))
            top.Hide();
        firstUI?.Show();
    }

    protected override void OnCreate() => firstUI?.Show();
}
