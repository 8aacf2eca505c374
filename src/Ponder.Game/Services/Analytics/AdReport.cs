namespace Ponder.ThirdSdk;

/// <summary>One happening of an ad unit. Members left at their defaults stay out of the analytics event.</summary>
public sealed record AdReport(string Event, string Source, string Unit)
{
    public string Reason { get; init; } = "";
    public double LoadSec { get; init; } = -1;
    public long Game { get; init; } = -1;
    public long FailCount { get; init; }
    public long FailTotal { get; init; }
    public string Scene { get; init; } = "";
    public string Group { get; init; } = "";
    public int AdType { get; init; } = -1;

    /// <summary>How precisely <see cref="PaidValue"/> is known; 0 for a report without revenue.</summary>
    public int PaidType { get; init; }

    /// <summary>In US dollars.</summary>
    public double PaidValue { get; init; }

    internal Dictionary<string, object> ToParameters()
    {
        (string Key, object Value, bool IsSet)[] members =
        [
            ("source", Source, true),
            ("unit", Unit, true),
            ("reason", Reason, Reason != ""),
            ("load_sec", LoadSec, LoadSec != -1),
            ("game_name", Game, Game != -1),
            ("fcnt", FailCount, FailCount != 0),
            ("ftotal", FailTotal, FailTotal != 0),
            ("scene", Scene, Scene != ""),
            ("group", Group, Group != ""),
            ("adType", AdType, AdType != -1),
            ("paidType", PaidType, PaidType != 0),
            ("paidValue", PaidValue, PaidType != 0),
        ];
        return members.Where(member => member.IsSet).ToDictionary(member => member.Key, member => member.Value);
    }
}
