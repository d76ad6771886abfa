namespace Corvanta;

/// <summary>A model shown at one of a character's sockets while an item is equipped.</summary>
public struct EquipmentModel
{
    public string equipSocket;
    public SceneObject? model;
}
