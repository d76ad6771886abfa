namespace Corvanta;

/// <summary>A price beside the gold that the local player has. With nothing to pay for, both read zero.</summary>
internal readonly record struct GoldPrice(int Owned, int Required)
{
    public GoldPrice(int? price) : this(price is null ? 0 : BasePlayerCharacterController.OwningCharacter?.Gold ?? 0, price ?? 0)
    {
    }

    public string Format(UILocaleKeySetting enough, UILocaleKeySetting notEnough) =>
        (Owned < Required ? notEnough : enough).Format(Numbers.Format(Owned), Numbers.Format(Required));
}
