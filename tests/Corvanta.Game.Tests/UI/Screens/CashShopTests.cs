/*
 * Binds an offer to an image that already holds a placeholder, with a scripted IWeb in place of
 * real downloads, and checks the image's texture and whether its object is active.
 */
namespace Corvanta.Tests;

/// <summary>The offers of the cash shop, whose pictures may come from an address of their own.</summary>
public sealed class CashShopTests : GameTest
{
    private static readonly Texture Picture = new(2, 2);
    private static readonly Texture Placeholder = new(1, 1);

    [Theory]
    [InlineData("https://shop.example/gems.png", true, true)]
    [InlineData("https://shop.example/missing.png", false, true)]
    [InlineData("", false, false)]
    public void An_offer_shows_the_picture_from_its_address_once_it_has_come(string address, bool arrives, bool isShown)
    {
        // The fake has to be provided before the offer gets its data, since setting the data is
        // what leads to the fetch.
        World.Current.Provide<IWeb>(new Pictures(arrives ? Picture : null));
        var picture = new SceneObject("Picture").Add<RawImage>(image => image.Texture = Placeholder);
        var offer = new SceneObject("Offer").Add<UICashShopItem>(entry => entry.rawImageExternalIcon = picture);

        offer.Data = new CashShopItem { externalIconUrl = address };
        Step(2);

        // Activity and texture are checked apart, because an image can be active and still hold
        // the placeholder when the fetch gives null.
        Assert.Equal(isShown, picture.SceneObject.ActiveSelf);
        Assert.Same(arrives ? Picture : Placeholder, picture.Texture);
    }

    private sealed class Pictures(Texture? answer) : IWeb
    {
        public bool Open(string address) => false;

        /// <summary>
        /// The task is already complete, so the two steps before the asserts are enough for the
        /// picture to arrive.
        /// </summary>
        public Task<Texture?> FetchPicture(string address) => Task.FromResult(answer);
    }
}
