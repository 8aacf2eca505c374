using SkiaSharp;

namespace Ponder.Workshop;

/// <summary>The measurements of <c>bench</c>. Each warms up unmeasured first, since a release is compiled ahead of time.</summary>
public static class Stopwatches
{
    private const int Openings = 5;
    private const double SolverMilliseconds = 1000;

    /// <summary>
    /// Logic and drawing of every frame in which the picture changes, while the automatic player solves a stage. As in the
    /// window, a frame draws only what changed.
    /// </summary>
    public static Samples Frames(StageId stage, float scale)
    {
        Play(stage, scale);
        return Play(stage, scale);
    }

    /// <summary>From the tap on a stage to its first picture, in a game that has not shown that puzzle before.</summary>
    public static Samples Opening(StageId stage, float scale)
    {
        using var screen = NewScreen(scale);
        var samples = new Samples();
        for (var run = 0; run <= Openings; run++)
        {
            using var game = HeadlessGame.Start();
            (run == 0 ? new Samples() : samples).Measure(() =>
            {
                Shortcuts.Join(stage);
                game.Step();
                Stage.Root.Present(screen.Canvas);
            });
        }

        return samples;
    }

    public static Samples Runs(Benchmark benchmark)
    {
        using var game = HeadlessGame.StartBare();
        var run = benchmark.Prepare();
        Repeat(run, SolverMilliseconds / 4);
        return Repeat(run, SolverMilliseconds);
    }

    private static Samples Repeat(Action run, double milliseconds)
    {
        var samples = new Samples();
        while (samples.TotalMilliseconds < milliseconds)
        {
            samples.Measure(run);
        }

        return samples;
    }

    private static Samples Play(StageId stage, float scale)
    {
        using var screen = NewScreen(scale);
        using var game = HeadlessGame.Start();
        game.Enter(stage);
        Stage.Root.PresentChanges(screen);

        var samples = new Samples();
        game.FrameStarting += samples.Start;
        game.FrameEnded += () =>
        {
            if (Stage.Root.IsDirty)
            {
                Stage.Root.PresentChanges(screen);
                samples.Stop();
            }
        };
        PuzzleKit.For(stage.Game).Play(game, stage);

        // The win's effects play until the end-of-level window, as in the window's tour.
        game.WaitUntil(() => WindowManager.IsOpened(WindowId.FINISH), what: "the end-of-level window");
        return samples;
    }

    public static SKSurface NewScreen(float scale = 1)
    {
        var screen = SKSurface.Create(new SKImageInfo((int)(App.Width * scale), (int)(App.Height * scale), SKColorType.Bgra8888));
        screen.Canvas.Scale(scale);
        return screen;
    }
}
