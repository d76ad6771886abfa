/*
 * Tests the helpers that the game's data leans on: extension hooks, singletons, level curves,
 * weighted picks, facings and member names. Hooks are methods marked with DevExtMethods and a base
 * name; they run in the order of declaration, and one that throws ends the run without throwing at
 * the caller. The nested types at the end supply the hooks, with one that throws in the middle and
 * one after it that must not run.
 */
using System.Reflection;

namespace Corvanta.Tests;

public class UtilityTests : WorldTest
{
    [Fact]
    public void Hooks_run_in_their_order_until_one_throws_and_the_caller_goes_on()
    {
        var ran = new List<string>();
        new Hooked().InvokeInstanceDevExtMethods("Open", ran);

        Assert.Equal(["first", "second"], ran);
        ExpectError("jammed");
    }

    [Fact]
    public void Every_type_finds_its_hooks_in_the_order_of_the_metadata()
    {
        // Gathers each pair of type and hook name once from the game's assembly and this one.
        // Methods without the attribute give null, which OfType drops.
        var hooked = new[] { typeof(DevExtUtils).Assembly, typeof(UtilityTests).Assembly }.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(DevExtUtils.InstanceMethodBindingFlags | DevExtUtils.StaticMethodBindingFlags)
                .Select(method => method.GetCustomAttribute<DevExtMethodsAttribute>()?.BaseMethodName)
                .OfType<string>().Distinct().Select(name => (Type: type, Name: name)))
            .ToList();
        var wrong = hooked.Where(hook =>
        {
            // A static class is abstract and sealed in its metadata, and only its static methods
            // can be hooks.
            var flags = hook.Type.IsAbstract && hook.Type.IsSealed
                ? DevExtUtils.StaticMethodBindingFlags : DevExtUtils.InstanceMethodBindingFlags;
            // Reflection promises no order for GetMethods, so the expected list is sorted by
            // metadata token, which follows the order of declaration within a type.
            var metadata = hook.Type.GetMethods(flags)
                .Where(method => method.GetCustomAttribute<DevExtMethodsAttribute>()?.BaseMethodName == hook.Name)
                .OrderBy(method => method.MetadataToken);
            return !metadata.SequenceEqual(DevExtUtils.FindHooks(hook.Type, hook.Name, flags));
        });

