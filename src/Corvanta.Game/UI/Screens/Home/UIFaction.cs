namespace Corvanta;

/// <summary>One faction of the hero-creation page.</summary>
public class UIFaction : UIGameDataEntry<Faction>;

public class UIFactionSelectionManager : UISelectionManager<Faction, UIFaction>;
