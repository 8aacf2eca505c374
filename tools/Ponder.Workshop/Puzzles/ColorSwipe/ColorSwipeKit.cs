/*
 * Gives the workshop the brushes' level set, a screenshot and an automatic player. The player
 * replays the stored swipes of a guide level, and for other levels has BrushGraph search the
 * model's current floor and brushes.
 */
using Ponder.Puzzles.ColorSwipe;

namespace Ponder.Workshop.Puzzles.ColorSwipe;

/// <summary>The brushes in the workshop.</summary>
public sealed class ColorSwipeKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new ColorSwipeLevels()];

    public override IEnumerable<Shot> Shots =>
    [
        Playing("color-swipe-playing", new(GameName.COLOR_SWIPE, GameMode.HARD, 40), gestures: 4),
    ];

    /// <summary>Levels store no solution, so the player searches one.</summary>
    public override void Play(HeadlessGame game, StageId stage)
    {
        var model = ColorSwipeGameModel.inst;
        var window = game.Find<ColorSwipeGameWindow>();
        // The search counts only the cells under the brushes as painted, so it plans for a fresh
        // board.
        var swipes = model.isGuideLevel
            ? model.levelData.lstGuideData!.Select(swipe => ColorSwipeDefine.Steps[swipe])
            : BrushGraph.Of([.. model.lstGridModel.Keys], model.lstBrushModel)?.Solve()
                ?? throw new PlayException("The search found no solution.");
        game.Swipe(swipes, () => !window.Board.IsSliding);
    }
}
