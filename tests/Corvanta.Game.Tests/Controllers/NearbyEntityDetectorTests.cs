/*
 * Calls AddEntity and RemoveEntity directly and compares their answers with the detector's lists.
 * The Detector helper adds the component to a bare scene object and lets the test switch on the
 * kinds to look for before anything is added.
 */
namespace Corvanta.Tests;

/// <summary>What the hero's surroundings list, fed object by object as the trigger would.</summary>
public sealed class NearbyEntityDetectorTests : GameTest
{
    [Fact]
    public void A_building_is_found_through_its_parts_alone()
    {
        var detector = Detector(detector => detector.findBuilding = true);
        var block = SampleEntities.Building<BuildingEntity>("Block").Instantiate();
        var part = block.SceneObject.GetInChildren<BuildingMaterial>()!.SceneObject;

        Assert.False(detector.AddEntity(block.SceneObject));
        Assert.True(detector.AddEntity(part));
        // Adding the same part twice succeeds but lists the building once, and one removal is then
        // enough to empty the list.
        Assert.True(detector.AddEntity(part));
        Assert.Equal([block], detector.buildings);
        Assert.True(detector.RemoveEntity(part));
        Assert.Empty(detector.buildings);
    }

    [Fact]
    public void A_character_leaves_its_own_list_only_along_with_the_list_of_all_characters()
    {
        var detector = Detector(detector => detector.findMonster = true);
        var wolf = SampleEntities.Monster(Defs.Wolf, thinks: false).Instantiate();
        Assert.True(detector.AddEntity(wolf.SceneObject));
        Assert.Equal([wolf], detector.characters);
        Assert.Equal([wolf], detector.monsters);

        // With the wolf already gone from the general list, removal answers false and leaves the
        // monster list untouched.
        detector.characters.Clear();
        Assert.False(detector.RemoveEntity(wolf.SceneObject));
        Assert.Equal([wolf], detector.monsters);
    }

    private static NearbyEntityDetector Detector(Action<NearbyEntityDetector> wanted) =>
        new SceneObject("Detector").Add(wanted);
}
