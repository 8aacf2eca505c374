namespace Ponder.Puzzles.OneLine;

/// <summary>Grades a play by its time.</summary>
public static class OneLineTool
{
    private const int ThreeStarTime = 60, TwoStarTime = 180;

    public static int GetStar(float passSecond) => passSecond < ThreeStarTime ? 3 : passSecond < TwoStarTime ? 2 : 1;

    /// <summary>The seconds to stay under for a grade; -1 when any time will do.</summary>
    public static int GetStarNeedTime(int star) => star >= 3 ? ThreeStarTime : star == 2 ? TwoStarTime : -1;
}
