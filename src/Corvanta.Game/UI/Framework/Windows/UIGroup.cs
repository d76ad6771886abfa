namespace Corvanta;

/// <summary>A window that shows and hides some others along with itself.</summary>
public class UIGroup : UIBase
{
    public UIBase[] subSet = [];

    public override void Show()
    {
        foreach (var member in subSet)
            member.Show();
        base.Show();
    }

    public override void Hide()
    {
        foreach (var member in subSet)
            member.Hide();
        base.Hide();
    }
}
