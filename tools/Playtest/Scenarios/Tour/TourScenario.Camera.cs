namespace Corvanta.Playtest;

// Pictures from angles of our own, without the screens.
internal sealed partial class TourScenario
{
    /// <summary>Pictures one of each kind of monster in its own haunt.</summary>
    private void PortrayMonsters()
    {
        var loneliestFirst = Monsters.OrderByDescending(monster => Monsters.Where(other => other != monster)
            .Min(other => Vector3.Distance(other.Transform.Position, monster.Transform.Position)));
        foreach (var monster in loneliestFirst.DistinctBy(monster => monster.DataId).ToList())
        {
            // A monster is only drawn while a hero is near, and it takes a moment to notice that he has gone.
            SetDown(monster.Transform.Position + Vector3.Back * 3);
            WaitUntil(() => monster.Identity.CountSubscribers() > 0);
            SetDown(Landmark.Find(LandmarkKind.Camp));
            Step();

            var height = MathF.Max(1.3f, monster.Get<CapsuleCollider>()!.height);
            var (camera, focus) = (Camera.Main!, Camera.Main!.Focus);
            (monster.Transform.Rotation, camera.Focus) = (Quaternion.Euler(0, 205, 0), monster.Transform);
            Frame(monster.monsterCharacter!.Id, monster.Transform.Position + Vector3.Up * height / 2, new Vector3(18, 0, 0),
                1.5f + 1.9f * height);
            camera.Focus = focus;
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
