namespace Corvanta.Content.Tests;

public class EffectTests : WorldTest
{
    [Theory]
    [InlineData("CleaveEffect")]
    [InlineData("TwinSlashEffect")]
    [InlineData("WhirlwindEffect")]
    public void A_slash_shows_its_blade_every_time_its_pooled_copy_plays(string name)
    {
        var template = GameContent.Load().Catalogue.Get<GameEffect>(name);
        var first = Play();
        StepUntil(() => !first.SceneObject.ActiveSelf);

        var again = Play();
        Assert.Same(first, again);

        GameEffect Play()
        {
            var effect = Pool.Take(template);
            effect.SceneObject.SetActive(true);
            var blades = effect.GetAllInChildren<MeshRenderer>(includeInactive: true);
            var shown = new HashSet<MeshRenderer>();
            StepUntil(() =>
            {
                shown.UnionWith(blades.Where(blade => blade.Enabled));
                return shown.Count == blades.Count;
            }, seconds: 1);
            return effect;
        }
    }
}
