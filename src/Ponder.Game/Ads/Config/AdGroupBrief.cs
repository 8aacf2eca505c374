namespace Ponder.Ad;

/// <summary>A group as one scene uses it. Under <see cref="GROUP_POLICY.DAILY_CNT_LIMIT"/> the weight is a number of shows.</summary>
public sealed record AdGroupBrief(string group = "", GROUP_POLICY policy = GROUP_POLICY.NONE, int weight = 0);
