/*
 * Builds the hero's sprites from letter pictures and puts them in a CharacterModel2D on the root.
 * AddTo starts it: Facings asks a drawing function for the frames of each direction, Figure and
 * Striking compose body, boots and sword through Draw, and Frame supplies the common canvas and
 * shadow. Left reuses the side view, mirrored by its clip. The painting happens while AddTo runs.
 */
using SkiaSharp;

namespace Corvanta.Playtest;

/// <summary>The flat world's hero, whose model steps through its own sprites.</summary>
internal static class Squire
{
    /// <summary>
    /// Spaces and line ends both part the rows, so a clear pixel must be a dot. Each row is centred
    /// by its own length, so keep the lengths equal. A letter missing from the palette throws.
    /// </summary>
    private const string Front = """
        .....##.....
        ....#rr#....
        ..###rR###..
        .#swsssssS#.
        #swsssssssS#
        #sSSSSSSSSS#
        #Sf#ffff#fS#
        #Sf#ffff#fS#
        .#FffffffF#.
        ..########..
        .#sbbyybbs#.
        #f#bbyybb#f#
        .##NNyyNN##.
        ..#BBBBBB#..
        """;

    private const string Back = """
        .....##.....
        ....#rr#....
        ..###rr###..
        .#swsrRssS#.
        #swssrRsssS#
        #sssssRsssS#
        #sssssssSSS#
        #SSSSSSSSSS#
        .#nnnnnnnn#.
        ..########..
        .#srrrrrrs#.
        #f#rrrrrR#f#
        .##rrrrRR##.
        ..#RRRRRR#..
        """;

    private const string Side = """
        ..####......
        .#rrrr#.....
        #rR##rR###..
        .##swsssss#.
        #sswsssssss#
        #ssssSSSSSS#
        #SsssSff#f#.
        #SSSSSff#ff#
        .#nnnfFfff#.
        ..########..
        .#rr#ssbb#..
        #rrR#ffbb#..
        #RRR###Ny#..
        .###BBBBB#..
        """;

    private const string Boot = "#nn# ####";
    private const string Sword = "..#.. .#w#. .#w#. .#w#. .#s#. .#s#. .#s#. #yyy# .#n#. ..#..";

    /// <summary>The sword's angle in each frame of a blow, from raised behind to swung through.</summary>
    private static readonly float[] Swing = [-90, -90, 0, 45, 90, 90];

    public static CharacterModel2D AddTo(SceneObject root)
    {
        // One clip serves all four directions, so a change to it shows in each.
        var fallen = new AnimationClip2D { frames = [Fallen()], loop = false };
        return root.Add(new CharacterModel2D
        {
            spriteRenderer = root.AddChild("Figure").Stand(Figure(Front, 0, 0)),
            idleAnimation2D = Facings<CharacterAnimation2D>(2, (body, _) => [Figure(body, 0, 0), Figure(body, 0, 1)]),
            moveAnimation2D = Facings<CharacterAnimation2D>(10,
                (body, _) => [Figure(body, 1, -1), Figure(body, 0, 0), Figure(body, -1, -1), Figure(body, 0, 0)]),
            deadAnimation2D = new CharacterAnimation2D { down = fallen, up = fallen, left = fallen, right = fallen },
            defaultAttackAnimation2D = Blow(),
            defaultSkillCastAnimation2D =
                Facings<CharacterAnimation2D>(8, (body, _) => [Striking(body, 0, 0), Striking(body, 0, 45)]),
            defaultSkillActivateAnimation2D = Blow(),
        });
    }

    private static ActionAnimation2D Blow()
    {
        // Six angles at 14 frames a second last about 0.43 seconds. The trigger rate of 0.5 falls
        // after three frames, as the blade comes to 45 degrees.
        var blow = Facings<ActionAnimation2D>(14, (body, heading) => [.. Swing.Select(angle => Striking(body, heading, angle))]);
        (blow.triggerDurationRate, blow.extraDuration, blow.audioClips) = (0.5f, 0.15f, Sounds.Swings);
        return blow;
    }

    /// <param name="frames">Draws a clip for a view of the body and its heading, in degrees clockwise from up.</param>
    private static T Facings<T>(float framesPerSec, Func<string, float, Sprite[]> frames)
        where T : DirectionalAnimation<AnimationClip2D>, new()
    {
        return new T { down = Clip(Front, 180), up = Clip(Back, 0), right = Clip(Side, 90), left = Clip(Side, 90, flipX: true) };

        AnimationClip2D Clip(string body, float heading, bool flipX = false) => new()
        {
            frames = frames(body, heading),
            framesPerSec = framesPerSec,
            flipX = flipX,
            loop = typeof(T) != typeof(ActionAnimation2D),
        };
    }

    /// <summary>
    /// One size and pivot keep the feet in place between frames. The blade reaches 16 pixels from a
    /// point 6 above the feet, so a downward blow ends 10 below them, within the 14 kept free.
    /// </summary>
    private static Sprite Frame(Action<SKCanvas> paint) => PixelArt.Paint(44, 44, belowFeet: 14, canvas =>
    {
        canvas.Shadow(6);
        paint(canvas);
    });

    private static void Draw(SKCanvas canvas, string body, int stride, int bob)
    {
        // Seen from the side, a stride moves the boots from 1 to 3 pixels off the middle. In the
        // other views it lifts one boot: 1 raises the left, -1 the right.
        var (apart, lift) = body == Side ? (1 + 2 * Math.Abs(stride), 0) : (2, stride);
        canvas.Stamp(Boot, -apart, -Math.Max(lift, 0));
        canvas.Stamp(Boot, apart, Math.Min(lift, 0));
        // At bob 0 the body rests on the two-pixel boots. At bob 1 it sinks over their top row, so
        // it must come after them.
        canvas.Stamp(body, 0, bob - 2);
    }

    private static Sprite Figure(string body, int stride, int bob) => Frame(canvas =>
    {
        canvas.Stamp(Sword, body == Front ? -7 : 7, bob - 2 - Math.Max(stride, 0));
        Draw(canvas, body, stride, bob);
    });

    private static Sprite Striking(string body, float heading, float angle) => Frame(canvas =>
    {
        Draw(canvas, body, stride: angle < 0 ? 0 : 1, bob: angle < 0 ? 0 : 1);
        canvas.Translate(0, -6);
        canvas.RotateDegrees(heading);
        using var streak = new SKPaint { Color = PixelArt.ColorOf('w').WithAlpha(190), IsStroke = true, StrokeWidth = 3 };
        // Skia measures arcs clockwise from the right, so the arc ends where the blade points: for
        // 45 it runs from -125 to -45.
        if (angle is >= 0 and < 90)
            canvas.DrawArc(new SKRect(-14, -14, 14, 14), angle - 170, 80, useCenter: false, streak);
        canvas.RotateDegrees(angle);
        canvas.Stamp(Sword, 0, -6);
    });

    private static Sprite Fallen() => Frame(canvas =>
    {
        // After this turn canvas x points up the screen and y to the right, so the body lies on
        // its back with its head to the left.
        canvas.RotateDegrees(-90);
        canvas.Stamp(Side, 4, 7);
    });
}
