namespace Corvanta;

/// <summary>A member as a row shows it, with its live entity if there is one to read from.</summary>
public readonly record struct UISocialCharacterData(
    SocialCharacterData socialCharacter, BasePlayerCharacterEntity? characterEntity = null);

/// <summary>One member of a party, a guild or a list of friends.</summary>
public partial class UISocialCharacter : UISelectionEntry<UISocialCharacterData>;

public class UISocialCharacterSelectionManager : UISelectionManager<UISocialCharacterData, UISocialCharacter>;
