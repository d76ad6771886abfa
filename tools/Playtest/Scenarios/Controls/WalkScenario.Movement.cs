/*
 * Measures the hero's movement in the running camp: jumping, sprinting, turning the camera,
 * walking round obstacles and running over hills. The methods share the hero, the camera and the
 * menu, so JumpSprintAndOrbit undoes its sprint, its drag and its menu before the next one starts.
 * RunOverAHill takes the lane that FindHillyLane picks and runs it both ways with ExpectSteadyRun,
 * which steps single frames and compares them with the wanted speed and with the height that
 * GroundAt gives.
 */
namespace Corvanta.Playtest;

// How the hero moves, measured frame by frame.
internal sealed partial class WalkScenario
{
    private const float LaneLength = 12;

    /// <summary>
    /// The ray starts 20 above the point and ends 20 below it. If it meets no ground, the point
    /// comes back unchanged.
    /// </summary>
    private static Vector3 GroundAt(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up * 20, Vector3.Down, out var hit, 40, GameInstance.Singleton.GetBuildLayerMask(),
            TriggerRule.Ignore)
            ? hit.Point
            : point;

    /// <summary>The start of the clear lane along x, in the meadow, that rises and falls the most.</summary>
    private static Vector3 FindHillyLane()
    {
        var path = new NavPath();
        // Makes 280 starts, 2 apart: x from -5 to 33 and z from 18 to 44.
        var starts = from x in Enumerable.Range(0, 20)
                     from z in Enumerable.Range(0, 14)
                     select GroundAt(new(2 * x - 5, 0, 2 * z + 18));
        // Sorting by climb first means that the hilliest start with clear surroundings wins; if
        // none is clear, First throws. The three parallel lines, 1 apart, leave the hero room at
        // his sides.
        return starts.OrderByDescending(Climb).First(start =>
            new[] { -1f, 0, 1 }.All(side => IsClear(start + new Vector3(-1, 0, side))));

        // Absolute differences over steps of 1 make a descent count like a climb: up 0.5 and down
        // 0.5 give 1, not 0.
        static float Climb(Vector3 start) => Enumerable.Range(0, (int)LaneLength)
            .Sum(x => MathF.Abs(GroundAt(start + Vector3.Right * x).Y - GroundAt(start + Vector3.Right * (x + 1)).Y));

        bool IsClear(Vector3 from)
        {
            // The caller has moved the start back by 1, so the extra 2 makes the line end 1 beyond
            // the lane.
            var to = GroundAt(from + Vector3.Right * (LaneLength + 2));
            // A corner at another z means a detour, and an end that has moved in x means that the
            // wanted point could not be reached.
            return Navigation.FindPath(GroundAt(from), to, path)
                && path.Corners.All(corner => MathF.Abs(corner.Z - from.Z) < 0.01f)
                && MathF.Abs(path.Corners[0].X - from.X) + MathF.Abs(path.Corners[^1].X - to.X) < 0.01f;
        }
    }

    private void JumpSprintAndOrbit()
    {
        Press(Key.Space);
        WaitUntil(() => Place.Y > 1, 1);
        WaitUntil(() => Hero.IsGrounded && Place.Y < 0.05f, 1.5f);

        var pace = Hero.GetMoveSpeed();
        Press(Key.LeftShift);
        var from = Place;
        Hold(0.5f, Key.D);
        Expect(DistanceTo(from) > pace * 0.5f * 1.15f, "sprinting to be faster");
        // Shift switches sprinting on and off, so this second press brings back the walking pace.
        Press(Key.LeftShift);

        Vector2 grip = new(400, 400), pull = new(350, 0);
        Drag(grip, grip + pull, Key.MouseRight);
        var view = Camera.Main!.Transform.Forward.Flat;
        Expect(Vector3.Angle(view, Vector3.Right) < 15, "the drag to turn the camera by about a quarter");
        from = Place;
        Hold(0.8f, Key.S);
        // S walks backwards, so the difference is taken from the end to the start to make it point
        // along the view.
        Expect(Vector3.Angle(from - Place, view) < 3, "the keys to go by the camera");
        Screenshot("orbit");
        // The reverse drag restores the view, because later steps count on D leading along x and S
        // towards lower z.
        Drag(grip + pull, grip, Key.MouseRight);

        Press(Key.Escape);
        Expect(IsShown("Game menu"), "the menu");
        from = Place;
        Hold(1, Key.W, Key.D);
        Expect(DistanceTo(from) < 0.01f, "the hero to wait while the menu is open");
        Press(Key.Escape);
        Hold(0.3f, Key.W);
        Expect(DistanceTo(from) > 0.5f, "the keys to walk again once the menu is closed");
    }

