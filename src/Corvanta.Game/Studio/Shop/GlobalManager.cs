namespace Corvanta;

/// <summary>
/// Shows the device's gold and diamonds, and runs the shop-page template's purchases in three counters of its own.
/// </summary>
public class GlobalManager : Component
{
    public static GlobalManager instance = null!;

    public Label? coinText;
    public Label? starText;
    public Label? energyText;
    public int coin;
    public int star;
    public int energy;
    public SceneObject? WindowsShop;
    public SceneObject? WindowsPop;

    /// <summary>What the product in the buy window is paid in.</summary>
    public TypeMoney typeMoneyForBuy;
    public int AmountMoneyForBuy;

    /// <summary>What the product in the buy window gives.</summary>
    public TypeMoney typeMoneyBuy;
    public int AmountMoneyBuy;

    public int platform;
    public int PageCount;

    public enum TypeMoney
    {
        Coin,
        Star,
        Energy,
        Dollar,
        Treasure,
    }

    public void updateMoney()
    {
        Write(coinText, GameGlobalData.Singleton.PlayerGold);
        Write(starText, GameGlobalData.Singleton.Diamond);
    }

    /// <summary>Begins a purchase that can be afforded; the pop-up completes it with <see cref="AddMoney"/>.</summary>
    public void PopMoney()
    {
        if (typeMoneyBuy == TypeMoney.Treasure || !(BalanceOf(typeMoneyForBuy) >= AmountMoneyForBuy))
            return;

        WindowsShop?.SetActive(false);
        WindowsPop?.SetActive(true);
        GlobalAudio.instance.PlayPurchase();
        PopCoins.inst.AddCoins(AmountMoneyBuy);
    }

    public void AddMoney()
    {
        if (BalanceOf(typeMoneyForBuy) is null)
            return;

        Add(typeMoneyForBuy, -AmountMoneyForBuy);
        if (typeMoneyBuy != typeMoneyForBuy)
            Add(typeMoneyBuy, AmountMoneyBuy);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => updateMoney();

    private static void Write(Label? text, int amount) => text?.Text = Numbers.Format(amount, "D");

    private int? BalanceOf(TypeMoney currency) => currency switch
    {
        TypeMoney.Coin => coin,
        TypeMoney.Star => star,
        TypeMoney.Energy => energy,
        _ => null,
    };

    private void Add(TypeMoney currency, int amount)
    {
        if (currency == TypeMoney.Coin)
            Write(coinText, coin += amount);
        else if (currency == TypeMoney.Star)
            Write(starText, star += amount);
        else if (currency == TypeMoney.Energy)
            Write(energyText, energy += amount);
    }
}
