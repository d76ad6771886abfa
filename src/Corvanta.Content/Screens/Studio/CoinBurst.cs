namespace Corvanta.Content;

/// <summary>The pop-up in which coins scatter and then fly to their counter.</summary>
public static class CoinBurst
{
    /// <summary>Long enough for the last coin to arrive from the middle of the screen.</summary>
    private const float Seconds = 2.8f;

    /// <summary>Builds the manager's pop-up, to lie over the whole screen.</summary>
    public static Node Build(GlobalManager money, Transform counter)
    {
        var pop = new PopCoins
        {
            finalPosMoney = counter,
            Money = Piece(ItemSymbols.Coin, moveCoins.TypeMoney.Coin),
            Gems = Piece(StudioArt.Diamond, moveCoins.TypeMoney.Star),
            AmountText = Template.From(() =>
            {
                Ui.Heading(out Label text).Named("Amount").FontSize(48).Outlined()
                    .With(new destroyAfterTime { speed = 50, Timer = Seconds });
                return text;
            }),
        };
        return Ui.Box(Ui.Box().With(pop)).Named("Coin burst").Fill().Hidden().As(out money.WindowsPop);
    }

    /// <summary>Plays the burst for gold that has been paid for already.</summary>
    internal static void Celebrate(GlobalManager money, int gold)
    {
        // The pop-up ends by settling a purchase in the manager's own counters, which hold no dollars.
        (money.typeMoneyForBuy, money.AmountMoneyBuy) = (GlobalManager.TypeMoney.Dollar, gold);

        // Hiding it first clears away a burst that is still running.
        money.WindowsPop!.SetActive(false);
        money.WindowsPop.SetActive(true);
        PopCoins.inst.AddCoins(gold);
    }

    private static moveCoins Piece(Skin look, moveCoins.TypeMoney kind) => Template.From(() =>
    {
        var piece = new moveCoins { typeMoney = kind, speedToFinal = 1100 * Canvas.ScaleFactor };
        Ui.Icon(look, 72).Named(kind.ToString()).With(piece);
        return piece;
    });
}
