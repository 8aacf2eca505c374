/*
 * Brings together the level sets, staged screenshots and automatic play of the one-stroke puzzles.
 * Play and the shots read the solution from the model of the level that is open, so a stage must
 * be entered before its way is traced. Levels of points are traced from point to point, and curves
 * are dragged along closely spaced places.
 */
using Ponder.Puzzles.OneLine;
using Ponder.Puzzles.OneLineCurve;
using Ponder.Puzzles.Strokes;

namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>The one-stroke puzzles, over points and over curves, in the workshop.</summary>
public sealed class StrokeKit : PuzzleKit
{
    /// <summary>The steps, in level units, in which the automatic player follows a curve.</summary>
    public const float CurveStride = 0.18f;

    /// <summary>
    /// Each lesson names a mode counted from 1, a stage and the rule it brings in. DoubleArrows can
    /// be known from the start because Marker looks at it only while laying arrows, and then only
    /// for doubled strands.
    /// </summary>
    public override IReadOnlyList<LevelSet> Sets { get; } =
    [
        new OneLineLevels(GameName.ONE_LINE, Rules.DoubleArrows, (1, 10, Rules.Arrows), (2, 10, Rules.Doubles)),
        new OneLineLevels(
            GameName.ONE_LINE_EXTEND,
            Rules.Arrows | Rules.Doubles | Rules.DoubleArrows,
            (2, 26, Rules.Transfers),
            (3, 1, Rules.Flips)),
        new CurveLevels(),
    ];

    public override IEnumerable<Shot> Shots =>
    [
        new("one-line-tracing", game =>
        {
            game.Enter(GameName.ONE_LINE_EXTEND, GameMode.ELITE, stage: 40);
            game.Trace(OneLineModel.inst.pathData.lstResultPath.Take(12));
            game.Tap("comAdTips");
        }) { Settle = 8 },
        new("one-line-portals", game => game.Enter(GameName.ONE_LINE_EXTEND, GameMode.NORMAL, stage: 26)),
        new("one-line-switch", game => game.Enter(GameName.ONE_LINE_EXTEND, GameMode.HARD)),
        new("one-line-dead-end", game =>
        {
            game.Enter(GameName.ONE_LINE);
            // These are point indices of the level that opens when no stage is named, so another
            // figure there needs another path.
            game.Trace([0, 1, 2, 0]);
        }),
        Won("one-line-won", new(GameName.ONE_LINE, GameMode.HARD, 20), settle: 0.3),
        new("one-line-curve-tracing", game =>
        {
            game.Enter(GameName.ONE_LINE_CURVE, GameMode.ELITE, stage: 40);
            // At a stride of 0.18, 130 places cover roughly 23 level units.
            game.Drag(CurveWay().Take(130));
        }),
    ];

    public override void Play(HeadlessGame game, StageId stage)
    {
        if (stage.Game == GameName.ONE_LINE_CURVE)
        {
            game.Drag(CurveWay());
        }
        else
        {
            game.Trace(OneLineModel.inst.pathData.lstResultPath);
        }
    }

    private static IEnumerable<Vector2> CurveWay() =>
        CurveLevels.FingerPath(OneLineCurveModel.inst, CurveStride).Select(FigureView.ToScreen);
}
