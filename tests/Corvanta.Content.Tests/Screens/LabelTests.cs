/*
 * Drops loot in two tight groups and sends two messages over it, then checks the labels that are
 * really shown. Each drop must be named and no label may have a layout problem, before the
 * messages, during them and after they have gone.
 */
namespace Corvanta.Content.Tests;

/// <summary>The names of loot and the server's messages, which stand over the same part of the screen.</summary>
public class LabelTests : LaunchedGameTest
{
    [Fact]
    public void Loot_dropped_together_shows_every_name_and_keeps_clear_of_two_messages_of_one_frame()
    {
        StartRun();
        StepSeconds(1);
        var hero = Hud.Hero!.Transform;
        var pile = hero.Position + hero.Forward * 3;
        var template = GameInstance.Singleton.itemDropEntityPrefab!;
        List<ItemDropEntity> drops = [];
        // Four drops share one point exactly; the three with a nudge lie 2.5 to the right and only
        // 0.05 apart, so near misses are tried too.
        foreach (var (id, nudge) in new[] { ("BoarTusk", 0f), ("BoarRoast", 0f), ("WolfPelt", 0f), ("WolfPelt", 0f),
                     ("BoarTusk", 0.05f), ("WolfPelt", 0.1f), ("BoarRoast", 0.15f) })
        {
            var drop = template.Instantiate(pile + (nudge > 0 ? hero.Right * 2.5f + hero.Forward * nudge : Vector3.Zero),
                Quaternion.Identity);
            drop.dropData = CharacterItem.Create(Catalogue.Current.Definition<Item>(id), 1, 1);
            BaseGameNetworkManager.Singleton.Assets.NetworkSpawn(drop.SceneObject);
            drops.Add(drop);
        }

        StepSeconds(0.3f);
        AssertEveryDropIsNamedApart();

        // A label that would cross a message rises above it, or gives way to it while it lasts.
        var manager = BaseGameNetworkManager.Singleton;
        manager.ClientReceiveGameMessage(new GameMessage { type = GameMessage.Type.SkillIsCoolingDown });
        manager.ClientReceiveGameMessage(new GameMessage { type = GameMessage.Type.SkillLevelIsZero });
        // Checks each of the 30 frames, as labels could cross for a moment while they move aside.
        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            Assert.Equal(2, WidgetAudit.ShownLabels().Count(label => label.SceneObject.Path.Contains("Messages")));
            Assert.Empty(WidgetAudit.LabelProblems());
        }

        // Long enough for the messages to go, after which names that gave way must be back.
        StepSeconds(3);
        AssertEveryDropIsNamedApart();

        void AssertEveryDropIsNamedApart()
        {
            var named = WidgetAudit.ShownLabels().Select(label => label.GetInParent<ItemDropEntity>()).OfType<ItemDropEntity>();
            // Sorted into the order of dropping, so a missing name or one shown twice fails the
            // comparison.
            Assert.Equal(drops, named.OrderBy(drops.IndexOf));
            Assert.Empty(WidgetAudit.LabelProblems());
        }
    }
}
