/*
 * Checks the order in which a component's life cycle calls arrive, and what happens when objects
 * are made, switched off, destroyed or loaded in the middle of it. Witness components write
 * entries such as "a.update" to the shared diary, and an action stored in Then runs at the named
 * call, which lets a test interfere from inside. AssertDiary compares the entries and clears them,
 * so each check covers only what came after the last.
 */
namespace Corvanta.Platform.Tests;

public class LifeCycleTests : WorldTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_frame_runs_in_the_promised_order()
    {
        var witness = Watch("a");
        // Destroying in update must not cut the frame short: the late call and the end of the
        // frame still follow, then disable and destroy.
        witness.Then["update"] = () => witness.SceneObject.Destroy();
        witness.StartRoutine(Routine());
        // One and a half fixed steps of time give exactly one fixed call in the frame.
        Step(frameSeconds: Time.FixedDelta * 1.5f);

        AssertDiary("a.create a.enable begun a.start a.fixed a.update resumed a.late ended a.disable a.destroy");

        // The first part runs inside StartRoutine, before the frame and so before start. The rest
        // resumes after update and after the late call.
        IEnumerator<Wait> Routine()
        {
            diary.Add("begun");
            yield return Wait.Frame;
            diary.Add("resumed");
            yield return Wait.EndOfFrame;
            diary.Add("ended");
        }
    }

    [Fact]
    public void Creation_waits_for_the_first_activation_and_may_undo_it()
    {
        var window = new SceneObject("window");
        window.SetActive(false);
        // Added while the window is off, so nothing is called yet. When creation does run, it
        // switches the window off again and enable must not follow.
        window.Add(new Witness(diary)).Then["create"] = () => window.SetActive(false);
        AssertDiary("");

        window.SetActive(true);
        Step();
        AssertDiary("window.create");

        window.SetActive(true);
        AssertDiary("window.enable");
    }

    [Fact]
    public void A_pass_survives_creation_destruction_and_an_exception()
    {
        var (first, second, third) = (Watch("a"), Watch("b"), Watch("c"));
        // Gets the first start calls out of the way, so that the diary holds only the disturbed
        // frame.
        Step();
        diary.Clear();
        first.Then["update"] = () =>
        {
            second.SceneObject.DestroyNow();
            Watch("d");
            throw new InvalidOperationException("a tantrum");
        };
        Step();

        ExpectError("a tantrum");
        Assert.Contains("c.update", diary);
        Assert.DoesNotContain("b.update", diary);
        // Whether the newcomer is updated in this same pass is left open, but an update needs an
        // earlier start. The pattern rejects -1, so a missing start fails.
        Assert.True(
            !diary.Contains("d.update") || diary.IndexOf("d.start") is >= 0 and var start && start < diary.IndexOf("d.update"));
        Assert.True(third.Exists());
    }

    [Fact]
    public void Destruction_is_deferred_takes_the_children_and_leaves_valid_keys()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child").Add(new Witness(diary));
        // The destroyed child is looked up again below, so its hash and equality must not change
        // with destruction.
        var names = new Dictionary<IDestroyable, string> { [child] = "kept" };
        parent.Destroy(delay: 1);
        StepSeconds(0.9f);
        Assert.True(child.Exists());

        StepSeconds(0.2f);
        Assert.False(names.Keys.Single().Exists());
        Assert.Equal("kept", names[child]);
        Assert.Single(diary, "child.destroy");
    }

    [Fact]
    public void A_template_is_never_called_and_each_copy_is_wired_to_itself()
    {
        var template = Template.Create<Witness>("Lamp", root =>
        {
            var bulb = root.AddChild("Bulb");
            // The action captures the template's own bulb. In a copy it has to act on the copy's
            // bulb instead, and the template's must stay on.
            root.Add(new Witness(diary)).Then["create"] = () => bulb.SetActive(false);
        });
        Step();
        AssertDiary("");

        var copy = template.Instantiate();
        Assert.Contains("Lamp", copy.SceneObject.Name);
        Assert.False(copy.Transform.Find("Bulb")!.SceneObject.ActiveSelf);
        Assert.True(template.Transform.Find("Bulb")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_scene_loads_over_frames_starts_after_all_its_creations_and_spares_the_marked()
    {
        var (kept, lost) = (Watch("kept"), Watch("lost"));
        kept.SceneObject.KeepAcrossScenes();
        Scenes.RegisterSteps("Town", Town);
        var load = Scenes.Load("Town");
        List<float> progress = [];
        // Notes the progress before each step, so the list shows what a loading screen would see.
        for (; !load.IsDone; Step())
            progress.Add(load.Progress);
        Step();

        Assert.Contains(progress, share => share is > 0 and < 1);
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(("Town", true, false), (Scenes.ActiveName, kept.Exists(), lost.Exists()));
        // The inn is made one step before the well, yet its start must wait for the well's
        // creation. A missing entry has index -1 and fails the check.
        Assert.InRange(diary.IndexOf("well.create"), 0, diary.IndexOf("inn.start"));

        IEnumerable<float> Town()
        {
            Watch("inn");
            yield return 0.5f;
            Watch("well");
        }
    }

    private Witness Watch(string name) => new SceneObject(name).Add(new Witness(diary));

    private void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(' ', diary));
        diary.Clear();
    }
}
