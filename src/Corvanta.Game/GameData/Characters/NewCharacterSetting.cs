namespace Corvanta;

/// <summary>What every new hero starts with, in place of the game's own start items.</summary>
public class NewCharacterSetting : DataAsset
{
    public int startGold;
    public int startCash;
    public ItemAmount[] startItems = [];
}
