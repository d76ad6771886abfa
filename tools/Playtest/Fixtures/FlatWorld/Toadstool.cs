/*
 * Builds the monster's sprites and the state machine that picks among them. AddTo paints clips for
 * each direction through Facings and Frame, then gives the model an Animator on the figure and the
 * controller from StateMachine. The controller's states name clip slots, and the model's
 * parameters choose the state and direction. Frame makes all movement by shifting the whole body
 * and by sinking or lifting the cap over the stem.
 */
using static Corvanta.AnimatorCharacterModel2D;
using static Corvanta.ModelParameters;

namespace Corvanta.Playtest;

/// <summary>The flat world's monster, whose model runs on a state machine.</summary>
internal static class Toadstool
{
    private const string Cap = """
        .....######.....
        ...##rrwwrr##...
        ..#rrrrwwrrrr#..
        .#wwrrrrrrrwwr#.
        #rwwrrrrrrrwwrR#
        #rrrrrwwrrrrrrR#
        #RrrrrwwrrrrrRR#
        .#RRRRRRRRRRRR#.
        ..############..
        """;

    private const string Front = "#CCCCCCCC# #c#cccc#c# #c#cccc#c# #Fcc##ccF# .#cccccC#. .########.";
    private const string Back = "#CCCCCCCC# #cccccccC# #cccccccC# #ccccccCC# .#ccccCC#. .########.";
    private const string Side = "#CCCCCCCC# #Cccc#cc## #Cccc#cc## #CccFcc#c# .#Cccccc#. .########.";

    /// <summary>
    /// Paired by position with the slot arrays in State, so the order must match theirs. These are
    /// world directions, while the way ahead in Facings is on the canvas, where y grows downward.
    /// </summary>
    private static readonly Vector2[] Headings = [Vector2.Down, Vector2.Up, Vector2.Left, Vector2.Right];

    public static AnimatorCharacterModel2D AddTo(SceneObject root)
    {
        var figure = root.AddChild("Figure");
        figure.Stand(Frame(Front, default, 0));
        // Draws back by up to 2 pixels while the cap sinks, then lunges 6 ahead. The trigger rate
        // of 0.6 is three fifths of the clip, which is where the fourth of five equal frames, the
        // lunge, begins.
        var headbutt = Facings<AnimatorActionAnimation2D>(0.7f, (stem, ahead) =>
            [Frame(stem, -ahead, 1), Frame(stem, -2 * ahead, 2), Frame(stem, -2 * ahead, 3), Frame(stem, 6 * ahead, -1),
                Frame(stem, 3 * ahead, 0)]);
        (headbutt.triggerDurationRate, headbutt.extraDuration) = (0.6f, 0.6f);
        return root.Add(new AnimatorCharacterModel2D
        {
            animator = figure.Add<Animator>(),
            animatorController = StateMachine(),
            idleAnimation2D =
                Facings<AnimatorCharacterAnimation2D>(1, (stem, _) => [Frame(stem, default, 0), Frame(stem, default, 1)]),
            moveAnimation2D = Facings<AnimatorCharacterAnimation2D>(0.45f, (stem, _) =>
                [Frame(stem, default, 2), Frame(stem, new(0, -2), 0), Frame(stem, new(0, -4), -1), Frame(stem, new(0, -2), 0)]),
            deadAnimation2D = Facings<AnimatorCharacterAnimation2D>(0.3f, (stem, _) =>
                [Frame(stem, default, -2), Frame(stem, default, 3), Frame(stem, default, 6)]),
            defaultAttackAnimation2D = headbutt,
            defaultSkillCastAnimation2D = Facings<AnimatorCharacterAnimation2D>(0.2f, (stem, _) =>
                [Frame(stem, new(-1, 0), -2), Frame(stem, new(1, 0), -2)]),
        });
    }

    private static AnimatorController StateMachine()
    {
        // The same state object is both the starting state and the target of the last transition.
        var idle = State("Idle", IdleSlots, loops: true);
        // Conditions can overlap: Move and idle do not test for casting, so one of them also holds
        // during a cast. Keep the order in mind when adding a state. A negative speed matches
        // neither.
        return new(new AnimatorLayer(idle,
            new(State("Dead", DeadSlots), animator => animator.GetBool(ANIM_IS_DEAD), Fade: 0),
            new(State("Action", ActionSlots), animator => animator.GetBool(ANIM_DO_ACTION), Fade: 0),
            new(State("Cast", CastSkillSlots, loops: true), animator => animator.GetBool(ANIM_IS_CASTING_SKILL), Fade: 0),
            new(State("Move", MoveSlots, loops: true),
                animator => IsFree(animator) && animator.GetFloat(ANIM_MOVE_SPEED) > 0, Fade: 0),
            new(idle, animator => IsFree(animator) && animator.GetFloat(ANIM_MOVE_SPEED) == 0, Fade: 0)));

        static bool IsFree(Animator animator) => !animator.GetBool(ANIM_IS_DEAD) && !animator.GetBool(ANIM_DO_ACTION);

        static AnimatorState State(string name, string[] slots, bool loops = false) =>
            new(name, ANIM_DIRECTION_X, ANIM_DIRECTION_Y, [.. slots.Zip(Headings)]) { Loops = loops, SwapFade = 0 };
    }

    /// <param name="frames">Draws a clip for a view of the stem and the way ahead on the canvas.</param>
    private static T Facings<T>(float length, Func<string, Vector2, Sprite[]> frames)
        where T : DirectionalAnimation<AnimationClip>, new()
    {
        return new T
        {
            down = Clip(Front, new(0, 1)),
            up = Clip(Back, new(0, -1)),
            right = Clip(Side, new(1, 0)),
            left = Clip(Side, new(1, 0), flipX: true),
        };

        // The left view passes the same way ahead as the right, since FlipX mirrors the shift
        // along with the picture.
        AnimationClip Clip(string stem, Vector2 ahead, bool flipX = false) =>
            new(nameof(Toadstool), length) { Frames = frames(stem, ahead), FlipX = flipX };
    }

    /// <param name="squash">How many pixels the cap has sunk over the stem.</param>
    private static Sprite Frame(string stem, Vector2 shift, int squash) => PixelArt.Paint(32, 32, belowFeet: 8, canvas =>
    {
        // Drawn before the shift, so the shadow stays on the ground while the body hops.
        canvas.Shadow(7);
        canvas.Translate(shift.X, shift.Y);
        canvas.Stamp(stem);
        // The stem is 6 pixels high, so squash 0 sets the cap on its top, 6 hides it wholly and -2
        // lifts the cap clear.
        canvas.Stamp(Cap, 0, squash - 6);
    });
}
