namespace Ponder;

/// <summary>One stage of one mode of one puzzle type. Stages count from 1.</summary>
public readonly record struct StageId(GameName Game, GameMode Mode, int Num)
{
    /// <summary>The mode as files, records and analytics number it, from 1.</summary>
    public int Lv => (int)Mode + 1;

    /// <summary>The stage's name in level files, records and missions, such as "1_4".</summary>
    public string Key => $"{Lv}_{Num}";

    public override string ToString() => $"{Game} {Key}";
}
