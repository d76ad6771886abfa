/*
 * Tries out shipped templates and spawned characters in the launched game. The first test empties
 * the scene, then makes and destroys each template in turn and compares the log and the live
 * transforms before and after. The other two start a single player game from the home scene and
 * step until a hero exists, since the monsters, remote calls and minimap camera they look at
 * belong to a running game.
 */
namespace Corvanta.Content.Tests;

public class TemplateTests : LaunchedGameTest
{
    [Fact]
    public void Every_template_comes_and_goes_without_an_error_or_a_leftover()
    {
        Scenes.Register("Nothing", () => { });
        Scenes.LoadNow("Nothing");
        StepSeconds(1);
        var faults = new List<string>();

        foreach (var name in Shipped.Catalogue.Names<SceneObject>())
        {
            // Taken anew for each template, so a fault is charged to the one being tried: only log
            // entries past the old count and transforms absent from the old list are reported.
            var (before, logged) = (Everything(), Logged.Count);
            var copy = Shipped.Catalogue.Get<SceneObject>(name).Instantiate();
            Step(3);
            copy.Destroy();
            Step(2);
            faults.AddRange(Logged.Skip(logged).Where(entry => entry.Severity == LogSeverity.Error)
                .Select(entry => $"{name}: {entry.Message}"));
            faults.AddRange(Everything().Except(before).Select(leftover => $"{name} left {leftover.SceneObject.Path} behind"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_monsters_own_remote_calls_close_its_list_and_a_heros_transform_opens_it()
    {
        Scenes.Find<UISceneHome>()!.OnClickSinglePlayer();
        StepUntil(() => Hud.Hero is not null);
        var monsters = Scenes.FindAll<BaseMonsterCharacterEntity>();

        Assert.NotEmpty(monsters);
        Assert.All(monsters, monster =>
            Assert.Equal("NetFuncSwitchEquipWeaponSet", monster.Identity.NetFunctions[^1].Name));
        Assert.Equal("NetFunction_Teleport", Hud.Hero!.Identity.NetFunctions[0].Name);
    }

    [Fact]
    public void The_minimap_shows_no_body_of_a_character_or_an_npc()
    {
        Scenes.Find<UISceneHome>()!.OnClickSinglePlayer();
        StepUntil(() => Hud.Hero is not null);
        var minimap = Scenes.FindAll<Camera>().Single(camera => camera.Orthographic && camera.TargetTexture is not null);
        var people = Scenes.FindAll<BaseCharacterEntity>().Cast<Component>().Concat(Scenes.FindAll<NpcEntity>()).ToList();

        // Without a monster among the people, the check below could pass having looked at none.
        Assert.Contains(people, person => person is BaseMonsterCharacterEntity);
        // The shift binds tighter than the &, so a renderer on layer 3 is tested against mask bit
        // 8; anything but zero means the camera draws that layer.
        var seen = people.SelectMany(person => person.GetAllInChildren<Renderer>())
            .Where(renderer => (minimap.CullingMask & 1 << renderer.SceneObject.Layer) != 0)
            .Select(renderer => renderer.SceneObject.Path).ToList();
        Assert.True(seen.Count == 0, string.Join('\n', seen));
    }

    private static List<Transform> Everything() => Scenes.FindAll<Transform>(includeInactive: true);
}
