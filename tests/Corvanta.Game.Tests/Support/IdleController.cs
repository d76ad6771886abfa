namespace Corvanta.Testing;

/// <summary>Makes its hero the owning character, as saving needs, and reads no input.</summary>
public sealed class IdleController : BasePlayerCharacterController
{
    public static IdleController NewTemplate() =>
        Template.Create<IdleController>("Controller", root => root.Add<IdleController>());

    protected override void StartSkill(Vector3? aimPosition, BaseSkill skill, short level, short itemIndex) =>
        throw new NotSupportedException("Tests send their requests through the hero.");
}