    private void ClickRoundTheFire()
    {
        const float FireX = -2.6f;
        ClickTo(new(FireX, 0, -4));
        var goal = new Vector3(FireX, 0, 5);
        ClickWorld(goal);
        Wait(0.5f);
        Expect(Controller.CacheTargetObject is { ActiveSelf: true }, "the marker to be shown");
        Screenshot("click");
        var swerve = 0f;
        // The left side runs at each test and keeps the widest swerve, so a detour still counts on
        // arrival, when x is back near FireX.
        WaitUntil(() => (swerve = MathF.Max(swerve, MathF.Abs(Place.X - FireX))) > 0.5f && DistanceTo(goal) < 0.2f, 3,
            "a way round the fire");
        Expect(!Controller.CacheTargetObject.ActiveSelf, "the marker to go on arrival");
    }

    private void SlideAlongThePalisade()
    {
        WalkTo(new Vector3(0, 0, 16));
        WalkTo(new Vector3(5, 0, 14.6f), within: 0.5f);
        var from = Place;
        Hold(2, Key.S);
        // The hero starts about 15.4 from the origin. Walking 4 straight through the palisade
        // would leave him at about 11.7, which fails the first test; standing still fails the
        // second.
        Expect(Place.Flat.Length() > 14 && DistanceTo(from) > 4,
            $"to slide along the palisade from {from}, not to end at {Place}");
    }

    private void RunOverAHill()
    {
        var start = FindHillyLane();
        WalkTo(start, within: 0.4f);
        Screenshot("hill");
        foreach (var framesPerSecond in new[] { 30, 60, 144 })
        {
            FrameSeconds = 1f / framesPerSecond;
            // ExpectSteadyRun holds the key for 0.2 seconds before it measures, so the run ends
            // 0.1 seconds short of the lane's length. At a speed of 5 that is 2.1 + 0.2 seconds,
            // or 11.5 of the 12.
            ExpectSteadyRun(Key.D, LaneLength / Hero.GetMoveSpeed() - 0.3f, Hero.GetMoveSpeed());
            ExpectSteadyRun(Key.A, LaneLength / Hero.GetMoveSpeed() - 0.3f, Hero.GetMoveSpeed());
        }
    }

    /// <summary>
    /// Every frame goes equally far, with the feet on the ground and the hero at rest on the screen. Then he stands.
    /// </summary>
    private void ExpectSteadyRun(Key key, float seconds, float speed)
    {
        using (Holding(key))
        {
            // Leaves the start of the run out of the measurement, and lets the camera settle
            // before its reference point is taken.
            Wait(0.2f);
            var onScreen = Camera.Main!.WorldToScreenPoint(Place).XY;
            for (var ran = 0f; ran < seconds; ran += FrameSeconds)
            {
                var before = Place;
                Step();
                var (pace, lift) = (Vector3.Distance(before, Place) / FrameSeconds, Place.Y - GroundAt(Place).Y);
                var where = $"at {Place} with {1 / FrameSeconds:F0} frames a second";
                Expect(MathF.Abs(pace / speed - 1) < 0.08f, $"a pace of {speed}, not {pace}, {where}");
                Expect(Hero.IsGrounded && lift is > -0.02f and < 0.1f, $"the feet on the ground, not {lift} above it, {where}");
                Expect(Vector2.Distance(onScreen, Camera.Main.WorldToScreenPoint(Place).XY) < 1,
                    $"a steady camera {where}");
            }
        }

        Wait(0.1f);
        var rest = Place;
        Wait(0.4f);
        Expect(Vector3.Distance(rest, Place) < 0.01f, $"the hero to stand still at {rest}");
    }

    private void ClickTo(Vector3 point)
    {
        ClickWorld(GroundAt(point));
        WaitUntil(() => DistanceTo(point) < 0.2f, 5, $"the hero to reach {point}");
        Wait(0.1f);
    }
}
