/*
 * Loads the shipped content and expects at least one item definition in it.
 */
namespace Corvanta.Content.Tests;

public class ShippedContentTests : WorldTest
{
    [Fact]
    public void All_of_it_loads() => Assert.NotEmpty(GameContent.Load().Catalogue.Definitions<Item>());
}
