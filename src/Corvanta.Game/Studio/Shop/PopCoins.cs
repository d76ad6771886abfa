/*
 * Plays bursts of coins and gems, each kind with its own list, busy flag and counter. AddCoins and
 * AddGems set the flag, and Burst fills the list and starts a routine that sends the pieces from
 * the end of the list until it is empty, then drops the flag. A call made while the same kind is
 * busy is ignored. A piece reads finalPosMoney through the pop reference that Burst gives it.
 */
namespace Corvanta;

/// <summary>The reward pop-up: coins burst from its middle and then fly to the counter, the last one first.</summary>
public class PopCoins : Component
{
    private const int MostCoins = 15, MostGems = 8;
    private const float CoinScale = 0.5f, CoinWait = 1, GemWait = 0.5f, SendInterval = 0.05f, TextDepth = -200;

    public static PopCoins inst = null!;

    public moveCoins Money = null!;
    public moveCoins Gems = null!;
    public Label AmountText = null!;
    public Transform finalPosMoney = null!;
    public Transform? finalPosGems;

    public RectTransform rt => (RectTransform)Transform;

    /// <summary>The coins of the running burst that have not been sent yet.</summary>
    public List<moveCoins> Currentmoney { get; } = [];
    public List<moveCoins> Currentgems { get; } = [];
    public int maxMoney { get; private set; }
    public int maxGems { get; private set; }
    /// <summary>
    /// Index of the last piece in the list, so -1 when there is none.
    /// </summary>
    public int ListCountMoney => Currentmoney.Count - 1;
    public int ListCountGems => Currentgems.Count - 1;
    public bool currentAddmoneys { get; private set; }
    public bool currentAddgems { get; private set; }

    public void AddCoins(int countmoney)
    {
        if (currentAddmoneys)
            return;

        (currentAddmoneys, maxMoney) = (true, Math.Min(countmoney, MostCoins));
        // The count is capped, so 40 asked for makes 15 coins. Going by the waits alone, the first
        // leaves after 1.05 seconds and the busy flag drops after 1.05 + 15 * 0.05 = 1.8 seconds.
        Burst(Currentmoney, maxMoney, CoinWait, () => Place(Money, CoinScale, depth: 0), () => currentAddmoneys = false);
        // The label shows the amount bought, as OpenBuyWindows left it in GlobalManager, and not
        // the capped number of coins.
        Place(AmountText, scale: 1, TextDepth).Text = "+" + Numbers.Format(GlobalManager.instance.AmountMoneyBuy, "0");
    }

    public void AddGems(int countgems)
    {
        if (currentAddgems)
            return;

        (currentAddgems, maxGems) = (true, Math.Min(countgems, MostGems));
        Burst(Currentgems, maxGems, GemWait, () => Gems.Instantiate(rt.Position, Quaternion.Identity),
            () => currentAddgems = false);
    }

    protected override void OnCreate() => inst = this;

    // Hiding ends the sending, which would leave the pop-up busy for good and its coins hanging there the next time.
    protected override void OnDisable()
    {
        (currentAddmoneys, currentAddgems) = (false, false);
        Currentmoney.Clear();
        Currentgems.Clear();
        Transform.RemoveChildren();
    }

    private T Place<T>(T template, float scale, float depth) where T : Component
    {
        var copy = template.Instantiate(rt);
        copy.Transform.LocalScale = new Vector3(scale);
        copy.Transform.LocalPosition = rt.LocalPosition with { Z = depth };
        return copy;
    }

    private void Burst(List<moveCoins> pieces, int count, float wait, Func<moveCoins> make, Action onSent)
    {
        for (var id = 0; id < count; id++)
        {
            // The id doubles as the index of the new piece, which holds only because the list is
            // empty when a burst begins.
            pieces.Add(make());
            (pieces[id].pop, pieces[id].id) = (this, id);
        }

        StartRoutine(Send());

        IEnumerator<Wait> Send()
        {
            yield return Wait.Seconds(wait + SendInterval);
            // The removal runs after the wait in the body, so a piece just sent still counts in
            // the list for one more interval.
            for (; pieces.Count > 0; pieces.RemoveAt(pieces.Count - 1))
            {
                pieces[^1].GoFinal();
                yield return Wait.Seconds(SendInterval);
            }

            onSent();
        }
    }
}
