namespace Corvanta.Bench;

/// <summary>One row of the table: a figure, and the most or the least that it should be, if there is such an aim.</summary>
internal readonly record struct Result(string Label, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    /// <summary>A figure that could not be measured (not a number) meets no aim.</summary>
    public bool MeetsAim => (AtMost is null && AtLeast is null) || (Value <= (AtMost ?? double.PositiveInfinity)
        && Value >= (AtLeast ?? double.NegativeInfinity));

    public override string ToString()
    {
        var aim = AtMost is not null ? $"at most {AtMost}" : AtLeast is not null ? $"at least {AtLeast}" : "";
        return $"  {Label,-52}{Value,9:0.##} {Unit,-10}{aim,-14}{(aim == "" ? "" : MeetsAim ? "ok" : "MISSED")}".TrimEnd();
    }
}
