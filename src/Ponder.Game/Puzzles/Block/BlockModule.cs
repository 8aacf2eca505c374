using Ponder.UI.Block;

namespace Ponder.Puzzles.Block;

/// <summary>Blocks: drag pieces from a tray until they fill the board. Seven level sets on five tilings.</summary>
public sealed class BlockModule : PuzzleModule<BlockManager>
{
    public override IReadOnlyList<GameName> Games { get; } =
    [
        GameName.BLOCK,
        GameName.TRIANGLE_BLOCK,
        GameName.BLOCK_AN_TRI,
        GameName.BLOCK_HEXE,
        GameName.BLOCK_RECT,
        GameName.BLOCK_RECT_OBL,
        GameName.BLOCK_TRI,
    ];

    public override WindowPackage Package { get; } = new(
        UIPackageName.BLOCK,
        BlockBinder.BindAll,
        [.. BlockManager.Windows.Values.Select(id => WindowInfo.Of<BlockWindow, UIBlockFrame>(id))]);

    public override void DrawCard(Painter painter, Rect area, GameName game) => BlockCards.inst.Draw(painter, area.Inflate(-16), game);
}
