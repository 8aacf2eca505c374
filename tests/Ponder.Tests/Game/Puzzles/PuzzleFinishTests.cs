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
    [InlineData(GameName.ESCAPE, 2)]
    [InlineData(GameName.MAZE_DASH, 2)]
    [InlineData(GameName.COLOR_FILL, 2)]
    [InlineData(GameName.ONE_LINE, 2, "Hit")]
    [InlineData(GameName.ONE_LINE_CURVE, 2)]
    [InlineData(GameName.FLOW, 2, "Ring", "ripple")]
    [InlineData(GameName.COLOR_SWIPE, 2, "Splash")]
    [InlineData(GameName.MOONIE, 2, "Moonie_T")]
    public void AWinShowsOnlyItsOwnEffects(GameName name, int stage, params string[] effects)
    {
        using var game = HeadlessGame.Start();
        game.Enter(name, stage: stage);
        PuzzleKit.For(name).Play(game, GameSltInfo.Stage);
        HashSet<string> seen = [];
        game.WaitUntil(() =>
        {
            seen.UnionWith(game.Shown.OfType<WinRipple>().Select(_ => "ripple"));
            seen.UnionWith(game.Shown.OfType<UIParticle>().Select(particle => particle.Particles.Effect.Name.TrimEnd("0123456789".ToCharArray())));
            return WindowManager.IsOpened(WindowId.FINISH);
        });
        Assert.Equal(effects.Order(), seen.Order());
    }

    [Theory]
    [InlineData(GameName.ONE_LINE)]
    [InlineData(GameName.ONE_LINE_CURVE)]
    public void AFinishedStrokeKeepsTheMarkOnItsEnd(GameName name)
    {
        using var game = HeadlessGame.Start();
        game.Enter(name, stage: 2);
        PuzzleKit.For(name).Play(game, GameSltInfo.Stage);
        game.WaitUntil(() => WindowManager.IsOpened(WindowId.FINISH));
        Assert.True(game.Find<Puzzles.Strokes.FigureView>().End.Visible);
    }

    [Theory]
    [InlineData(GameName.COLOR_FILL)]
    [InlineData(GameName.FILL_ONE_LINE)]
    public void ASnakeBoardBouncesToATenthLargerAndBack(GameName name)
    {
        using var game = HeadlessGame.Start();
        game.Enter(name, stage: 2);
        var board = game.Find<Puzzles.ColorFill.SnakeBoard>();
        PuzzleKit.For(name).Play(game, GameSltInfo.Stage);

        // The winning move is the player's last, so the bounce is under way when the player is done.
        List<(double Time, float Scale)> bounce = [];
        game.WaitUntil(() =>
        {
            bounce.Add((Clock.Time, board.Scale));
            return WindowManager.IsOpened(WindowId.FINISH);
        });
        var (peak, end) = (bounce.MaxBy(frame => frame.Scale), bounce.Last(frame => frame.Scale > 1).Time);
        Assert.Equal(1.1f, peak.Scale, 0.002f);
        Assert.Equal(0.3, end - peak.Time, 0.04);
        Assert.Equal(1, board.Scale);
    }
}
