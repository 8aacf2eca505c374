/*
 * Connects the editor's file buttons to reading and writing levels, answers and tables. Load, save
 * and make-answer take their stage from the mode and level fields through WithStage, while the
 * batch buttons ignore those fields. Loading goes through the model and then redraws the board,
 * and writing ends in TrySave. Load and MakeAnswer return whether they succeeded, which lets
 * BatchAnswer chain them.
 */
namespace Ponder.Puzzles.Plumber;

// Loading, saving and the batch operations.
public sealed partial class PlumberEditorWindow
{
    /// <summary>The folder, among the drafts, whose files name the levels for a batch of answers.</summary>
    private const string BatchFolder = "temp";

    private PlumberSaveTool Files => new(Drafts);

    private void WireFiles()
    {
        Frame.btnLoad.Clicked += () => WithStage(Load);
        Frame.btnSave.Clicked += () => WithStage(SaveLevel);
        Frame.btnMakeAnswer.Clicked += () => WithStage(MakeAnswer);
        Frame.btnStepData.Clicked += SaveStepData;
        Frame.btnRecreate.Clicked += RecreateAll;
        Frame.btnBatchAnswer.Clicked += () => Routines.Start(BatchAnswer(), this);
    }

    private void WithStage(Func<StageId, bool> operation)
    {
        // A field that can't be read stops here, so no operation runs on half a stage. The
        // operation's own result is dropped.
        if (TryRead(Frame.txtMode, 1, PlumberSaveTool.Modes, out var mode) && TryRead(Frame.txtLevel, 1, MaxLevel, out var level))
        {
            operation(PlumberSaveTool.StageOf(mode, level));
        }
    }

    private bool Load(StageId stage)
    {
        if (Files.Load(stage) is not { } level)
        {
            Status.Refuse("没查到该关地图", $"There is no level {stage.Key}.");
            return false;
        }

        (Frame.txtMode.Text, Frame.txtLevel.Text, Frame.txtMap.Text) = ($"{stage.Lv}", $"{stage.Num}", $"{level.Map.mapLength}");
        Edit(() => Model.Load(level));
        Status.Say($"Loaded {stage.Key}.");
        return true;
    }

    private bool SaveLevel(StageId stage) => Save(stage.Key, PlumberSaveTool.LevelText(Model.Board.ToLevelData(), stage));

    private bool MakeAnswer(StageId stage)
    {
        var flow = Model.CreateAnswerData();
        ShowBoard();
        if (!flow.IsSolved)
        {
            // With 3 routes needed and 1 found, 2 are missing. The count can be 0 on an unsolved
            // board, since a dry pipe also fails it.
            var missing = Math.Max(0, Model.Board.answerCnt - flow.Answers.Count);
            Status.Refuse($"答案设置不正确，缺少{missing}条路线", "Not solved: feed every end, and leave no pipe dry.");
        }

        return flow.IsSolved && Save(PlumberSaveTool.AnswerName(stage), PlumberSaveTool.AnswerText(flow.Answers));
    }

    private bool Save(string name, string text)
    {
        var isSaved = TrySave(name, text);
        if (isSaved)
        {
            Status.Say("保存成功", $"Saved {name}.json.");
        }

        return isSaved;
    }

    private void SaveStepData()
    {
        if (TrySave("stepData", Files.StepData(), extension: ".txt"))
        {
            Status.Say("Saved stepData.txt.");
        }
    }

    private void RecreateAll()
    {
        var levels = Files.LoadAll().ToList();
        // Every level is loaded before the first write. A save that fails stops the rest, and the
        // files already written stay.
        if (levels.TrueForAll(each => TrySave(each.Stage.Key, PlumberSaveTool.LevelText(each.Level.Map, each.Stage))))
        {
            Status.Say($"Saved {levels.Count} levels.");
        }
    }

    /// <summary>Makes the answer of one level a frame. Only a level that is saved in its solved state has one.</summary>
    private IEnumerable<Wait> BatchAnswer()
    {
        // Only the names in this folder count: Load takes the boards from the drafts or the
        // shipped levels.
        var stages = Drafts.Inner(BatchFolder).Levels(GameName.PLUMBER).Select(file => file.Stage).ToList();
        var answered = 0;
        foreach (var stage in stages)
        {
            // MakeAnswer must not run after a failed load, or it would save the previous board's
            // answer under this stage's name.
            answered += Load(stage) && MakeAnswer(stage) ? 1 : 0;
            yield return Wait.NextFrame;
        }

        Status.Say($"Answered {answered} of the {stages.Count} levels named in {BatchFolder}/.");
    }
}
