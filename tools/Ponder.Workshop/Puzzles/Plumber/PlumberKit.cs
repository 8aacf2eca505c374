/*
 * Supplies the workshop with the pipe puzzle's level set, screenshots, draft editor and automatic
 * player. Play and Collect both lean on a stored answer: Play taps the pipes on the model's answer
 * paths, and Collect joins each saved board with its answer before passing it on. The editor,
 * Collect and Strays each wrap the folder they are given in a DraftFolder of their own.
 */
using Ponder.Puzzles.Plumber;

namespace Ponder.Workshop.Puzzles.Plumber;

/// <summary>The pipe puzzle in the workshop.</summary>
public sealed class PlumberKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new PlumberLevels()];

    public override IEnumerable<Shot> Shots =>
    [
        Playing("plumber-playing", new(GameName.PLUMBER, GameMode.HARD, 30), gestures: 30),
        Won("plumber-won", Sets[0].Largest, settle: 0.2),
        new("plumber-editor", game =>
        {
            // Single throws once a second editor is listed, so this shot would then have to choose
            // one.
            Editors.Single().Open(Path.Combine(game.Host.DataDirectory, "drafts"));
            game.Tap("btnModeInc");
            game.Tap("btnModeInc");
            game.Tap("btnLoad");
        }),
    ];

    public override IEnumerable<Editor> Editors =>
        [new("pipes", folder => WindowManager.Open(WindowId.PLUMBER_EDITOR, new DraftFolder(folder)), Collect, Strays)];

    public override void Play(HeadlessGame game, StageId stage)
    {
        var (model, window) = (PlumberModel.inst, game.Find<PlumberWindow>());
        // TapsTo is asked only when the loop reaches a node, after earlier taps have changed the
        // board.
        foreach (var node in model.answerPathList.SelectMany(path => path.nodes))
        {
            for (var taps = model.Board.TapsTo(node); taps > 0 && !window.IsWon; taps--)
            {
                game.TapPipe(node.position);
            }
        }
    }

    /// <summary>The files that are neither a stage's board nor its answer.</summary>
    private static IEnumerable<string> Strays(string folder) =>
        new DraftFolder(folder).Strays.Where(name => DraftFolder.StageOf(GameName.PLUMBER, name.Replace("_answer", "")) is null);

    /// <summary>The saved boards, each joined with its answer. One that no answer solves must not be shipped.</summary>
    private static IEnumerable<(StageId, string)> Collect(string folder)
    {
        var drafts = new DraftFolder(folder);
        foreach (var (stage, _) in drafts.Levels(GameName.PLUMBER))
        {
            // A missing level and a missing answer both fail this pattern; the stage is then
            // reported and the loop goes on.
            if (new PlumberSaveTool(drafts).Load(stage) is { Answer: { } answer } level)
            {
                yield return (stage, PlumberLoadTool.Format(level.Map, answer));
            }
            else
            {
                Console.Error.WriteLine($"{stage.Game} {stage.Key} was left out: it has no answer that solves it.");
            }
        }
    }
}
