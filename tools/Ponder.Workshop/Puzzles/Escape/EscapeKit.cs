/*
 * Gives the workshop the escape puzzle's level set, a shot of the hint, benchmarks and an
 * automatic player. The player and the hint benchmarks run EscapeSearch directly, while the frame
 * benchmark keeps an EscapeSolver working as the game steps and draws.
 */
using Ponder.Puzzles.Escape;

namespace Ponder.Workshop.Puzzles.Escape;

/// <summary>The escape puzzle in the workshop.</summary>
public sealed class EscapeKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new EscapeLevels()];

    public override IEnumerable<Shot> Shots =>
    [
        new("escape-hint", game =>
        {
            game.Enter(GameName.ESCAPE, GameMode.NORMAL, stage: 20);
            game.Tap("comAdTips");
            game.AwaitSolver();
        }) { Settle = 0.5 },
    ];

    /// <summary>
    /// Choosing the slowest stage runs a timed hint on each listed stage first, so that entry is
    /// slow to set up.
    /// </summary>
    public override IEnumerable<Benchmark> Benchmarks =>
    [
        new("Escape hint, last stage", () => Hint(Sets[0].Largest)),
        new("Escape hint, slowest stage", () => Hint(LevelFiles.Stages(GameName.ESCAPE).MaxBy(stage => Stopwatch(Hint(stage))))),
        new("Escape frame during a hint", () => FrameWhileSolving(Sets[0].Largest)),
    ];

    public override void Play(HeadlessGame game, StageId stage)
    {
        var model = EscapeModel.inst;
        var steps = new EscapeSearch(model.map).Run(model.GetMapInfo());
        foreach (var step in steps ?? throw new PlayException("The solver finds no way out."))
        {
            game.DragBar(step.escaperIndex, step.direction, step.moveStepCnt);
        }

        // The escaping bar still has to be pulled towards the exit. Generated levels count this
        // drag too: one made for 8 drags starts 7 from a clear way.
        game.DragBar(model.escaperIndex, model.map.ExitSide, cells: 1);
    }

    /// <summary>
    /// The map is parsed before the action is returned, so a run of the action covers the search
    /// but not the loading.
    /// </summary>
    private static Action Hint(StageId stage)
    {
        var model = new EscapeModel();
        model.InitEscapeData(EscapeMap.FromJson(LevelFiles.Text(stage)), stage);
        return () => new EscapeSearch(model.map).Run(model.GetMapInfo());
    }

    /// <summary>Runs and draws one frame under the solving overlay, starting the solver again whenever it has finished.</summary>
    private static Action FrameWhileSolving(StageId stage)
    {
        var game = HeadlessGame.Start();
        var screen = Stopwatches.NewScreen();
        game.Enter(stage);
        game.Find<EscapeWindow>().Frame.frmSolving.Show();
        EscapeSolver? solver = null;
        return () =>
        {
            game.Step();
            Stage.Root.Present(screen.Canvas);
            // The pattern also matches null, so the first frame starts a solver. Later frames
            // replace it only once its work is completed, which keeps one at a time running here.
            if (solver is not { Work.IsCompleted: false })
            {
                solver = new EscapeSolver(EscapeModel.inst.GetMapInfo(), EscapeModel.inst.map);
                solver.TrySolve(done => done.Dispose());
            }
        };
    }

    private static double Stopwatch(Action action)
    {
        var samples = new Samples();
        samples.Measure(action);
        return samples.TotalMilliseconds;
    }
}
