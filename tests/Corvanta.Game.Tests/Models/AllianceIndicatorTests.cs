/*
 * Checks that a character's alliance indicator shows one marker at a time, chosen by how the
 * character stands to the hero now, and none when the hero is far off. One wolf goes from enemy to
 * out of range, back to enemy and then to ally as the hero's pet.
 */
namespace Corvanta.Tests;

public class AllianceIndicatorTests : PlayTest
{
    [Fact]
    public void A_character_shows_the_one_marker_of_what_it_is_now_and_none_from_afar()
    {
        Game.defaultControllerPrefab = IdleController.NewTemplate();
        Play();
        var wolf = SpawnDummy(Ahead(3));
        var markers = wolf.SceneObject.AddChild("Markers");
        markers.Add(new CharacterAllianceIndicator
        {
            owningIndicator = markers.AddChild("Own"),
            allyIndicator = markers.AddChild("Ally"),
            enemyIndicator = markers.AddChild("Enemy"),
            neutralIndicator = markers.AddChild("Neutral"),
        });
        AssertShown("Enemy");

        MoveHero(Ahead(-40));
        AssertShown();
        MoveHero(Vector3.Zero);
        AssertShown("Enemy");

        wolf.Summon(Hero, SummonType.Pet, 1);
        AssertShown("Ally");

        void AssertShown(params string[] names)
        {
            // The wait gives the indicator time to notice the change. The whole list is compared,
            // so a marker left on fails too, and no names means that all are off.
            StepSeconds(0.6f);
            var all = markers.Transform.Children.ToArray().Select(child => child.SceneObject);
            Assert.Equal(names, all.Where(marker => marker.ActiveSelf).Select(marker => marker.Name));
        }
    }
}
