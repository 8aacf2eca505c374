/*
 * Holds the level in play and moves saved progress between boards and Prefs. Init must run before
 * Level is used, since Level starts as null. The static methods need no model: they share
 * GetPlayRecordKey, so that saving, reading and deleting a stage meet at the same entry.
 */
namespace Ponder.Puzzles.Sudoku;

/// <summary>The level being played, and the saved progress of every stage.</summary>
public sealed class SudokuModel : GameModelBase
{
    private const int GuideStages = 2;

    public static SudokuModel inst => Scope.Get<SudokuModel>();

    public SudokuLevel Level { get; private set; } = null!;

    public static string GetPlayRecordKey(int level, int stage) => string.Format(PrefsDef.SUDOKU_PALY_RECORD, level, stage);

    public static void SavePlayRecord(Sudoku sudoku, int level, int stage, int useTime, int useTipsCnt, int resetCount)
    {
        // Cells that CanClear turns down are left out, so each saved entry carries its own index.
        var played = sudoku.Nodes.Where(node => sudoku.CanClear(node.index)).Select(SudokuPlayRecordNode.Of);
        var record = new SudokuPlayRecord(level, stage, useTime, useTipsCnt, resetCount, [.. played]);
        Prefs.SetJson(GetPlayRecordKey(level, stage), record, SudokuJson.Default.SudokuPlayRecord);
    }

    /// <summary>The saved progress of a stage, if it has any. What cannot be restored is set aside.</summary>
    public static SudokuPlayRecord? GetSudokuPlayRecord(int level, int stage)
    {
        var key = GetPlayRecordKey(level, stage);
        var record = Prefs.GetJson(key, SudokuJson.Default.SudokuPlayRecord);
        // Comparing with false lets a missing record pass on as null; only one that was read and
        // fails its check is set aside.
        if (record?.IsValid() == false)
        {
            Prefs.SetAside(key);
            return null;
        }

        return record;
    }

    public static void RmovePlayRecord(int level, int stage) => Prefs.Delete(GetPlayRecordKey(level, stage));

    public static bool HasRunGuide() => Prefs.GetInt(PrefsDef.SUDOKU_HAS_RUN_GUIDE) == 1;

    public static void SetGuided() => Prefs.SetInt(PrefsDef.SUDOKU_HAS_RUN_GUIDE, 1);

    public void Init(SudokuLevel level, StageId stage) =>
        (Level, isGuideLevel) = (level, stage is { Mode: GameMode.EASY, Num: <= GuideStages });
}
