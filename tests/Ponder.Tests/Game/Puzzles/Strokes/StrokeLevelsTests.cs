/*
 * Checks the shipped stages of the one-stroke games, both by playing some and by inspecting their
 * files. The played tests win the first and last stages, follow the way on to the companion set,
 * and compare the stage where a rule first occurs with the stage meant to explain it. The two
 * inspections parse each stage and gather its faults as sentences, so that a failure names the
 * stage and all its faults at once. One further test checks the difficulty measure on a figure
 * with a known answer.
 */
using System.Text.RegularExpressions;
using Ponder.Puzzles.OneLine;
using Ponder.Puzzles.OneLineCurve;
using Ponder.Workshop.Puzzles.Strokes;

namespace Ponder.Tests;

public class StrokeLevelsTests
{
    [Theory]
    [InlineData(GameName.ONE_LINE)]
    [InlineData(GameName.ONE_LINE_EXTEND)]
    [InlineData(GameName.ONE_LINE_CURVE)]
    public void The_first_and_the_last_stage_can_be_won(GameName type)
    {
        using var game = HeadlessGame.Start();
        game.Enter(type);
        // On entering the first stage the guiding finger is expected for two of the games, but not
        // for ONE_LINE_EXTEND.
        Assert.Equal(type != GameName.ONE_LINE_EXTEND, game.Find<PuzzleWindow>().Guide.frmFinger.Visible);
        game.Win();
        game.Restart();
        game.Enter(type, GameMode.ELITE2, stage: 50);
        game.Win();
    }

    [Fact]
    public void The_last_hard_stage_of_one_stroke_leads_on_to_its_companion_set()
    {
        using var game = HeadlessGame.Start();
        game.Enter(GameName.ONE_LINE, GameMode.HARD, stage: 50);
        game.Win();
        // Winning the last hard stage must make the next button open the companion offer, and
        // GameSuggestion.After must name the same set for that stage.
        game.Tap("btnNextStage");
        game.WaitUntil(() => WindowManager.IsOpened(WindowId.LB_EXTEND_GAME_ACTIVE));
        Assert.Equal(
            new GameSuggestion(GameName.ONE_LINE_EXTEND, IsCompanion: true),
            GameSuggestion.After(new StageId(GameName.ONE_LINE, GameMode.HARD, 50)));
    }

    /// <summary>
    /// The patterns look for a list that begins with a digit or a flag that is true, since a member
    /// can be present but empty. They are loose on purpose of matching variants: [aA]rrowLink also
    /// finds doubleArrowLink and dynamicArrowLink, and double\w*Link finds both doubleLink and
    /// doubleArrowLink.
    /// </summary>
    [Theory]
    [InlineData(GameName.ONE_LINE, "1_10", "[aA]rrowLink\":\"\\d")]
    [InlineData(GameName.ONE_LINE, "2_10", "double\\w*Link\":\"\\d")]
    [InlineData(GameName.ONE_LINE_EXTEND, "2_26", "transferPoints\":\"\\[\\d")]
    [InlineData(GameName.ONE_LINE_EXTEND, "3_1", "dynamicArrowLink\":\"\\d")]
    [InlineData(GameName.ONE_LINE_CURVE, "2_36", "isDoubleLink\":true")]
    [InlineData(GameName.ONE_LINE_CURVE, "4_1", "isOneWay\":true")]
    public void A_rule_first_appears_on_the_stage_that_explains_it(GameName type, string lesson, string rule)
    {
        // Depends on Stages listing the stages in playing order. If no stage contains the rule,
        // First throws and the test fails.
        var first = LevelFiles.Stages(type).First(stage => Regex.IsMatch(LevelFiles.Text(stage), rule));
        Assert.Equal(lesson, first.Key);

        using var game = HeadlessGame.Start();
        game.Enter(first);
        Assert.NotEmpty(game.Find<PuzzleWindow>().Guide.txtCaption.Text);
    }

    [Fact]
    public void Difficulty_is_the_share_of_random_strokes_that_win()
    {
        // Of the five starts in a house only the two eaves can win, and every stroke from an eave does.
        var house = Pictures.House;
        // Each strand is to be passed once, and there are no transfer points.
        var strokes = new RandomStrokes(new Marking(house, [.. house.Strands.Select(_ => 1)], Transfer: null));
        // Two starts in five win, so the expected surprise is log2(5/2), about 1.32 bits. The
        // value is estimated from random strokes, hence the tolerance, which accepts a winning
        // share of roughly 0.35 to 0.46. The fixed seed keeps the result repeatable.
        Assert.Equal(Math.Log2(5 / 2.0), strokes.Surprise(new Random(1)), tolerance: 0.2);
    }

