namespace Corvanta;

/// <summary>What windows read typed text through. Without a field it gives neutral values and ignores writes.</summary>
public class InputFieldWrapper : Component
{
    /// <summary>The field; by default the one on this object.</summary>
    public InputField? engineInputField;

    public virtual string text { get => Field?.Text ?? ""; set => Field?.Text = value; }
    public virtual bool interactable { get => Field?.Interactable ?? false; set => Field?.Interactable = value; }
    public virtual bool multiLine => Field?.MultiLine ?? false;
    public virtual Action<string>? onValueChanged { get => Field?.ValueChanged; set => Field?.ValueChanged = value; }
    public virtual ContentType contentType { get => Field?.ContentType ?? default; set => Field?.ContentType = value; }
    public virtual InputType inputType { get => Field?.InputType ?? default; set => Field?.InputType = value; }
    public virtual LineType lineType { get => Field?.LineType ?? default; set => Field?.LineType = value; }
    public bool isFocused => Field?.IsFocused ?? false;

    private InputField? Field => engineInputField ??= Get<InputField>();

    public void Select() => Field?.Select();

    public void ActivateInputField() => Field?.Activate();

    public void DeactivateInputField() => Field?.Deactivate();
}
