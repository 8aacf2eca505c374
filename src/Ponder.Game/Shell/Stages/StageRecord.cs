namespace Ponder;

/// <summary>One completed stage: its mode plus one, its number, and the seconds it took where the puzzle keeps time.</summary>
public sealed record StageRecord(int lv, int stg, int t);
