/*
 * Lays out one panel that exercises text setters, language switching, input and dropdown wrappers
 * and a few marker components. Build makes each component, ties it to its node and shows the Ruby
 * item's data; Line does this for the setters.
 */
namespace Corvanta.Playtest;

/// <summary>A page put together from the plain text components and markers, for which the shipped screens have no need.</summary>
internal static class PhrasebookPage
{
    public const string Scene = "Phrasebook";

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = Theme.Ink });
        var ruby = Catalogue.Current.Definition<Item>("Ruby");
        // The same object is the button's click handler and a component on it, so both share one
        // language key.
        var chinese = new OnClickChangeLanguage { languageKey = LanguageManager.Chinese };
        var portrait = Ui.Icon(out var icon, 48).With(new HeadIconShow { imageIcon = icon });
        icon.Sprite = ruby.icon;

        Ui.Canvas("Phrasebook", 0, Ui.Panel(
                portrait.With<NewBehaviourScript>().With<PEDestoryTimed>(),
                Line("Title", new TextSetterByGameDataTitle { gameData = ruby }),
                Line("Description", new TextSetterByGameDataDescription { gameData = ruby }),
                Line("Keyed", new TextSetterByLocaleKey { localeKeySetting = new(nameof(UITextKeys.UI_LABEL_SUCCESS)) }),
                Ui.Paragraph("").Named("Plain").With(new UILanguageText { dataKey = nameof(UITextKeys.UI_LABEL_ERROR) }),
                Ui.Input(out InputFieldWrapper _).With<InputFieldWrapperRegister>(),
                Ui.Dropdown(out var choice).With(new DropdownWrapper { engineDropdown = choice }).With<DropdownWrapperRegister>(),
                Ui.Button("中文", chinese.OnClick).Named("Chinese").With(chinese))
            .Width(360).With(new Childens { child = portrait }));
    }

    /// <summary>
    /// The out argument gives the setter its text before With attaches it, so the setter already
    /// has a target when it joins the node.
    /// </summary>
    private static Node Line(string name, BaseTextSetter setter) =>
        Ui.Paragraph(out setter.textWrapper).Named(name).With(setter).With<TextWrapperRegister>();
}
