using System.Text.RegularExpressions;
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
        Assert.Equal(type != GameName.ONE_LINE_EXTEND, game.Find<PuzzleWindow>().Guide.frmFinger.Visible);
        game.Win();
        game.Restart();
        game.Enter(type, GameMode.ELITE2, stage: 50);
        game.Win();
    }

    [Theory]
    [InlineData(GameName.ONE_LINE, "1_10", "[aA]rrowLink\":\"\\d")]
    [InlineData(GameName.ONE_LINE, "2_10", "double\\w*Link\":\"\\d")]
    [InlineData(GameName.ONE_LINE_EXTEND, "2_26", "transferPoints\":\"\\[\\d")]
    [InlineData(GameName.ONE_LINE_EXTEND, "3_1", "dynamicArrowLink\":\"\\d")]
    [InlineData(GameName.ONE_LINE_CURVE, "2_36", "isDoubleLink\":true")]
    [InlineData(GameName.ONE_LINE_CURVE, "4_1", "isOneWay\":true")]
    public void A_rule_first_appears_on_the_stage_that_explains_it(GameName type, string lesson, string rule)
    {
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
        var strokes = new RandomStrokes(new Marking(house, [.. house.Strands.Select(_ => 1)], Transfer: null));
        Assert.Equal(Math.Log2(5 / 2.0), strokes.Surprise(new Random(1)), tolerance: 0.2);
    }
}
