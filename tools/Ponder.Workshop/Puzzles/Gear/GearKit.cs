/*
 * Offers the gear levels to the workshop, sets up its screenshots, and solves a stage by bringing
 * each operable gear to its stored position or size through simulated touches.
 */
using Ponder.Puzzles.Gear;

namespace Ponder.Workshop.Puzzles.Gear;

/// <summary>The gear puzzle in the workshop.</summary>
public sealed class GearKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new GearLevels()];

    public override IEnumerable<Shot> Shots =>
    [
        new("gear-growing", game => game.Enter(GameName.GEAR, stage: 7)),
        new("gear-dragging", game =>
        {
            game.Enter(GameName.GEAR, GameMode.HARD, stage: 25);
            game.PlayPart(gestures: 4);
            var gear = GearGameModel.inst.lstOperableGear.First(GearGameModel.inst.lstInventory.Contains);
            // HoldGear leaves the pointer down, so the shot catches the gear in mid-drag, slightly
            // off its solved position.
            game.HoldGear(gear, gear.initGearPos + new Vector2(22, 16));
        }),
        Won("gear-won", new(GameName.GEAR, GameMode.ELITE2, 49), settle: 1.1),
    ];

    public override void Play(HeadlessGame game, StageId stage)
    {
        // GearLevels keeps a level only if moves in this order win it, and not before the last.
        foreach (var gear in GearGameModel.inst.lstOperableGear)
        {
            if (gear.type == GearGearType.SOLUTION)
            {
                game.DragGear(gear, gear.initGearPos);
            }

            // The count is fixed before the first tap: size 1 with initSize 3 gives two taps,
            // equal sizes none.
            for (var taps = gear.initSize - gear.size; taps > 0; taps--)
            {
                game.TapGear(gear);
            }
        }
    }
}
