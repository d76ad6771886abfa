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
    public static void ShowAmount(this TextWrapper? view, UILocaleKeySetting format, float amount, string digits = "N0") =>
        view.ShowText(amount == 0 ? null : format.Format(Numbers.Format(amount, digits)));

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

    public static void ShowData<T>(this UISelectionEntry<T>? view, T? data) where T : class =>
        view.ShowData(data, data is not null);

    /// <summary>Past the last level, where nothing more is needed, the gauge stays full at what that level took.</summary>
    public static void ShowExperience(this UIGageValue? gauge, short level, int experience, int needed, int[] expTree)
    {
        if (needed <= 0)
            experience = needed = level > 2 ? expTree.ElementAtOrDefault(level - 2) : 0;
        gauge?.Update(experience, needed);
    }

    public static void SetAllActive(this SceneObject?[] objects, bool isActive)
    {
        foreach (var sceneObject in objects)
            sceneObject?.SetActive(isActive);
    }

    public static string TitleOrUnknown(this BaseGameData? definition) => definition?.Title ?? LanguageManager.GetUnknowTitle();

    public static string DescriptionOrUnknown(this BaseGameData? definition) =>
        definition?.Description ?? LanguageManager.GetUnknowDescription();
}
