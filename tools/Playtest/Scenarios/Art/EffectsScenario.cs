/*
 * Plays the catalogue's effects in pages of up to twelve, and checks that each is seen and then
 * goes away. An effect passes if it shows at either of two moments, since some are brief and
 * others start late. Looping ones are told to end, and the whole page must be gone within three
 * seconds before the next is spawned on the same spots.
 */
namespace Corvanta.Playtest;

internal sealed class EffectsScenario : Scenario
{
    private const int Columns = 4, PerPage = 12;
    private const float Spacing = 7;

    public override string Description => "every effect plays, is seen, and leaves nothing behind";

    protected override void Play()
    {
        var catalogue = new Catalogue();
        new Effects().AddRecipes(catalogue);
        BareStage.Build(BareStage.Grass, fieldOfView: 45);

        foreach (var page in catalogue.Names<GameEffect>().Chunk(PerPage))
        {
            var effects = page
                .Select(
                    (name, place) => catalogue.Get<GameEffect>(name).Instantiate(SpotOf(place), Quaternion.Identity)).ToList();
            var unseen = effects.ToList();
            foreach (var seconds in new[] { 0.1f, 0.33f })
            {
                Wait(seconds);
                Screenshot(page[0]);
                unseen.RemoveAll(IsShowing);
            }

            Expect(unseen.Count == 0, $"to see {string.Join(", ", unseen.Select(effect => effect.SceneObject.Name))}");
            effects.FindAll(effect => effect.isLoop).ForEach(effect => effect.DestroyEffect());
            WaitUntil(() => !effects.Exists(effect => effect.Exists()), seconds: 3);
        }
    }

    private static bool IsShowing(GameEffect effect) =>
        effect.GetAllInChildren<Renderer>()
            .Exists(shown => shown is ParticleSystem { ParticleCount: > 0 } or MeshRenderer { Enabled: true });

    /// <summary>
    /// Fills rows of four from the left, centred on the stage: place 0 is at x -10.5, z 7; place 5
    /// at x -3.5, z 0; place 11 at x 10.5, z -7.
    /// </summary>
    private static Vector3 SpotOf(int place) => new((place % Columns - 1.5f) * Spacing, 0.1f, (1 - place / Columns) * Spacing);
}
