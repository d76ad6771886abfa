/*
 * Checks that a Pool hands out copies of a template, takes them back and lets go of destroyed
 * ones. A copy comes from Pool.Take switched off, is activated by the caller and is returned by
 * PutAway or by being deactivated; the Taken helper joins the first two steps. Witness components
 * record their life cycle calls in the diary, which shows that creation and start happen once per
 * copy and enable at each use.
 */
using System.Runtime.CompilerServices;

namespace Corvanta.Platform.Tests;

public class PoolTests : WorldTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_copy_comes_out_asleep_and_each_use_after_the_first_begins_at_enable()
    {
        var template = Template.Create<Witness>("Spark", root => root.Add(new Witness(diary)));
        var copy = Pool.Take(template);
        Assert.False(copy.SceneObject.ActiveSelf);
        Assert.Contains("Spark", copy.SceneObject.Name);
        AssertDiary("");

        copy.SceneObject.SetActive(true);
        AssertDiary("Spark.create Spark.enable");
        Step();
        Assert.Contains("Spark.start", diary);
        diary.Clear();
        copy.SceneObject.PutAway();
        AssertDiary("Spark.disable");

        // The same copy returns, so what it kept from its last use is still there. Resetting
        // belongs in enable, since create and start do not run again.
        Assert.Same(copy, Pool.Take(template));
        copy.SceneObject.SetActive(true);
        AssertDiary("Spark.enable");
        Step();
        Assert.DoesNotContain("Spark.start", diary);
    }

    [Fact]
    public void A_copy_in_use_is_never_handed_out_and_a_destroyed_one_is_replaced()
    {
        var template = Template.Create<Witness>("Spark", root => root.Add(new Witness(diary)));
        var (first, second) = (Taken(template), Taken(template));
        Assert.NotSame(first, second);

        first.SceneObject.Destroy();
        // Switching a copy off without PutAway is enough to make it available again.
        second.SceneObject.SetActive(false);
        Step();
        Assert.Same(second, Taken(template));

        // The second copy is in use again and the first is destroyed, so the pool has to make a
        // new one.
        var third = Taken(template);
        Assert.NotSame(first, third);
        Assert.True(third.Exists());
    }

    [Fact]
    public void A_copy_destroyed_with_its_parent_is_let_go_with_all_it_held()
    {
        var template = Template.Create<Witness>("Number", root => root.Add(new Witness(diary)));
        var gone = CopyUnderAScreenThatEnds(template);
        // Destroy is deferred, so the screen and the copy under it only go in this step.
        // Collecting earlier would find them still in the scene.
        Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(gone.TryGetTarget(out _));
    }

    [Fact]
    public void A_copy_used_again_goes_last_under_its_new_parent()
    {
        var template = Template.Create<Witness>("Number", root => root.Add(new Witness(diary)));
        var (screen, other) = (new SceneObject("Screen").Transform, new SceneObject("Other").Transform);
        var (old, newer) = (Taken(template, screen), Taken(template, screen));
        old.SceneObject.PutAway();

        Assert.Same(old, Taken(template, screen));
        // The copy was the first child before; taken again it must move behind the newer one, as a
        // fresh copy would.
        Assert.Equal([newer.Transform, old.Transform], screen.Children.ToArray());
        old.SceneObject.PutAway();
        Assert.Same(old, Taken(template, other));
        Assert.Equal(other, old.Transform.Parent);
    }

    [Fact]
    public void Putting_away_what_no_pool_made_destroys_it_and_a_pool_takes_only_roots_of_templates()
    {
        var loose = new SceneObject("Loose");
        loose.PutAway();
        Step();
        Assert.False(loose.Exists());

        // This witness sits on a child of the template, not on its root, so the pool must refuse
        // it.
        var inner = Template.Create("Lamp", root => root.AddChild("Bulb").Add(new Witness(diary)))
            .Transform.Find("Bulb")!.SceneObject.Get<Witness>()!;
        Assert.Throws<ArgumentException>(() => Pool.Take(inner));
    }

    /// <summary>Apart, so that nothing on the test's own frame keeps the screen alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> CopyUnderAScreenThatEnds(Witness template)
    {
        var screen = new SceneObject("Screen");
        Taken(template, screen.Transform).SceneObject.PutAway();
        screen.Destroy();
        // Watches the screen and not the copy: a pool still holding the copy could keep its former
        // parent alive through it.
        return new WeakReference<SceneObject>(screen);
    }

    /// <summary>
    /// Take leaves the copy off, and a copy left off could be handed out again, so this activates
    /// it at once.
    /// </summary>
    private static Witness Taken(Witness template, Transform? parent = null)
    {
        var copy = Pool.Take(template, parent);
        copy.SceneObject.SetActive(true);
        return copy;
    }

    /// <summary>
    /// Clears the diary after comparing, so the next check sees only new entries.
    /// </summary>
    private void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(' ', diary));
        diary.Clear();
    }
}
