namespace Corvanta;

/// <summary>A character's status panel.</summary>
public partial class UICharacter : UISelectionEntry<ICharacterData>;

public class UICharacterSelectionManager : UISelectionManager<ICharacterData, UICharacter>;
