namespace Corvanta;

/// <summary>An entry that shows one record of a character, and knows where in that character's list it is.</summary>
public abstract class UIDataForCharacter<T> : UISelectionEntry<T>
{
    public ICharacterData? Character { get; protected set; }

    /// <summary>-1 when the datum is not from a list.</summary>
    public int IndexOfData { get; protected set; }

    public BasePlayerCharacterEntity? OwningCharacter => BasePlayerCharacterController.OwningCharacter;

    public virtual void Setup(T? data, ICharacterData? character, int indexOfData)
    {
        Character = character;
        IndexOfData = indexOfData;
        Data = data;
    }

    public override void SetupLike(UISelectionEntry<T> other)
    {
        var source = other as UIDataForCharacter<T>;
        Setup(other.Data, source?.Character, source?.IndexOfData ?? -1);
    }

    /// <summary>Whether the character is the local player's live entity; its stored record does not count.</summary>
    public bool IsOwningCharacter() => Character is BasePlayerCharacterEntity player && player == OwningCharacter;
}
