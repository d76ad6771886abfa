namespace Corvanta;

/// <summary>Titles each element of a list by one of its fields, tinted by whether that field is set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ArrayElementTitleAttribute(
    string variableName, float[]? nullColorValue = null, float[]? notNullColorValue = null) : System.Attribute
{
    public readonly string variableName = variableName;
    public readonly float[] nullColorValue = nullColorValue ?? [0, 0, 0, 1];
    public readonly float[] notNullColorValue = notNullColorValue ?? [0, 0, 0, 1];

    public Color nullColor => ToColor(nullColorValue);
    public Color notNullColor => ToColor(notNullColorValue);

    private static Color ToColor(float[] channels) => channels switch
    {
        [var r, var g, var b, var a, ..] => new Color(r, g, b, a),
        [var r, var g, var b] => new Color(r, g, b),
        _ => Color.Black,
    };
}

/// <summary>Shows a field only while another one holds a certain value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class BaseShowConditionalAttribute(string conditionFieldName) : System.Attribute
{
    public readonly string conditionFieldName = conditionFieldName;
}

public sealed class BoolShowConditionalAttribute(string conditionFieldName, bool conditionValue)
    : BaseShowConditionalAttribute(conditionFieldName)
{
    public readonly bool conditionValue = conditionValue;
}

public sealed class IntShowConditionalAttribute(string conditionFieldName, params int[] conditionValues)
    : BaseShowConditionalAttribute(conditionFieldName)
{
    public readonly int[] conditionValues = conditionValues;
}

public sealed class StringShowConditionalAttribute(string conditionFieldName, params string[] conditionValues)
    : BaseShowConditionalAttribute(conditionFieldName)
{
    public readonly string[] conditionValues = conditionValues;
}

/// <summary>Shows a field as a button that calls the named method.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorButtonAttribute(string methodName) : System.Attribute
{
    public string MethodName { get; } = methodName;
}

/// <summary>Shows a field without letting it be edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyFieldAttribute : System.Attribute;

/// <summary>Shows an enumeration as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BitMaskAttribute(Type propType) : System.Attribute
{
    public readonly Type propType = propType;
}
