using Ponder.UI.Gear;

namespace Ponder.Puzzles.Gear;

/// <summary>Gears: place and grow gears until the motors turn every goal the right way.</summary>
public sealed class GearModule : PuzzleModule<GearManager>
{
    public override IReadOnlyList<GameName> Games { get; } = [GameName.GEAR];

    public override WindowPackage Package { get; } = new(
        UIPackageName.GEAR,
        GearBinder.BindAll,
        WindowInfo.Of<GearGameWindow, UIGearGameFrame>(WindowId.GEAR_GAME));

    public override void DrawCard(Painter painter, Rect area, GameName game) => GearArt.inst.DrawCard(painter, area);
}
