namespace Corvanta.Content;

// Turns a posture into joint rotations, bending elbows and knees until the hands and feet are where it says.
public sealed partial class Physique
{
    /// <summary>A limb grows by up to this share rather than let go of what it holds.</summary>
    private const float MostStretch = 0.2f;

    /// <summary>Degrees for each unit by which the foot is out from under the hips.</summary>
    private const float SkirtSwing = 70;

    private Pose Solve(Posture posture)
    {
        var stature = HipHeight / Hero.HipHeight;
        var shift = posture.Shift * stature;
        var stoop = Quaternion.Euler(Stoop, 0, 0);
        var chestAngles = posture.ChestAngles + new Vector3(Stoop, 0, 0);
        var chest = Quaternion.Euler(chestAngles);
        var pose = Pose.Rest
            .Turn("Root", posture.Spin.X, posture.Spin.Y, posture.Spin.Z)
            .Move("Root", 0, posture.Lift.Y * stature, posture.Lift.Z * stature)
            .Move("Hips", shift.X, shift.Y, shift.Z)
            .Orient("Chest", chest)
            .Orient("Head", Quaternion.Conjugate(chest) * Quaternion.Euler(posture.HeadAngles))
            .Scale("Eyes", 1, 1 - 0.85f * posture.Squint, 1)
            .Turn("Cape", MathF.Max(0, posture.Billow - chestAngles.X))
            .Move("Nock", 0, 0, -posture.Draw)
            .Scale("Arrow", ArrowSize(), ArrowSize(), ArrowSize());

        var (right, rightTurn) = (Fit(posture.RightHand.Position), posture.RightHand.Rotation);
        var left = Vector3.Lerp(Fit(posture.LeftHand.Position), right + rightTurn * posture.Hold, posture.Holding);
        PoseArm("R", 1, right, rightTurn);
        PoseArm("L", -1, left, Quaternion.Lerp(posture.LeftHand.Rotation, rightTurn, posture.Holding));
        PoseLeg("R", posture.RightFoot);
        PoseLeg("L", posture.LeftFoot);
        return pose;

        float ArrowSize() => posture.Draw > 0.01f ? 1 : 0;

        Vector3 Bent(Quaternion turn, Vector3 point) => At("Chest") + turn * (point - At("Chest"));

        Vector3 Fit(Vector3 onHero)
        {
            float arm = ArmLength / Hero.ArmLength, breadth = (2 * ShoulderReach / Hero.ShoulderReach + arm) / 3;
            return Bent(stoop, Vector3.Up * ShoulderHeight) + (onHero - Vector3.Up * Hero.ShoulderHeight) * new Vector3(breadth,
                arm, arm);
        }

        void PoseArm(string side, float outwards, Vector3 hand, Quaternion turn)
        {
            var intoChest = Quaternion.Conjugate(chest);
            pose = Reach(pose, ("Arm" + side, "Forearm" + side, "Hand" + side), ArmLength,
                intoChest * (hand - Bent(chest, At("Arm" + side))), new(0.7f * outwards, -0.5f, -0.6f), -1, intoChest * turn);
        }

        void PoseLeg(string side, Placement foot)
        {
            var step = foot.Position - posture.Shift;
            pose = Reach(pose, ("Leg" + side, "Shin" + side, "Foot" + side), LegLength,
                    step * stature + Vector3.Down * LegLength, foot.Rotation * Vector3.Forward + foot.Position, 1, foot.Rotation)
                .Turn("Skirt" + side, -SkirtSwing * step.Z, 0, SkirtSwing * step.X);
        }
    }

    /// <summary>
    /// Poses two equally long bones and their end. Everything is given from the first joint, in its parent's space.
    /// </summary>
    /// <param name="bendTowards">Where the middle joint points.</param>
    /// <param name="facing">1 if that is the limb's front, as with a knee; -1 if its back.</param>
    private static Pose Reach(Pose pose, (string Upper, string Lower, string End) bones, float length, Vector3 target,
        Vector3 bendTowards, float facing, Quaternion endTurn)
    {
        var half = Maths.Clamp(target.Length(), length, length * (1 + MostStretch)) / 2;
        var along = MathF.Min(target.Length() / 2, half);
        var line = target.Normalized;
        var hinge = Vector3.Cross(bendTowards, line).Normalized;
        var bulge = Vector3.Cross(line, hinge) * MathF.Sqrt(half * half - along * along);
        Quaternion upper = Hanging(line * along + bulge), lower = Hanging(line * along - bulge);
        return pose.Orient(bones.Upper, upper)
            .Orient(bones.Lower, Quaternion.Conjugate(upper) * lower).Move(bones.Lower, 0, length / 2 - half, 0)
            .Orient(bones.End, Quaternion.Conjugate(lower) * endTurn).Move(bones.End, 0, length / 2 - half, 0);

        Quaternion Hanging(Vector3 down) => Quaternion.LookRotation(Vector3.Cross(down, hinge) * facing, -down);
    }
}
