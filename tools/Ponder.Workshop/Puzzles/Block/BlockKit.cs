/*
 * Ties the block level sets to the pictures taken of them and to an automatic player. Shots and
 * player alike drive a headless game through the gestures in BlockGestures, and learn where a
 * piece belongs from the tips of BlockModel.inst, the shared model. A stage must therefore be
 * entered before a tip is asked for.
 */
using Ponder.Puzzles.Block;

namespace Ponder.Workshop.Puzzles.Block;

/// <summary>The block puzzles in the workshop.</summary>
public sealed class BlockKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } =
    [
        new BlockLevels(GameName.BLOCK, BlockLevelType.RECT),
        new BlockLevels(GameName.BLOCK_RECT, BlockLevelType.RECT),
        new BlockLevels(GameName.BLOCK_HEXE, BlockLevelType.HEXES),
        new BlockLevels(GameName.BLOCK_RECT_OBL, BlockLevelType.RECT_OBLIQUE),
        new BlockLevels(GameName.BLOCK_TRI, BlockLevelType.TRIANGLE),
        new BlockLevels(GameName.BLOCK_AN_TRI, BlockLevelType.TRIANGLE_AN_ISOSCELES),
        new BlockLevels(GameName.TRIANGLE_BLOCK, Enum.GetValues<BlockLevelType>()),
    ];

    public override IEnumerable<Shot> Shots =>
    [
        .. Sets.Select(set => new Shot(Shot.NameOf(set.Game, "dragging"), game =>
        {
            game.Enter(set.Game, GameMode.HARD, stage: 25);
            game.PlayPart(gestures: 4);
            // HoldPiece does not lift the pointer, so the picture catches the piece in mid-drag, a
            // little off its place.
            game.HoldPiece(4, new BlockModelProxy(BlockModel.inst).TipOrigin(4), off: new Vector2(14, -16));
        })),
        Won("block-won", new(GameName.BLOCK_HEXE, GameMode.ELITE, 25), settle: 0.4),
    ];

    public override void Play(HeadlessGame game, StageId stage)
    {
        var rules = new BlockModelProxy(BlockModel.inst);
        while (BlockModel.inst.GetUnplaceShapeIndex() is not BlockModel.None and var index)
        {
            game.DragPiece(index, rules.TipOrigin(index));
            // A piece that did not stay could be handed out again without end, so the player stops
            // here instead.
            if (!BlockModel.inst.dicPlacedShape.ContainsKey(index))
            {
                throw new PlayException($"Piece {index} did not stay in its place.");
            }
        }
    }
}
