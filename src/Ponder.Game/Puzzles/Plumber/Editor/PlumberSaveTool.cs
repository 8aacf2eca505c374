/*
 * Turns boards and answers into the text of the editor's files, and reads them back as levels.
 * Load prefers a draft to the shipped level and keeps an answer only if it solves the chosen
 * board. LoadAll runs Load over a fixed range of stages, and StepData makes its table from that.
 * Writing the text to disk is left to the caller.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ponder.Puzzles.Plumber;

/// <summary>The editor's files: "2_14" holds a board and "2_14_answer" its answer.</summary>
/// <remarks>What has not been saved is read from the shipped levels.</remarks>
public sealed class PlumberSaveTool(DraftFolder drafts)
{
    /// <summary>
    /// These bound LoadAll. The window's level field goes up to 999, so a level above 40 can be
    /// saved but stays out of the batches.
    /// </summary>
    public const int Modes = 10, Levels = 40;

    /// <summary>
    /// Modes count from 1 in the editor and from 0 in GameMode, so mode 2 becomes value 1.
    /// </summary>
    public static StageId StageOf(int mode, int level) => new(GameName.PLUMBER, (GameMode)(mode - 1), level);

    public static string AnswerName(StageId stage) => $"{stage.Key}_answer";

    /// <summary>
    /// The side, level and mode are written as strings, not as JSON numbers.
    /// </summary>
    public static string LevelText(PlumberLevelData map, StageId stage) => Json.Write(new JsonObject
    {
        ["mapLength"] = $"{map.mapLength}",
        ["level"] = $"{stage.Num}",
        ["mode"] = $"{stage.Lv}",
        ["pipeList"] = Json.Write(map.pipeList, PlumberJson.Default.ListPipeData),
    });

    public static string AnswerText(List<PlumberAnswerPath> paths) =>
        Json.Write(new JsonObject { ["pathList"] = Json.Write(paths, PlumberJson.Default.ListPlumberAnswerPath) });

    /// <summary>A stage's board, with the first answer that solves it; null when there is no board that can be read.</summary>
    public PlumberLevel? Load(StageId stage)
    {
        try
        {
            var shipped = Shipped(stage);
            if ((PlumberLoadTool.ParseLevelDataFromJson(drafts.Read(stage.Key)) ?? shipped?.Map) is not { } map)
            {
                return null;
            }

            // The draft's answer is tried before the shipped one, both against the chosen map. A
            // shipped answer that no longer fits a redrawn board is thus dropped, and the level
            // loads without one.
            PlumberAnswerData?[] answers = [PlumberLoadTool.ParseLevelAnswerFromJson(drafts.Read(AnswerName(stage))), shipped?.Answer];
            return new PlumberLevel(map, Array.Find(answers, answer => Solves(answer?.pathList ?? [], map)));
        }
        catch (Exception fault) when (fault is JsonException or FormatException or OverflowException or InvalidDataException)
        {
            // A fault ends the whole load: the shipped board does not step in for a draft that
            // throws.
            Log.Warn($"@PlumberSaveTool can't read {stage.Key}: {fault.Message}");
            return null;
        }
    }

    /// <summary>Every level that the batch operations cover.</summary>
    public IEnumerable<(StageId Stage, PlumberLevel Level)> LoadAll() =>
        from mode in Enumerable.Range(1, Modes)
        from num in Enumerable.Range(1, Levels)
        let level = Load(StageOf(mode, num))
        where level is not null
        select (StageOf(mode, num), level);

    /// <summary>A table with a line of numbers for each level.</summary>
    public string StepData()
    {
        var text = new StringBuilder();
        foreach (var (stage, level) in LoadAll())
        {
            var model = new PlumberEditorModel();
            model.Load(level);
            string[] fields = [stage.Key, $"{model.Stats.Steps}", .. model.Stats.Fields(), .. TerminalFields(model.Board)];
            // The line ending is spelled out, so the table is the same on every platform.
            text.AppendJoin('\t', fields).Append("\r\n");
        }

        return text.ToString();
    }

    /// <summary>
    /// Colours that don't occur still give a field with 0, which keeps the columns aligned between
    /// levels.
    /// </summary>
    private static IEnumerable<string> TerminalFields(PlumberBoard board) =>
    [
        .. PlumberDefine.Primaries.Select(color => $"{color}_S:{board.starts.Count(pipe => pipe.pipeColor == color)}"),
        .. PlumberDefine.Primaries.Concat(PlumberDefine.Blends)
            .Select(color => $"{color}_E:{board.ends.Count(pipe => pipe.pipeColor == color)}"),
    ];

    private static bool Solves(List<PlumberAnswerPath> answer, PlumberLevelData map)
    {
        // The answer is tried on a board built just for this. An empty answer fails even if the
        // map is already solved as it stands.
        var board = new PlumberBoard(map);
        answer.ForEach(path => board.SetAnswer(path));
        return answer.Count > 0 && PlumberSolver.RefreshMap(board).IsSolved;
    }

    private static PlumberLevel? Shipped(StageId stage) =>
        GameLevelDataTool.Find(stage) is { } text ? PlumberLoadTool.Parse(text) : null;
}
