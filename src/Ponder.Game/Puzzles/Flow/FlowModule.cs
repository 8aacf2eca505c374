using Ponder.UI.Flow;

namespace Ponder.Puzzles.Flow;

/// <summary>Connect: join each pair of dots with a line, so that the lines cover a board of squares or hexagons.</summary>
public sealed class FlowModule : PuzzleModule<FlowManager>
{
    public override IReadOnlyList<GameName> Games { get; } = [GameName.FLOW, GameName.FLOW_EXTEND, GameName.FLOW_HEXES];

    public override WindowPackage Package { get; } = new(
        UIPackageName.FLOW,
        () => Packages.Bind<UIFlowFrame>(UIPackageName.FLOW),
        WindowInfo.Of<FlowWindow, UIFlowFrame>(WindowId.FLOW_RECT),
        WindowInfo.Of<FlowWindow, UIFlowFrame>(WindowId.FLOW_HEXES));

    public override void DrawCard(Painter painter, Rect area, GameName game) => FlowCards.Draw(painter, area.Inflate(-12), game);
}
