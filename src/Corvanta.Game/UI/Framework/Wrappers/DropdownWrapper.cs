namespace Corvanta;

/// <summary>What windows reach a dropdown through. Without one it gives neutral values and ignores writes.</summary>
public class DropdownWrapper : Component
{
    public Dropdown? engineDropdown;

    public bool interactable => engineDropdown?.Interactable ?? false;

    /// <summary>The index of the selected option.</summary>
    public int value { get => engineDropdown?.Value ?? 0; set => engineDropdown?.Value = value; }

    /// <summary>A copy: to change the options, assign a list.</summary>
    public virtual List<OptionData>? options
    {
        get => engineDropdown?.Options?.Select(option => new OptionData(option.Text.ToString(), option.Image)).ToList();
        set => engineDropdown?.Options = value?.ConvertAll(option => new DropdownOption(option.text, option.image));
    }

    public virtual Action<int>? onValueChanged
    {
        get => engineDropdown?.ValueChanged;
        set => engineDropdown?.ValueChanged = value;
    }

    public class OptionData(string text = "", Sprite? image = null)
    {
        public string text = text;
        public Sprite? image = image;

        public OptionData(Sprite image) : this("", image)
        {
        }
    }
}
