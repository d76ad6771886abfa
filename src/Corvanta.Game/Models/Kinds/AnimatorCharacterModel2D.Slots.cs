/*
 * Names the animator slots of the 2D model, one for each of eight facings in each of five states,
 * and gathers them into one array for each state. The class's Fill method walks such an array and
 * a list of eight clips side by side, so position alone ties a name to its clip. The idle, move
 * and dead slots are filled once, when the steering is made, while the action and cast slots are
 * filled anew for each play.
 */
namespace Corvanta;

// Each group of slots is in the order down, up, left, right, down left, down right, up left, up right.
public sealed partial class AnimatorCharacterModel2D
{
    /// <summary>
    /// As constants, these are copied into any assembly that uses them, which must be rebuilt when
    /// a text changes.
    /// </summary>
    public const string CLIP_IDLE_DOWN = "__IdleDown";
    public const string CLIP_IDLE_UP = "__IdleUp";
    public const string CLIP_IDLE_LEFT = "__IdleLeft";
    public const string CLIP_IDLE_RIGHT = "__IdleRight";
    public const string CLIP_IDLE_DOWN_LEFT = "__IdleDownLeft";
    public const string CLIP_IDLE_DOWN_RIGHT = "__IdleDownRight";
    public const string CLIP_IDLE_UP_LEFT = "__IdleUpLeft";
    public const string CLIP_IDLE_UP_RIGHT = "__IdleUpRight";

    public const string CLIP_MOVE_DOWN = "__MoveDown";
    public const string CLIP_MOVE_UP = "__MoveUp";
    public const string CLIP_MOVE_LEFT = "__MoveLeft";
    public const string CLIP_MOVE_RIGHT = "__MoveRight";
    public const string CLIP_MOVE_DOWN_LEFT = "__MoveDownLeft";
    public const string CLIP_MOVE_DOWN_RIGHT = "__MoveDownRight";
    public const string CLIP_MOVE_UP_LEFT = "__MoveUpLeft";
    public const string CLIP_MOVE_UP_RIGHT = "__MoveUpRight";

    public const string CLIP_DEAD_DOWN = "__DeadDown";
    public const string CLIP_DEAD_UP = "__DeadUp";
    public const string CLIP_DEAD_LEFT = "__DeadLeft";
    public const string CLIP_DEAD_RIGHT = "__DeadRight";
    public const string CLIP_DEAD_DOWN_LEFT = "__DeadDownLeft";
    public const string CLIP_DEAD_DOWN_RIGHT = "__DeadDownRight";
    public const string CLIP_DEAD_UP_LEFT = "__DeadUpLeft";
    public const string CLIP_DEAD_UP_RIGHT = "__DeadUpRight";

    /// <summary>
    /// One set of action slots serves attacks, reloads and skill activations alike, so a new action
    /// overwrites the clips of the last.
    /// </summary>
    public const string CLIP_ACTION_DOWN = "__ActionDown";
    public const string CLIP_ACTION_UP = "__ActionUp";
    public const string CLIP_ACTION_LEFT = "__ActionLeft";
    public const string CLIP_ACTION_RIGHT = "__ActionRight";
    public const string CLIP_ACTION_DOWN_LEFT = "__ActionDownLeft";
    public const string CLIP_ACTION_DOWN_RIGHT = "__ActionDownRight";
    public const string CLIP_ACTION_UP_LEFT = "__ActionUpLeft";
    public const string CLIP_ACTION_UP_RIGHT = "__ActionUpRight";

    public const string CLIP_CAST_SKILL_DOWN = "__CastSkillDown";
    public const string CLIP_CAST_SKILL_UP = "__CastSkillUp";
    public const string CLIP_CAST_SKILL_LEFT = "__CastSkillLeft";
    public const string CLIP_CAST_SKILL_RIGHT = "__CastSkillRight";
    public const string CLIP_CAST_SKILL_DOWN_LEFT = "__CastSkillDownLeft";
    public const string CLIP_CAST_SKILL_DOWN_RIGHT = "__CastSkillDownRight";
    public const string CLIP_CAST_SKILL_UP_LEFT = "__CastSkillUpLeft";
    public const string CLIP_CAST_SKILL_UP_RIGHT = "__CastSkillUpRight";

    /// <summary>
    /// Index 4, CLIP_IDLE_DOWN_LEFT, receives the downLeft clip. Swapping two entries would show
    /// the wrong facing, a ninth would index past the eight clips and throw, and a missing one
    /// would leave its slot unfilled. Being readonly guards the reference but not the elements, and
    /// the array is shared by all models of this kind.
    /// </summary>
    public static readonly string[] IdleSlots =
    [
        CLIP_IDLE_DOWN, CLIP_IDLE_UP, CLIP_IDLE_LEFT, CLIP_IDLE_RIGHT,
        CLIP_IDLE_DOWN_LEFT, CLIP_IDLE_DOWN_RIGHT, CLIP_IDLE_UP_LEFT, CLIP_IDLE_UP_RIGHT,
    ];

    public static readonly string[] MoveSlots =
    [
        CLIP_MOVE_DOWN, CLIP_MOVE_UP, CLIP_MOVE_LEFT, CLIP_MOVE_RIGHT,
        CLIP_MOVE_DOWN_LEFT, CLIP_MOVE_DOWN_RIGHT, CLIP_MOVE_UP_LEFT, CLIP_MOVE_UP_RIGHT,
    ];

    public static readonly string[] DeadSlots =
    [
        CLIP_DEAD_DOWN, CLIP_DEAD_UP, CLIP_DEAD_LEFT, CLIP_DEAD_RIGHT,
        CLIP_DEAD_DOWN_LEFT, CLIP_DEAD_DOWN_RIGHT, CLIP_DEAD_UP_LEFT, CLIP_DEAD_UP_RIGHT,
    ];

    public static readonly string[] ActionSlots =
    [
        CLIP_ACTION_DOWN, CLIP_ACTION_UP, CLIP_ACTION_LEFT, CLIP_ACTION_RIGHT,
        CLIP_ACTION_DOWN_LEFT, CLIP_ACTION_DOWN_RIGHT, CLIP_ACTION_UP_LEFT, CLIP_ACTION_UP_RIGHT,
    ];

    public static readonly string[] CastSkillSlots =
    [
        CLIP_CAST_SKILL_DOWN, CLIP_CAST_SKILL_UP, CLIP_CAST_SKILL_LEFT, CLIP_CAST_SKILL_RIGHT,
        CLIP_CAST_SKILL_DOWN_LEFT, CLIP_CAST_SKILL_DOWN_RIGHT, CLIP_CAST_SKILL_UP_LEFT, CLIP_CAST_SKILL_UP_RIGHT,
    ];
}
