namespace Corvanta;

/// <summary>An entity, or a part of one (a hit box, a piece of a building) that stands for it.</summary>
public interface IGameEntity
{
    uint ObjectId { get; }
    SceneObject gameObject { get; }
    Transform transform { get; }

    /// <summary>The entity this stands for; an entity answers itself.</summary>
    BaseGameEntity Entity { get; }
}