    [Theory]
    [InlineData(GameName.ONE_LINE)]
    [InlineData(GameName.ONE_LINE_EXTEND)]
    public void Every_shipped_figure_of_points_keeps_the_stored_form_and_stands_clear(GameName type)
    {
        foreach (var stage in LevelFiles.Stages(type))
        {
            // The raw text is kept beside the parsed level because the check for required members
            // searches it by name.
            var (text, level) = (LevelFiles.Text(stage), new PathData());
            level.ParseFromJson(text);
            var points = level.dicPointPos.Keys.ToList();
            var edges = (from kind in Enum.GetValues<EdgeKind>()
                         from links in level.LinksOf(kind)
                         from end in links.Value
                         select (Kind: kind, Begin: links.Key, End: end)).ToList();
            var lines = edges.ConvertAll(edge => new Segment(level.PositionOf(edge.Begin), level.PositionOf(edge.End)));
            // The transfer pair counts as a line too, so other points must keep clear of the
            // stretch between its two ends.
            if (level.lstTransferPoint is [var a, var b])
            {
                lines.Add(new Segment(level.PositionOf(a), level.PositionOf(b)));
            }

            // Points must lie flat, within 2.7 of the middle sideways, at least 0.85 apart and
            // 0.36 away from lines that do not end at them. Undirected edges are listed under
            // their smaller end. Two points may be joined only once whatever the kind or
            // direction, which is why pairs are ordered before counting: 2-5 and 5>2 both become
            // (2, 5). Transfer points come as a pair or not at all, and no edge joins them.
            string[] faults =
            [
                .. new[] { "result", "link", "doubleLink", "arrowLink" }.Where(member => !text.Contains($"\"{member}\":")),
                .. points.Where(point => level.dicPointPos[point].Z != 0 || Math.Abs(level.dicPointPos[point].X) > 2.7f).Select(p => $"{p} off"),
                .. edges.Where(edge => !edge.Kind.IsDirected && edge.Begin > edge.End).Select(edge => $"{edge} listed under its larger end"),
                .. edges.CountBy(edge => (Math.Min(edge.Begin, edge.End), Math.Max(edge.Begin, edge.End))).Where(pair => pair.Value > 1)
                    .Select(pair => $"{pair.Key} joined twice"),
                .. from point in points
                   from other in points
                   where point < other && Vector2.Distance(level.PositionOf(point), level.PositionOf(other)) < 0.85f
                   select $"{point} and {other} crowd each other",
                .. from point in points
                   from line in lines
                   where line.A != level.PositionOf(point) && line.B != level.PositionOf(point)
                       && line.DistanceTo(level.PositionOf(point)) < 0.36f
                   select $"{point} lies on {line}",
                .. level.lstTransferPoint.Count is 0 or 2 ? Array.Empty<string>() : ["a lone transfer point"],
                .. edges.Where(edge => level.lstTransferPoint.Contains(edge.Begin) && level.lstTransferPoint.Contains(edge.End))
                    .Select(edge => $"{edge} joins the transfer points"),
            ];
            Assert.True(faults.Length == 0, $"{stage.Key}: {string.Join("; ", faults)}");
        }
    }

    [Fact]
    public void Every_shipped_figure_of_curves_is_one_stroke_whose_curves_part_early()
    {
        foreach (var stage in LevelFiles.Stages(GameName.ONE_LINE_CURVE))
        {
            var level = OneLineCurveLevelData.Parse(LevelFiles.Text(stage));
            // A model of its own, so no game is needed and nothing is drawn yet when the curves
            // leaving a point are listed.
            var model = new OneLineCurveModel();
            model.Init(level);
            var (curves, tips) = (model.lstCurveModel, level.lstTip);
            var ends = level.lstCurve.SelectMany(curve => new[] { curve.point1, curve.point2 }).ToList();
            // The tips must form one unbroken stroke that draws a curve once, or twice if it is
            // double, and never against an arrow. Ends that differ at all must be at least 0.5
            // apart, since nearly equal ends would look like one point without being joined.
            // Curves leaving a point must differ by at least 25 degrees, measured from the point
            // to the position at ParameterAt(0.2), so a finger can tell them apart early. Taking
            // only earlier entries compares each pair once.
            string[] faults =
            [
                .. tips.Zip(tips.Skip(1)).Where(step => model.EndOf(step.First) != model.StartOf(step.Second)).Select(step => $"{step} breaks off"),
                .. curves.Index().Where(curve => tips.Count(tip => tip.curveIndex == curve.Index) != (curve.Item.Data.isDoubleLink ? 2 : 1))
                    .Select(curve => $"curve {curve.Index} drawn as often as it must not be"),
                .. tips.Where(tip => tip.isReverse && curves[tip.curveIndex].Data.isOneWay).Select(tip => $"{tip} against its arrow"),
                .. from end in ends
                   from other in ends
                   where end != other && Vector2.Distance(end, other) < 0.5f
                   select $"{end} and {other} should be one point",
                .. curves.Where(curve => curve.Data.point1 == curve.Data.point2 || curve.curve.Length < 0.5f).Select(curve => $"{curve.Data} is a dot"),
                .. from point in Enumerable.Range(0, model.lstAllPoint.Count)
                   let leaving = model.GetLinkedCanDrawCurveList(point).Select(draw => model.GetPosition(draw.curveIndex, draw.ParameterAt(0.2)) - model.lstAllPoint[point]).ToList()
                   from first in leaving.Index()
                   from second in leaving.Take(first.Index)
                   where Math.Abs(first.Item.AngleTo(second)) < 25
                   select $"two curves leave {point} together",
            ];
            Assert.True(faults.Length == 0, $"{stage.Key}: {string.Join("; ", faults)}");
        }
    }
}
