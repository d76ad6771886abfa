/*
 * Tests the effects that a model shows for buffs and hits. SetBuffs takes the whole list of
 * current buffs and the model works out what came and went, while PlayEffects plays a set once.
 * Finished effects are kept inactive and used again, so the tests follow single copies through
 * several uses. Showing lists only the active ones.
 */
namespace Corvanta.Tests;

public class BuffEffectTests : ModelTest
{
    private const float Fade = 0.5f;

    private readonly BaseCharacterModel model;
    private readonly CharacterBuff[] buffs;

    public BuffEffectTests()
    {
        model = NewModel();
        // Aura loops, Puff plays once, and Lost asks for a socket that the model does not have, so
        // it must never show.
        Defs.Potion.buff.effects =
            [Effect("Aura", "Body", isLoop: true), Effect("Puff", "Body", isLoop: false), Effect("Lost", "Tail", isLoop: true)];
        buffs = [CharacterBuff.Create(BuffType.PotionBuff, Defs.Potion.DataId)];
    }

    private static List<string> Showing => Scenes.FindAll<GameEffect>().ConvertAll(effect => effect.SceneObject.Name);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_looping_effect_follows_its_owner_and_fades_out_with_the_buff_or_the_owner(bool isOwnerDestroyed)
    {
        model.SetBuffs(buffs);
        // Long enough for Puff, which lives half a second, to end. Setting the same buffs again
        // must then neither replay it nor add a second Aura.
        StepSeconds(2 * Fade);
        model.SetBuffs(buffs);
        model.Transform.Position = Vector3.Right;
        Step();
        Assert.Equal(["Aura"], Showing);
        Assert.Equal(Vector3.Right, Scenes.Find<GameEffect>()!.Transform.Position);

        if (isOwnerDestroyed)
            model.SceneObject.Destroy();
        else
            model.SetBuffs([]);
        // A quarter second into the fade of half a second the effect is still there; half a second
        // later it is gone. This holds even when the owner no longer exists, so the effect must
        // not vanish with it.
        StepSeconds(Fade / 2);
        Assert.Equal(["Aura"], Showing);
        StepSeconds(Fade);
        Assert.Empty(Showing);
    }

    [Fact]
    public void A_buff_that_comes_and_goes_in_one_frame_leaves_nothing_behind()
    {
        model.SetBuffs(buffs);
        // No frame passes between the two calls, so the effect is called off before it has been
        // drawn once.
        model.SetBuffs([]);
        Step(2);
        Assert.Empty(Showing);
    }

    [Fact]
    public void A_buff_that_comes_again_loops_again_in_the_copy_that_the_last_one_left()
    {
        // The glow is a looping particle system inside the effect. Fading out ends the loop, so a
        // reused copy has to get it back.
        Defs.Potion.buff.effects = [Template.Create<GameEffect>("Aura", root =>
        {
            root.Add<GameEffect>(effect => (effect.effectSocket, effect.isLoop, effect.lifeTime) = ("Body", true, Fade));
            root.AddChild("Glow").Add<ParticleSystem>(glow => glow.Loop = true);
        })];
        model.SetBuffs(buffs);
        Step();
        var aura = Assert.Single(Scenes.FindAll<GameEffect>());
        model.SetBuffs([]);
        StepSeconds(2 * Fade);
        Assert.Empty(Showing);

        model.SetBuffs(buffs);
        // Four times the lifetime, so only an effect that really loops again can still be there.
        StepSeconds(4 * Fade);
        Assert.Same(aura, Assert.Single(Scenes.FindAll<GameEffect>()));
        Assert.True(aura.GetInChildren<ParticleSystem>()!.Loop);
    }

    [Fact]
    public void A_hit_plays_its_effects_with_copies_that_later_hits_use_again_and_that_let_go_of_the_model_between()
    {
        GameEffect[] hit = [Effect("Spark", "Body", isLoop: false), Effect("Lost", "Tail", isLoop: false)];
        model.Transform.Position = Vector3.Right;
        model.PlayEffects(hit);
        Step();
        var spark = Assert.Single(Scenes.FindAll<GameEffect>());
        Assert.Equal(("Spark", Vector3.Right), (spark.SceneObject.Name, spark.Transform.Position));
        StepSeconds(Fade);
        Assert.Empty(Showing);
        // A waiting copy that still pointed at the model would hold on to it after the hit.
        Assert.Null(spark.followingTarget);

        model.Transform.Position = Vector3.Left;
        // Two hits in one frame need two copies at once: the old spark and one new one.
        model.PlayEffects(hit);
        model.PlayEffects(hit);
        Step();
        var sparks = Scenes.FindAll<GameEffect>();
        Assert.Equal(2, sparks.Count);
        Assert.Contains(spark, sparks);
        Assert.All(sparks, shown => Assert.Equal(Vector3.Left, shown.Transform.Position));
        StepSeconds(Fade);
        // Counts the inactive ones too: both sparks wait for further use, and the effect without a
        // socket made no copy.
        Assert.Equal(2, Scenes.FindAll<GameEffect>(includeInactive: true).Count);
    }

    /// <summary>
    /// A length of 5 at speed 10 takes half a second. Speed 0 ends the tracer at once instead of
    /// leaving it there for good.
    /// </summary>
    [Theory]
    [InlineData(10, 0.5f)]
    [InlineData(0, 0)]
    public void A_tracer_ends_where_its_ray_did(float speed, float seconds)
    {
        var tracer = new SceneObject("Tracer").Add<ProjectileEffect>(effect => effect.Setup(distance: 5, speed));
        var start = Time.Scaled;
        StepUntil(() => !tracer.Exists());
        Assert.Equal(seconds, Time.Scaled - start, tolerance: 3 * FrameSeconds);
    }

    private static GameEffect Effect(string name, string socket, bool isLoop) => Template.Create<GameEffect>(name, root =>
        root.Add<GameEffect>(effect => (effect.effectSocket, effect.isLoop, effect.lifeTime) = (socket, isLoop, Fade)));
}
