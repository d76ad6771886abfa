namespace Corvanta.Bench;

/// <summary>One row of the table: a figure, and the most or the least that it should be, if there is such an aim.</summary>
internal readonly record struct Result(string Label, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    public bool MeetsAim => !(Value > AtMost || Value < AtLeast);

    public override string ToString()
    {
        var aim = AtMost is not null ? $"at most {AtMost}" : AtLeast is not null ? $"at least {AtLeast}" : "";
        return $"  {Label,-52}{Value,9:0.##} {Unit,-10}{aim,-14}{(aim == "" ? "" : MeetsAim ? "ok" : "MISSED")}".TrimEnd();
    }
}
