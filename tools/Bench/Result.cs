namespace Corvanta.Bench;

/// <summary>One row of a benchmark's table: a figure, and the most that it should be, if there is such an aim.</summary>
internal readonly record struct Result(string Label, double Value, string Unit, double? AtMost = null)
{
    public bool MeetsAim => !(Value > AtMost);

    public override string ToString()
    {
        var aim = AtMost is { } limit ? $"{$"at most {limit:0.###}",-16}{(MeetsAim ? "ok" : "MISSED")}" : "";
        return $"  {Label,-46}{Value,10:0.###} {Unit,-8}{aim}".TrimEnd();
    }
}
