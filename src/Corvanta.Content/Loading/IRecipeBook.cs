namespace Corvanta.Content;

/// <summary>A group of recipes. Every class of the game that implements this is found and read when the content loads.</summary>
public interface IRecipeBook
{
    /// <summary>
    /// Names recipes in the catalogue. The definitions can be read by now, though their art is not yet attached.
    /// </summary>
    void AddRecipes(Catalogue catalogue);
}