        // Without this a scan that found nothing would pass, since an empty list has nothing wrong
        // in it.
        Assert.Contains(hooked, hook => hook.Type == typeof(Hooked));
        Assert.Empty(wrong);
    }

    [Fact]
    public void An_extension_stat_takes_part_in_the_arithmetic_through_its_hooks_and_the_old_armor_does_not()
    {
        var stats = new CharacterStats { hp = 2, armor = 2, testStats = 2 };
        // For hp this is (2 + 2) * 3 * 2 = 24, and testStats must come out the same through its
        // hooks. Armor keeps the 2 it began with, since no operator touches it.
        var result = (stats + stats) * 3 * stats;

        Assert.Equal((24, 2, 24), (result.hp, result.armor, result.testStats));
    }

    [Fact]
    public void A_typed_chain_feeds_a_value_through_its_hooks_and_stops_at_one_that_throws()
    {
        // The count goes 1 + 2 = 3, then 3 * 2 = 6. The third hook throws, so the 6 it was given
        // is the result and the fourth never replaces it.
        var result = new DevExtChain<Tally, int>("Bump").Run(new Tally(1), 2);

        Assert.Equal(6, result.Count);
        ExpectError("jammed");
    }

    [Fact]
    public void A_singleton_is_made_when_first_asked_for_and_a_second_one_removes_itself()
    {
        var only = Lonely.Instance;
        var second = new SceneObject("Second").Add<Lonely>();
        // The second copy is looked at only after a frame, which gives it time to remove itself.
        Step();

        Assert.Equal((only, true, false), (Lonely.Instance, only.Exists(), second.Exists()));
    }

    /// <summary>
    /// The value is 10 + 40 * ((level - 1) / (top - 1))², so level 2 of 5 gives 12.5, rounded to
    /// the even 12, and level 9 of 5 runs past the maximum to 170. A top of 1 leaves nothing to
    /// divide by and gives the maximum.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 10)]
    [InlineData(2, 5, 12)]
    [InlineData(5, 5, 50)]
    [InlineData(9, 5, 170)]
    [InlineData(2, 1, 50)]
    public void A_curve_runs_from_its_minimum_through_its_maximum_and_rounds_halves_to_even(short level, short top, int value) =>
        Assert.Equal(value, new Int32GraphCalculator { minValue = 10, maxValue = 50, growth = 2 }.Calculate(level, top));

    [Theory]
    [InlineData(0, 0.25f, 0.75f)]
    [InlineData(4, 0.125f, 0.5f)]
    public void A_weighted_pick_follows_the_weights(int noResultWeight, float rare, float common)
    {
        const int Draws = 4000;
        var table = WeightedRandomizer.From(new Dictionary<string, int> { ["common"] = 3, ["rare"] = 1 });
        table.noResultWeight = noResultWeight;
        // The fixed seed makes the draws the same on each run. With 4000 draws a share strays by
        // less than 0.01 as a rule, so 0.03 leaves ample room.
        var dice = new RandomStream(new Random(7));
        var picks = Enumerable.Range(0, Draws).Select(_ => table.TakeOne(dice)).ToList();

        Assert.Equal(rare, picks.Count(pick => pick == "rare") / (float)Draws, 0.03f);
        Assert.Equal(common, picks.Count(pick => pick == "common") / (float)Draws, 0.03f);
    }

    /// <summary>
    /// Equal parts go to the sideways facing; up needs y to be the larger, as in (0.5, 1).
    /// </summary>
    [Theory]
    [InlineData(1, 1, DirectionType2D.Right)]
    [InlineData(-1, 0, DirectionType2D.Left)]
    [InlineData(0.5f, 1, DirectionType2D.Up)]
    [InlineData(0, 0, DirectionType2D.Down)]
    public void A_diagonal_faces_sideways_and_no_direction_faces_down(float x, float y, DirectionType2D facing) =>
        Assert.Equal(facing, GameplayUtils.GetDirectionTypeByVector2(new(x, y)));

    [Fact]
    public void An_expression_names_the_member_that_it_reaches()
    {
        Assert.Equal("type", MemberReflectionUtils.GetMemberName<NpcDialog>(dialog => dialog.type));
        Assert.Equal("Validate", MemberReflectionUtils.GetMemberName<NpcDialog>(dialog => dialog.Validate()));
        // The parameter by itself reaches no member, so there is no name to return.
        Assert.Throws<ArgumentException>(() => MemberReflectionUtils.GetMemberName<NpcDialog>(dialog => dialog));
    }

    private sealed class Lonely : Singleton<Lonely>;

    /// <summary>
    /// The value cannot change in place, so the chain must hand each hook's result to the next. The
    /// order shows as well: doubling before adding would give 4 instead of 6.
    /// </summary>
    private readonly record struct Tally(int Count)
    {
        [DevExtMethods("Bump")]
        public Tally Add(int amount) => new(Count + amount);

        [DevExtMethods("Bump")]
        public Tally Double(int _) => new(Count * 2);

        [DevExtMethods("Bump")]
        public Tally Jam(int _) => throw new InvalidOperationException("jammed");

        [DevExtMethods("Bump")]
        public Tally Never(int _) => new(-1);
    }

    private sealed class Hooked
    {
        // Named so that their order by name is not the order in which they are written.
        [DevExtMethods("Open")]
        public void Unlatch(List<string> ran) => ran.Add("first");

        /// <summary>
        /// Marked for another base name, so a run of "Open" must pass it by.
        /// </summary>
        [DevExtMethods("Close")]
        public void Other(List<string> ran) => ran.Add("other");

        [DevExtMethods("Open")]
        private void Second(List<string> ran)
        {
            // Noted before the throw, so the list shows that this hook was reached.
            ran.Add("second");
            throw new InvalidOperationException("jammed");
        }

        [DevExtMethods("Open")]
        private void Third(List<string> ran) => ran.Add("third");
    }
}
