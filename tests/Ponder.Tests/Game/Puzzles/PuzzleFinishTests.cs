using Ponder.Workshop;

namespace Ponder.Tests;

/// <summary>What a win shows: the puzzle's own finish, and no flash or burst besides.</summary>
public sealed class PuzzleFinishTests
{
    /// <remarks>
    /// The move that wins may play its own effect, as every such move does: a reached point its hit, a joined pair its
    /// ring, a brush its splash, the painter its trail (one of several, by the painter). Of the finishes only connect's
    /// is a wave over the cells.
    /// </remarks>
    [Theory]
    [InlineData(GameName.ESCAPE)]
    [InlineData(GameName.MAZE_DASH)]
    [InlineData(GameName.COLOR_FILL)]
    [InlineData(GameName.ONE_LINE, "Hit")]
    [InlineData(GameName.ONE_LINE_CURVE)]
    [InlineData(GameName.FLOW, "Ring", "ripple")]
    [InlineData(GameName.COLOR_SWIPE, "Splash")]
    [InlineData(GameName.MOONIE, "Moonie_T")]
    public void AWinShowsOnlyItsOwnEffects(GameName name, params string[] effects)
    {
        HashSet<string> seen = [];
        using var game = WinWatching(name, () =>
        {
            seen.UnionWith(Stage.Root.Descendants().OfType<WinRipple>().Where(ripple => ripple.IsShownOnStage).Select(_ => "ripple"));
            seen.UnionWith(Stage.Root.Descendants().OfType<UIParticle>().Where(particle => particle.IsShownOnStage)
                .Select(particle => particle.Particles.Effect.Name.TrimEnd("0123456789".ToCharArray())));
        });
        Assert.Equal(effects.Order(), seen.Order());
    }

    [Theory]
    [InlineData(GameName.ONE_LINE)]
    [InlineData(GameName.ONE_LINE_CURVE)]
    public void AFinishedStrokeKeepsTheMarkOnItsEnd(GameName name)
    {
        using var game = WinWatching(name, () => { });
        Assert.True(game.Find<Puzzles.Strokes.FigureView>().End.Visible);
    }

    [Theory]
    [InlineData(GameName.COLOR_FILL)]
    [InlineData(GameName.FILL_ONE_LINE)]
    public void ASnakeBoardBouncesToATenthLargerAndBack(GameName name)
    {
        // The winning move is the player's last, so the bounce is under way when the player is done.
        List<(double Time, float Scale)> bounce = [];
        Puzzles.ColorFill.SnakeBoard? board = null;
        using var game = WinWatching(name, () =>
        {
            board ??= Stage.Root.Descendants().OfType<Puzzles.ColorFill.SnakeBoard>().Single();
            bounce.Add((Clock.Time, board.Scale));
        });
        var (peak, end) = (bounce.MaxBy(frame => frame.Scale), bounce.Last(frame => frame.Scale > 1).Time);
        Assert.Equal(1.1f, peak.Scale, 0.002f);
        Assert.Equal(0.3, end - peak.Time, 0.04);
        Assert.Equal(1, board!.Scale);
    }

    /// <summary>Lets the automatic player win stage 2, and then watches every frame until the end-of-level window opens.</summary>
    private static HeadlessGame WinWatching(GameName name, Action watch)
    {
        var game = HeadlessGame.Start();
        try
        {
            game.Enter(name, stage: 2);
            PuzzleKit.For(name).Play(game, GameSltInfo.Stage);
            game.WaitUntil(() =>
            {
                watch();
                return WindowManager.IsOpened(WindowId.FINISH);
            });
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
