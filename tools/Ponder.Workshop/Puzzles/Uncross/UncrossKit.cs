/*
 * Offers the untangle levels to the workshop, sets up its screenshots, and solves a stage by
 * dragging points to their solved places.
 */
using System.Text.Json;
using Ponder.Puzzles.Uncross;

namespace Ponder.Workshop.Puzzles.Uncross;

/// <summary>The untangle puzzle in the workshop.</summary>
public sealed class UncrossKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new UncrossLevels()];

    public override IEnumerable<Shot> Shots =>
    [
        Playing("uncross-half-way", new(GameName.UNCROSS, GameMode.HARD, 25), gestures: 8),
        new("uncross-holding", game =>
        {
            game.Enter(GameName.UNCROSS, GameMode.ELITE, stage: 25);
            var (model, board) = (UncrossGameModel.inst, game.Find<UncrossGameHolder>());
            // Takes the first point that is not pinned; with no release after the move, it stays
            // held in the picture.
            game.PointerDown(board.ToStage(model.Points[model.levelData.lstPointData.FindIndex(point => !point.isFixed)]));
            game.MoveTo(board.ToStage(Vector2.Zero));
        }),
        Won("uncross-won", new(GameName.UNCROSS, GameMode.ELITE2, 25), settle: 0.3),
    ];

    public override void Play(HeadlessGame game, StageId stage)
    {
        var (model, board) = (UncrossGameModel.inst, game.Find<UncrossGameHolder>());
        // Generated levels other than the guide have an empty guide list, so their moves come from
        // the solution stored beside the level.
        var moves = model.isGuideLevel
            ? model.levelData.lstGuideData
            : JsonSerializer.Deserialize<List<UncrossGuideData>>(LevelFiles.Solution(stage)!)!;
        // A solution lists every free point, so the web may come untangled early; the state is
        // checked before each drag.
        foreach (var (point, target) in moves.TakeWhile(_ => model.gameState == GameState.PLAYING))
        {
            game.Drag(board.ToStage(model.Points[point]), board.ToStage(target));
        }
    }
}
