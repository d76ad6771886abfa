namespace Corvanta;

/// <summary>A kind of ammunition that weapon types can require.</summary>
public class AmmoType : BaseGameData;
