namespace Corvanta;

/// <summary>A side that characters and maps can belong to.</summary>
public class Faction : BaseGameData;

public delegate void FactionEvent(Faction faction);
