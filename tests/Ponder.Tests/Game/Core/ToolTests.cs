/*
 * Gathers checks of small helpers that do not depend on one another: number formats, arithmetic,
 * an expression evaluator, an object pool, JSON dictionaries, a counting label and touch input.
 * The first few call static functions with no game running. Those that need logging, timers or
 * input start a bare HeadlessGame for the length of the test.
 */
namespace Ponder.Tests;

public sealed class ToolTests
{
    /// <summary>
    /// Digits are cut, not rounded: 19,999 is 19.999 thousand and shows 19.9K. For the same reason
    /// 9,999,999 stays in thousands.
    /// </summary>
    [Theory]
    [InlineData(9999, "9,999")]
    [InlineData(19_999, "19.9K")]
    [InlineData(9_999_999, "9,999.9K")]
    [InlineData(25_000_000, "25.0M")]
    public void ShortNumbersRoundDown(int number, string text) => Assert.Equal(text, NumberTool.FormatShortNumber(number));

    [Theory]
    [InlineData(4, 6, 12)]
    [InlineData(7, 7, 7)]
    [InlineData(0, 5, 0)]
    public void LeastCommonMultiples(int a, int b, int multiple) => Assert.Equal(multiple, MathTool.CalculateLCM(a, b));

    /// <summary>
    /// Powers bind before products, so the first is 1 + 2 * 9. Subtraction runs from the left: 10 -
    /// 4 - 3 is 3, not 9. Blank or malformed input gives null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("1 + 2 * 3 ^ 2", 19.0)]
    [InlineData("10 - 4 - 3", 3.0)]
    [InlineData("(-2 + 7) % 3 / 4", 0.5)]
    [InlineData("2 * (-(1 + 2))", -6.0)]
    [InlineData(" ", null)]
    [InlineData("1 +", null)]
    [InlineData("(1 + 2", null)]
    [InlineData("1 2", null)]
    public void Expressions(string expression, double? value) => Assert.Equal(value, Evaluator.Eval(expression));

    [Fact]
    public void ThePlatformIsThePhonesWhateverTheHost()
    {
        Assert.Equal((RuntimePlatform.Android, "Android"), (Capabilities.Platform, Capabilities.Os));
        Assert.Equal((true, false), (PlatformTool.isAndroid, PlatformTool.isIOS));
        Assert.Equal(0, ExpressionTool.GetResult(1, "damage", [new("{level}", "3")]));
    }

    [Fact]
    public void APoolResetsOnlyWhatItReuses()
    {
        var pool = new ObjPool<List<int>>(() => [1], list => list.Clear());
        var list = pool.Get();
        pool.Store(list);
        // The stored list still holds its item: the reset runs when Get hands it out again, not in
        // Store. A new object keeps what the factory put in.
        Assert.Single(list);
        Assert.Same(list, pool.Get());
        Assert.Empty(list);
    }

    [Fact]
    public void DictionariesSurviveJson()
    {
        using var game = HeadlessGame.StartBare();
        // JSON keys are strings, so the negative key must be parsed back, and the largest uint
        // would not fit an int.
        Dictionary<int, uint> numbers = new() { [-1] = uint.MaxValue };
        Assert.Equal(numbers, JsonUtlis.JsonToDic<int, uint>(JsonUtlis.DicToJson(numbers)));
        game.ExpectError("parse json error", () => Assert.Empty(JsonUtlis.JsonToDic<int, int>("""{"one": 1}""")));
        // An unsupported value type is reported even when there is no entry to convert.
        game.ExpectError("un handle type", () => Assert.Empty(JsonUtlis.JsonToDic<int, float>("{}")));
    }

    [Fact]
    public void ACountUpShowsEachStepAndStops()
    {
        using var game = HeadlessGame.StartBare();
        var label = new Label();
        // Frequency is the number of steps in the whole duration: 4 steps over 2 seconds add 25
        // every 0.5 seconds.
        new TextNumTweenTool().SetNumberTween(label, 0, 100, duration: 2, frequency: 4);
        List<string> shown = [];
        for (var tick = 0; tick < 6; tick++)
        {
            // Reading before the update records the starting 0; the sixth reading repeats 100
            // because the count has stopped.
            shown.Add(label.Text);
            TimeManager.Update(0.5f);
        }

        Assert.Equal(["0", "25", "50", "75", "100", "100"], shown);
    }

    [Fact]
    public void TheInputManagerFollowsAPressFromTheBottomLeft()
    {
        using var game = HeadlessGame.StartBare();
        List<string> heard = [];
        InputManager.inst.onTouchBegin += at => heard.Add($"begin {at.Y}");
        InputManager.inst.onTouchMove += at => heard.Add($"move {at.Y}");
        InputManager.inst.onTouchEnd += at => heard.Add($"end {at.Y}");
        // Heights are flipped to count from the bottom: 1036 is heard as 100 and 1026 as 110. The
        // press itself also reports a move on the spot, and the later MoveTo, with nothing
        // pressed, is not heard.
        game.Drag(new Vector2(50, 1036), new Vector2(50, 1026));
        game.MoveTo(Vector2.Zero);
        Assert.Equal(["begin 100", "move 100", "move 110", "end 110"], heard);
    }
}
