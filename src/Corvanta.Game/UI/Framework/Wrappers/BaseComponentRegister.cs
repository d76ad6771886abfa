namespace Corvanta;

/// <summary>Enters every <typeparamref name="T"/> on its own object in the <see cref="ComponentCollector"/>.</summary>
public class BaseComponentRegister<T> : Component where T : Component
{
    protected override void OnCreate() => GetAll<T>().ForEach(ComponentCollector.Add);

    protected override void OnDestroy() => GetAll<T>().ForEach(component => ComponentCollector.Remove(component));
}

public class TextWrapperRegister : BaseComponentRegister<TextWrapper>;

public class InputFieldWrapperRegister : BaseComponentRegister<InputFieldWrapper>;

public class DropdownWrapperRegister : BaseComponentRegister<DropdownWrapper>;
