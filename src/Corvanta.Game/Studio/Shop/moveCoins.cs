namespace Corvanta;

/// <summary>
/// One coin or gem of a burst. It spreads out; once it is sent, a coin flies to the counter and anything else stops.
/// </summary>
public class moveCoins : Component
{
    private const float Spread = 100;

    public TypeMoney typeMoney;
    public int id;
    public PopCoins pop = null!;
    public float speed = 200;
    public float speedToFinal = 800;
    public Vector3 randPos;
    public bool final;
    public AudioClip? soundFx;

    public enum TypeMoney
    {
        Coin,
        Star,
        Energy,
    }

    public void GoFinal() => final = true;

    protected override void OnStart() =>
        randPos = (Transform.LocalPosition.XY + new Vector2(Rng.Range(-Spread, Spread), Rng.Range(-Spread, Spread))).WithZ();

    protected override void OnUpdate()
    {
        if (!final)
        {
            Transform.LocalPosition = Vector3.MoveTowards(Transform.LocalPosition, randPos, speed * Time.Delta);
        }
        else if (typeMoney == TypeMoney.Coin)
        {
            var target = pop.finalPosMoney.Position;
            var next = Transform.Position = Vector3.MoveTowards(Transform.Position, target, speedToFinal * Time.Delta);
            if (next == target)
                SceneObject.Destroy();
        }
    }
}

/// <summary>The pop-up's amount, which floats up and then ends the pop-up and completes its purchase.</summary>
public class destroyAfterTime : Component
{
    public float speed;
    public float Timer;

    protected override void OnStart() => StartRoutine(Finish());

    protected override void OnUpdate() => Transform.LocalPosition += Vector3.Up * (speed * Time.Delta);

    private IEnumerator<Wait> Finish()
    {
        yield return Wait.Seconds(Timer);
        GlobalManager.instance.WindowsPop?.SetActive(false);
        GlobalManager.instance.AddMoney();
        GlobalAudio.instance.resetAudioMusic();
        SceneObject.Destroy();
    }
}
