/*
 * Tests the models that are made of sprites or that drive an animator in two dimensions. The first
 * two tests use CharacterModel2D, which picks a clip by facing and works out its length from
 * frames and rate; the last checks what facing AnimatorCharacterModel2D gives its animator. Drive
 * moves a model on by the given time.
 */
using static Corvanta.ModelParameters;

namespace Corvanta.Tests;

public class FlatModelTests : ModelTest
{
    [Fact]
    public void A_sprite_figure_times_its_hits_by_its_facing_and_skips_clips_that_could_never_end()
    {
        var frames = new Sprite[4];
        var model = new SceneObject("Flat").Add(new CharacterModel2D
        {
            defaultAttackAnimation2D = new ActionAnimation2D
            {
                up = new() { frames = frames, framesPerSec = 2 },
                left = new() { frames = frames, framesPerSec = 0 },
                right = new(),
                triggerDurationRate = 0.5f,
            },
        });

        // Up and left together use the clip for up: 4 frames at 2 a second last 2 seconds, with
        // the hit at half of that, 1.
        Assert.Equal([1f, 2], Timing(DirectionType2D.UpLeft));
        Assert.Equal([0f, 0], Timing(DirectionType2D.Left));
        Assert.Equal([0f, 0], Timing(DirectionType2D.Right));

        // Returns the hit times followed by the total length, so one comparison covers both.
        float[] Timing(DirectionType2D facing)
        {
            model.CurrentDirectionType = facing;
            model.GetRightHandAttackAnimation(0, 0, out var hits, out var total);
            return [.. hits, total];
        }
    }

    [Fact]
    public void A_sprite_figure_that_dies_while_casting_falls_at_once_and_stays_down()
    {
        var root = new SceneObject("Flat");
        var model = root.Add(new CharacterModel2D
        {
            spriteRenderer = root.Add<SpriteRenderer>(),
            idleAnimation2D = Still(isFlipped: false),
            defaultSkillCastAnimation2D = Still(isFlipped: false),
            deadAnimation2D = Still(isFlipped: true),
        });
        model.PlaySkillCastClip(0, 0.5f);
        model.SetIsDead(true);
        // Each frame is checked, from the first one on, so neither a late fall nor a return to the
        // cast or idle clip can go unseen.
        for (var frame = 0; frame < 60; frame++)
        {
            Drive(model, FrameSeconds);
            Assert.True(model.spriteRenderer!.FlipY);
        }

        // Only the clip for down is filled, which is what a figure uses when no facing has been
        // set.
        static CharacterAnimation2D Still(bool isFlipped) => new() { down = new() { frames = new Sprite[1], flipY = isFlipped } };
    }

    /// <summary>
    /// No facing counts as down. A diagonal sets both axes to full size and is not scaled to length
    /// 1.
    /// </summary>
    [Theory]
    [InlineData((DirectionType2D)0, 0, -1)]
    [InlineData(DirectionType2D.Up, 0, 1)]
    [InlineData(DirectionType2D.Left, -1, 0)]
    [InlineData(DirectionType2D.DownRight, 1, -1)]
    public void An_animated_figure_tells_its_animator_where_it_faces(DirectionType2D facing, float x, float y)
    {
        var root = new SceneObject("Flat");
        var animator = root.Add<Animator>();
        var model = root.Add<AnimatorCharacterModel2D>();
        model.CurrentDirectionType = facing;
        Drive(model, FrameSeconds);

        Assert.Equal((x, y), (animator.GetFloat(ANIM_DIRECTION_X), animator.GetFloat(ANIM_DIRECTION_Y)));
    }
}
