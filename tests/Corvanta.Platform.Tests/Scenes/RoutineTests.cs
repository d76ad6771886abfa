/*
 * Checks how routines and timers owned by a component are scheduled: waits, nesting, stopping,
 * reuse and deactivation. The tests start iterators on the owner that the constructor makes, drive
 * frames with Step or StepSeconds, and read the outcome from the shared count or from locals. A
 * routine runs up to its first yield inside StartRoutine, so the counter has moved before the
 * first Step.
 */
namespace Corvanta.Platform.Tests;

public class RoutineTests : WorldTest
{
    private readonly Component owner;
    private int count;

    public RoutineTests() => owner = new SceneObject("Owner").Add(new Witness([]));

    [Fact]
    public void A_routine_runs_at_once_and_a_wait_of_zero_lasts_a_frame()
    {
        owner.StartRoutine(Counting(Wait.Seconds(0)));
        Assert.Equal(1, count);
        Step(3);
        Assert.Equal(4, count);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 5)]
    public void Only_scaled_waits_slow_down_with_the_game(bool isScaled, int expected)
    {
        // Half speed turns 4.5 real seconds into 2.25 scaled ones: the start plus two scaled waits
        // gives 3, the start plus four real waits gives 5.
        Time.Scale = 0.5f;
        owner.StartRoutine(Counting(isScaled ? Wait.Seconds(1) : Wait.RealSeconds(1)));
        StepSeconds(4.5f);
        Assert.Equal(expected, count);
    }

    [Fact]
    public void A_nested_routine_runs_to_its_end_before_its_caller_goes_on_at_any_depth()
    {
        List<string> log = [];
        var routine = owner.StartRoutine(Level(3));
        Step(8);
        Assert.Equal(["3 in", "2 in", "1 in", "1 out", "2 out", "3 out"], log);
        Assert.True(routine.IsDone);

        IEnumerator<Wait> Level(int depth)
        {
            log.Add($"{depth} in");
            yield return Wait.Frame;
            if (depth > 1)
                yield return Wait.For(Level(depth - 1));
            log.Add($"{depth} out");
        }
    }

    [Fact]
    public void Stopping_all_from_inside_one_ends_it_and_its_fellows_but_not_a_successor()
    {
        var hasSucceeded = false;
        owner.StartRoutine(Mutiny());
        // Mutiny was started first and resumes first, so it stops this routine before its second
        // count and leaves count at 1.
        owner.StartRoutine(Counting(Wait.Frame));
        Step(5);
        Assert.Equal((1, true), (count, hasSucceeded));

        IEnumerator<Wait> Mutiny()
        {
            yield return Wait.Frame;
            owner.StopAllRoutines();
            owner.StartRoutine(Successor());
            yield return Wait.Frame;
            // Reached only if a stopped routine were resumed; the -1 would then spoil the expected
            // 1.
            count = -1;
        }

        IEnumerator<Wait> Successor()
        {
            yield return Wait.Frame;
            hasSucceeded = true;
        }
    }

    [Fact]
    public void An_ended_routine_runs_new_steps_only_for_its_owner_once_its_frame_is_over()
    {
        var other = new SceneObject("Other").Add(new Witness([]));
        var first = owner.StartRoutine(Twice());
        Routine? sameFrame = null;
        owner.StartRoutine(NextFrame(() => sameFrame = owner.StartRoutine(Twice(), first)));
        Step();

        // The first ended earlier in that frame, while the scheduler still listed it.
        Assert.NotSame(first, sameFrame);
        Assert.Same(first, owner.StartRoutine(Twice(), first));
        var foreign = other.StartRoutine(Twice(), first);
        Step(2);

        Assert.NotSame(first, foreign);
        // Twice was started four times, two of them on the first handle, and counts two each time.
        Assert.Equal(4 * 2, count);
        Assert.True(first.IsDone && sameFrame!.IsDone && foreign.IsDone);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_while_timers_tick_on_until_destruction()
    {
        var ticks = 0;
        owner.StartRoutine(Counting(Wait.Frame));
        // Ticks fall at about 0.5, 1.5 and 2.5 seconds, so three fit into the inactive time. The
        // cancelled timer below would have made the number negative.
        owner.Every(0.5f, 1, () => ticks++);
        owner.After(1, () => ticks = -100).Cancel();
        owner.SceneObject.SetActive(false);
        StepSeconds(3);
        owner.SceneObject.SetActive(true);
        Step();
        Assert.Equal((1, 3), (count, ticks));

        owner.SceneObject.Destroy();
        StepSeconds(3);
        Assert.Equal(3, ticks);
    }

    private static IEnumerator<Wait> NextFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }

    private IEnumerator<Wait> Twice()
    {
        count++;
        yield return Wait.Frame;
        count++;
    }

    /// <summary>
    /// Count is one more than the number of waits that have ended, as it rises before the first
    /// yield and again at each resumption.
    /// </summary>
    private IEnumerator<Wait> Counting(Wait pause)
    {
        for (count++; ; count++)
            yield return pause;
    }
}
