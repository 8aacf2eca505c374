/*
 * Solves folding stages by flicking each step of the stored solution, and sets up the shots of
 * this puzzle, one of them caught in the middle of a fold.
 */
using Ponder.Puzzles.FoldingBlocks;

namespace Ponder.Workshop.Puzzles.FoldingBlocks;

/// <summary>The folding puzzle in the workshop.</summary>
public sealed class FoldingBlocksKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new FoldingBlocksLevels()];

    public override IEnumerable<Shot> Shots =>
    [
        new("folding-blocks-triangles", game => game.Enter(GameName.FOLDING_BLOCKS, stage: FoldingBlocksLevels.FirstTriangleStage)),
        new("folding-blocks-turning", game =>
        {
            game.Enter(GameName.FOLDING_BLOCKS, GameMode.HARD, stage: 25);
            game.PlayPart(gestures: 5);
            // ElementAt counts from zero, so this is the sixth step, the one after the five
            // gestures.
            var next = FoldingBlocksLevels.SolutionOf(GameSltInfo.Stage).ElementAt(5);
            game.Fold(next.guideColor, next.guideDirection);
        }) { Settle = 0.2 },
        new("folding-blocks-tipped", game =>
        {
            game.Enter(GameName.FOLDING_BLOCKS, GameMode.ELITE, stage: 25);
            game.Tap("comAdTips");
        }),
        Won("folding-blocks-won", new(GameName.FOLDING_BLOCKS, GameMode.NORMAL, 25), settle: 0.45),
    ];

    public override void Play(HeadlessGame game, StageId stage)
    {
        foreach (var (index, (color, direction)) in FoldingBlocksLevels.SolutionOf(stage).Index())
        {
            game.Fold(color, direction);
            // Fold returns before the sheet lands, so the turn has to run out before the operation
            // count is read and the next flick starts.
            game.Advance(FoldingBlocksDefine.ROTATE_TWEEN_TIME);
            // Each accepted fold adds one operation, so a refused one stops play at that step
            // instead of upsetting later ones.
            if (FoldingBlocksGameModel.inst.lstOperation.Count != index + 1)
            {
                throw new PlayException($"Colour {color} did not fold {direction}.");
            }
        }
    }
}
