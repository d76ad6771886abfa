namespace Corvanta.Playtest;

// Widgets are named by a path such as "Inventory/Close": the object's name, after those of any of its ancestors, in order.
internal abstract partial class Scenario
{
    /// <summary>How long a widget may take to appear or to be uncovered, since windows slide and fade.</summary>
    private const float AppearanceSeconds = 3;

    private const int MostNotches = 200;

    /// <summary>The shown widgets at a path, in the order of their trees.</summary>
    protected static List<RectTransform> Widgets(string path)
    {
        var names = path.Split('/');
        return Scenes.FindAll<RectTransform>().FindAll(widget => IsAt(widget, names) && IsShown(widget));
    }

    protected static bool IsShown(string path) => Widgets(path).Count > 0;

    /// <summary>Waits for a widget to be shown. Of several, the first that the pointer can reach is preferred.</summary>
    protected RectTransform Widget(string path)
    {
        WaitUntil(() => IsShown(path), AppearanceSeconds, $"a widget \"{path}\" to be shown");
        var shown = Widgets(path);
        return shown.Find(IsReachable) ?? shown[0];
    }

    /// <summary>A component of the widget at a path, or of its children.</summary>
    protected T Widget<T>(string path) where T : class =>
        Widget(path).GetInChildren<T>() ?? throw new ScenarioFailure($"\"{path}\" holds no {typeof(T).Name}");

    /// <summary>All the text that a widget and its children show, a line for each label.</summary>
    protected string TextOf(string path) =>
        string.Join('\n', Widget(path).GetAllInChildren<Label>().Where(IsShown).Select(label => label.Text));

    /// <summary>
    /// Takes a screenshot, and insists that every text on the screen is whole and that no label over the world crosses
    /// another, a window or the screen's edge.
    /// </summary>
    protected void Inspect(string name)
    {
        Wait(0.2f);
        Screenshot(name);
        ExpectEqual("", string.Join('\n', [.. WidgetAudit.TextProblems(), .. WidgetAudit.LabelProblems()]));
    }

    /// <summary>Fails on any two of the shown widgets that overlap.</summary>
    protected void ExpectApart(params string[] paths)
    {
        Canvas.ForceLayout();
        var shown = paths.Where(IsShown).Select(path => (path, Area: Widget(path).ScreenRect)).ToList();
        var crossing = from one in shown
                       from other in shown
                       where string.CompareOrdinal(one.path, other.path) < 0 && Overlap(one.Area, other.Area)
                       select $"at {Screen.Width}x{Screen.Height}, {one.path} {one.Area} lies over {other.path} {other.Area}";
        ExpectEqual("", string.Join("; ", crossing));

        static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
    }

    /// <summary><see cref="ExpectApart"/> on each size of <see cref="AtEverySize"/>.</summary>
    protected void ExpectApartAtEverySize(params string[] paths) => AtEverySize(() => ExpectApart(paths));

    /// <summary>
    /// Checks the screen as it is laid out on the usual screen, a small one and a large one, and then goes back to the chosen
    /// one. In a window, whose size the window decides, only on that.
    /// </summary>
    protected void AtEverySize(Action check)
    {
        if (window is not null)
        {
            check();
            return;
        }

        var chosen = Screen.Size;
        try
        {
            foreach (var size in (ReadOnlySpan<Vector2>)[new(1280, 720), new(960, 540), new(2560, 1440)])
            {
                Screen.Size = size;
                Step(2);
                check();
            }
        }
        finally
        {
            Screen.Size = chosen;
            Step(2);
        }
    }

    /// <summary>Clicks the middle of a widget, scrolling to it if need be; fails if something else is on top.</summary>
    protected void Click(string path, Key button = Key.MouseLeft) => Click(Widget(path), button);

    /// <inheritdoc cref="Click(string, Key)"/>
    protected void Click(Component widget, Key button = Key.MouseLeft) => Click(Reach(widget), button);

    protected void Hover(string path) => MovePointer(Reach(Widget(path)));

    protected void Drag(string from, string to) => Drag(Widget(from), Widget(to));

    protected void Drag(Component from, Component to) => Drag(Reach(from), MiddleOf(to));

    protected void Drag(string path, Vector2 byPixels)
    {
        var from = Reach(Widget(path));
        Drag(from, from + byPixels);
    }

    /// <inheritdoc cref="Scroll(int)"/>
    protected void Scroll(string path, int notches)
    {
        Hover(path);
        Scroll(notches);
    }

    /// <summary>Clicks an input field and replaces its text.</summary>
    protected void Fill(string path, string text)
    {
        Click(path);
        Press(Key.LeftControl, Key.A);
        Press(Key.Backspace);
        Type(text);
    }

    protected static bool IsShown(Component widget) => widget.Exists() && widget.SceneObject.ActiveInHierarchy
        && Lineage(widget.Transform).All(step => step.Get<Canvas>() is not { Enabled: false }
            && step.Get<OpacityGroup>() is not { Enabled: true, Alpha: <= 0 });

    protected static Vector2 MiddleOf(Component widget)
    {
        Canvas.ForceLayout();
        return ((RectTransform)widget.Transform).ScreenRect.Center;
    }

    /// <summary>The screen position at which the pointer lands on a widget.</summary>
    protected Vector2 Reach(Component widget)
    {
        ScrollTo(widget);
        if (TryWaitUntil(() => IsReachable(widget), AppearanceSeconds))
            return MiddleOf(widget);

        var obstacle = !IsShown(widget) ? "it is hidden"
            : !IsOnScreen(MiddleOf(widget)) ? "it is off the screen"
            : $"the pointer lands on {Pointer.HitTest(MiddleOf(widget))?.Path ?? "nothing"}";
        throw new ScenarioFailure($"cannot reach {widget.SceneObject.Path}: {obstacle}");
    }

    protected static bool IsReachable(Component widget)
    {
        if (!IsShown(widget) || !IsOnScreen(MiddleOf(widget)) || Pointer.HitTest(MiddleOf(widget)) is not { } top)
            return false;

        // A caption lets the pointer through to the button that it is written on.
        return top.Transform.IsWithin(widget.Transform)
            || (widget.Transform.IsWithin(top.Transform)
                && !widget.GetAllInChildren<Graphic>().Exists(part => part.RaycastTarget));
    }

    private void ScrollTo(Component widget)
    {
        if (widget.SceneObject.Parent?.GetInParent<ScrollView>() is not { } list || !IsReachable(list))
            return;

        for (var turned = 0; turned < MostNotches && !IsReachable(widget); turned++)
        {
            var offset = MiddleOf(widget) - MiddleOf(list);
            MovePointer(MiddleOf(list));
            Scroll(MathF.Abs(offset.Y) > MathF.Abs(offset.X) ? Math.Sign(offset.Y) : -Math.Sign(offset.X));
        }

        // The list may glide on after the wheel has stopped.
        for (Vector2? last = null; last != Vector2.Round(MiddleOf(widget)); Step(2))
            last = Vector2.Round(MiddleOf(widget));
    }

    private static bool IsAt(Transform widget, string[] names)
    {
        if (widget.SceneObject.Name != names[^1])
            return false;

        var unmatched = names.Length - 1;
        foreach (var ancestor in Lineage(widget).Skip(1))
        {
            if (unmatched > 0 && ancestor.SceneObject.Name == names[unmatched - 1])
                unmatched--;
        }

        return unmatched == 0;
    }

    private static IEnumerable<Transform> Lineage(Transform start)
    {
        for (var step = start; step is not null; step = step.Parent)
            yield return step;
    }
}
