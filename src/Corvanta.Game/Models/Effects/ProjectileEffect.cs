namespace Corvanta;

/// <summary>The visible shot of a weapon that hits by ray: it flies straight and vanishes where the ray ended.</summary>
public sealed class ProjectileEffect : Component
{
    public float speed;
    public float lifeTime = 1;

    public void Setup(float distance, float speed)
    {
        this.speed = speed;
        lifeTime = speed > 0 ? distance / speed : 0;
    }

    protected override void OnStart() => SceneObject.Destroy(lifeTime);

    protected override void OnUpdate() => Transform.Position += Transform.Forward * speed * Time.Delta;
}
