/*
 * Offers the pattern levels to the workshop, sets up its screenshots, and solves a stage by
 * replaying the level's own tips.
 */
using Ponder.Puzzles.WeaveLine;

namespace Ponder.Workshop.Puzzles.WeaveLine;

/// <summary>The pattern puzzle in the workshop.</summary>
public sealed class WeaveLineKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new WeaveLineLevels()];

    public override IEnumerable<Shot> Shots =>
    [
        new("weave-line-mirror-guide", game => game.Enter(GameName.WEAVE_LINE, GameMode.ELITE2)),
        new("weave-line-tip", game =>
        {
            game.Enter(GameName.WEAVE_LINE, GameMode.ELITE, stage: 25);
            game.Tap("comAdTips");
            game.Advance(1);
            game.PlayPart(gestures: 2);
        }) { Settle = 0.8 },
        Won("weave-line-won", new(GameName.WEAVE_LINE, GameMode.ELITE2, 20), settle: 0.4),
        new("weave-line-conflict", game =>
        {
            game.Enter(GameName.WEAVE_LINE, GameMode.HARD, stage: 25);
            game.PlayPart(gestures: 3);
            var model = WeaveLineModel.inst;
            // Moves also yields illegal bends, so the last conflicting one is held, not released;
            // Last throws if the lines reached so far allow none.
            game.HoldMove(WeaveLineLevels.Moves(model.Lines).Last(move => model.ConflictOf(move) is not null));
        }),
    ];

    /// <summary>
    /// Each tip holds a line's two ends and the point to bend it to. Order matters, since a later
    /// tip may pick up a line that an earlier one made.
    /// </summary>
    public override void Play(HeadlessGame game, StageId stage) =>
        WeaveLineModel.inst.levelData.lstTips.ForEach(tip => game.Weave(WeaveMove.Of(tip)));
}
