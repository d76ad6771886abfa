namespace Corvanta.Playtest;

// Pictures from angles of our own, without the screens.
internal sealed partial class TourScenario
{
    /// <summary>Pictures each kind of monster in its own haunt, from the side away from the hero, whom it must see to be awake.</summary>
    private void PortrayMonsters()
    {
        foreach (var monster in Scenes.FindAll<BaseMonsterCharacterEntity>().Where(monster => !monster.IsDead()).DistinctBy(monster => monster.DataId))
        {
            SetDown(monster.Transform.Position + Vector3.Forward * 2);
            Wait(1.1f);
            var height = MathF.Max(1.3f, monster.Get<CapsuleCollider>()!.height);
            var facing = monster.Transform.Rotation;
            SetDown(Landmark.Find(LandmarkKind.Camp));
            Step(2);
            Frame(monster.monsterCharacter!.Id, monster.Transform.Position + Vector3.Up * height / 2,
                new Vector3(18, Vector3.SignedAngle(Vector3.Forward, facing * Vector3.Forward, Vector3.Up) + 155, 0), distance: 1.5f + height * 1.9f);
        }
    }

    private void Frame(string name, Vector3 subject, Vector3 angles, float distance)
    {
        var camera = Camera.Main!;
        var (position, rotation, turn) = (camera.Transform.Position, camera.Transform.Rotation, Quaternion.Euler(angles));
        var screens = Scenes.FindAll<Canvas>().FindAll(canvas => canvas is { Enabled: true, Mode: not CanvasMode.Nested });
        screens.ForEach(canvas => canvas.Enabled = false);
        camera.Transform.SetPose(subject - turn * Vector3.Forward * distance, turn);
        Screenshot(name);
        camera.Transform.SetPose(position, rotation);
        screens.ForEach(canvas => canvas.Enabled = true);
    }
}
