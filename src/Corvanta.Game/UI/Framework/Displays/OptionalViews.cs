namespace Corvanta;

/// <summary>Fills the parts of a window that its screen may lack, and that go out when they have nothing to show.</summary>
public static class OptionalViews
{
    /// <summary>Null or empty switches the text off.</summary>
    public static void ShowText(this TextWrapper? view, string? text)
    {
        view?.text = text ?? "";
        view?.SceneObject.SetActive(!string.IsNullOrEmpty(text));
    }

    /// <summary>Zero switches the text off.</summary>
    public static void ShowAmount(this TextWrapper? view, UILocaleKeySetting format, float amount) =>
        view.ShowText(amount == 0 ? null : format.Format(Numbers.Format(amount, "N0")));

    /// <summary>No sprite switches the image off.</summary>
    public static void ShowSprite(this Image? view, Sprite? sprite)
    {
        view?.Sprite = sprite;
        view?.SceneObject.SetActive(sprite is not null);
    }

    /// <summary>Shows the entry with the datum, or hides it.</summary>
    public static void ShowData<T>(this UISelectionEntry<T>? view, T? data, bool isShown)
    {
        if (isShown)
            view?.Data = data;
        view?.SetVisible(isShown);
    }

    public static void ShowData<T>(this UISelectionEntry<T>? view, T? data) where T : class => view.ShowData(data, data is not null);

    public static string TitleOrUnknown(this BaseGameData? definition) => definition?.Title ?? LanguageManager.GetUnknowTitle();

    public static string DescriptionOrUnknown(this BaseGameData? definition) =>
        definition?.Description ?? LanguageManager.GetUnknowDescription();
}
