/*
 * Turns a single piece of YAML text into a value of a simple type, by way of a table that pairs
 * each type with a description and a parser. DataReader asks CanRead first and then calls Read,
 * which handles enums itself and looks up the rest in Forms. Parsers signal bad text with
 * FormatException or OverflowException, and Read turns these into a fault that quotes the
 * description. Level-scaled types share one pattern, and their values are worked back to level 1
 * before they are stored.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvanta.Content;

/// <summary>The values that are written as one piece of text: numbers, names, colours, ranges and level-scaled amounts.</summary>
internal static partial class Scalars
{
    private const string LevelScaled = "a number, optionally level-scaled as in '10 + 2/level' or '50 + 20/level from 3'";

    /// <summary>
    /// The order of the arguments to make is start, signed step, and the number of levels to go
    /// back. The checked casts turn a result that does not fit into a fault instead of letting it
    /// wrap: as an IncrementalShort, '-32768 + 1/level from 2' would need -32769 at level 1 and is
    /// refused.
    /// </summary>
    private static readonly Dictionary<Type, (string Description, Func<string, object> Parse)> Forms = new()
    {
        [typeof(string)] = ("a text", text => text),
        [typeof(bool)] = ("true or false", text => bool.Parse(text)),
        [typeof(byte)] = WholeNumber<byte>(),
        [typeof(short)] = WholeNumber<short>(),
        [typeof(ushort)] = WholeNumber<ushort>(),
        [typeof(int)] = WholeNumber<int>(),
        [typeof(float)] = ("a number", text => Number(text)),
        [typeof(Color)] = ("a colour in quotes, as in '#ff8000'", text => ParseColor(text)),
        [typeof(GameLayer)] = ("a layer from 0 to 31", text => ParseLayer(text)),
        [typeof(GameTag)] = ("a tag", text => new GameTag(text)),
        [typeof(GameScene)] = ("a scene name", text => new GameScene(text)),
        [typeof(MinMaxFloat)] = ("a number or a range, as in '8..12'", text => Range(text)),
        [typeof(IncrementalFloat)] = Scaled(LevelScaled,
            (start, step, levels) => new IncrementalFloat(Number(start) - Number(step) * levels, Number(step))),
        [typeof(IncrementalInt)] = Scaled(LevelScaled,
            (start, step, levels) => new IncrementalInt(checked(Whole<int>(start) - WholeSteps(step, levels)), Number(step))),
        [typeof(IncrementalShort)] = Scaled(LevelScaled,
            (start, step, levels) =>
                new IncrementalShort(checked((short)(Whole<short>(start) - WholeSteps(step, levels))), Number(step))),
        [typeof(IncrementalMinMaxFloat)] = Scaled(
            "a range, optionally level-scaled as in '8..12 + 1..2/level' or '20..26 + 3/level from 5'",
            (start, step, levels) => new IncrementalMinMaxFloat(Range(start) - Steps(step) * levels, Steps(step))),
    };

    public static bool CanRead(Type type) => type.IsEnum || Forms.ContainsKey(type);

    /// <summary>
    /// Needs a type that CanRead accepts, as the lookup in Forms throws for others.
    /// </summary>
    public static object Read(DataNode node, Type type)
    {
        if (type.IsEnum)
        {
            // Enum.Parse alone would also take numbers and comma-separated names; IsDefined lets
            // through only the exact name of a member, case included.
            return node.IsScalar && Enum.IsDefined(type, node.Text)
                ? Enum.Parse(type, node.Text)
                : throw node.Expected($"one of {string.Join(", ", Enum.GetNames(type))}");
        }

        var (description, parse) = Forms[type];
        try
        {
            // A null is refused even for a string, whose parser would accept whatever text it got.
            return node.IsScalar && !node.IsNull ? parse(node.Text) : throw node.Expected(description);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // A parser that throws any other kind of exception would get past this filter and
            // ErrorList.Try, and end the whole load.
            throw node.Expected(description);
        }
    }

    /// <summary>
    /// The bounds in the description come from the type itself, so for a byte it reads "a whole
    /// number from 0 to 255".
    /// </summary>
    private static (string, Func<string, object>) WholeNumber<T>() where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        ($"a whole number from {T.MinValue} to {T.MaxValue}", text => Whole<T>(text));

    /// <summary>
    /// A value and its growth per level. It is stored for level 1, but may be written for the level at which it is first met,
    /// after "from": '50 + 20/level from 3' is 10 at level 1 and 50 at level 3.
    /// </summary>
    private static (string, Func<string, object>) Scaled(string description, Func<string, string, int, object> make) =>
        (description, text => PerLevel().Match(text) is { Success: true } match
            ? make(match.Groups["start"].Value, match.Groups["sign"].Value + match.Groups["step"].Value,
                match.Groups["from"].Success ? Whole<short>(match.Groups["from"].Value) - 1 : 0)
            : make(text, "0", 0));

    /// <summary>
    /// The sign is taken off first so that it applies to both ends of the range: '-1..2' is the
    /// range 1..2 times -1, whereas Range alone would negate only the 1.
    /// </summary>
    private static MinMaxFloat Steps(string step) => step.StartsWith('-') ? Range(step[1..]) * -1 : Range(step);

    /// <summary>What a whole value loses going back to level 1, which must itself be whole.</summary>
    private static int WholeSteps(string step, int levels) =>
        Number(step) * levels is var lost && lost == MathF.Round(lost) ? checked((int)lost) : throw new FormatException();

    /// <summary>
    /// Accepts a sign but no decimal point, so '10.0' is a FormatException, and a number too big
    /// for T is an OverflowException.
    /// </summary>
    private static T Whole<T>(string text) where T : IBinaryInteger<T> =>
        T.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    // Through decimal, so that 35% is exactly the float that 0.35 is.
    private static float Number(string text)
    {
        // The invariant culture keeps the point as decimal mark on every machine, and this number
        // style refuses thousands separators.
        var value = decimal.Parse(text.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture);
        return (float)(text.EndsWith('%') ? value / 100 : value);
    }

    /// <summary>
    /// One number serves as both ends, so '8' is 8..8. Three or more pieces, as in '1..2..3', are
    /// refused.
    /// </summary>
    private static MinMaxFloat Range(string text) => text.Split("..") switch
    {
        [var only] => new MinMaxFloat(Number(only), Number(only)),
        [var min, var max] => new MinMaxFloat(Number(min), Number(max)),
        _ => throw new FormatException(),
    };

    private static Color ParseColor(string text) => Color.TryParse(text, out var color) ? color : throw new FormatException();

    private static GameLayer ParseLayer(string text) =>
        Whole<int>(text) is >= 0 and < LayerMask.LayerCount and var index ? new GameLayer(index) : throw new FormatException();

    /// <summary>
    /// The sign is a group of its own, so spaces may stand on either side of it. "from" begins at
    /// 1, so the levels to go back are never negative. A text that does not match is handed on
    /// whole as the start value, and its parser then accepts or refuses it.
    /// </summary>
    [GeneratedRegex(@"^(?<start>\S+)\s*(?<sign>[+-])\s*(?<step>\S+?)\s*/\s*level(?:\s+from\s+(?<from>[1-9]\d*))?$")]
    private static partial Regex PerLevel();
}
