/*
 * Checks the rules of the pipe puzzle without a window: how colours flow and mix, when a cell
 * counts as rightly turned, and how level text is read. Small boards are written as drawings, and
 * the solver's flow gives the number of answers and whether the board is solved. The last test
 * goes through the game's own levels and wins them by hints on a bare model.
 */
using Ponder.Puzzles.Plumber;
using static Ponder.Puzzles.Plumber.PipeColor;

namespace Ponder.Tests;

public sealed class PlumberRulesTests
{
    /// <summary>
    /// An answer is a start joined to an end of the right colour, so two starts that mix into two
    /// purple ends give 2 × 2 = 4. Being solved asks for more: every end must be reached and no
    /// piece left dry.
    /// </summary>
    [Theory]
    [InlineData("R> r<", 1, true)]
    [InlineData("R> ─ b<", 0, false)]
    [InlineData("R> ─ r< / │", 1, false)] // A dry piece.
    [InlineData("R> ┬ B< / . p^", 2, true)]
    [InlineData("R> ┬ ┬ B< / . p^ p^", 4, true)]
    [InlineData(". Bv / R> + r< / . b^", 2, true)]
    [InlineData(". Bv / R> % b< / . r^", 2, true)]
    [InlineData("R> ┬ r< / . │", 1, true)] // The last branch is coloured after the last answer.
    [InlineData("R> ┬ R< / . r^ r^", 2, false)] // One end reached twice does not stand for another.
    [InlineData("R> ┬ B< / . r^", 0, false)] // Red arrives first, but blue mixes in.
    [InlineData("B> ┬ R< / . r^", 0, false)]
    [InlineData(". R> / r<", 0, false)] // Rows do not wrap.
    [InlineData("R^ / R< r^", 0, false)]
    public void ABoardIsJudgedWhenEveryColourHasFlowed(string drawing, int answers, bool isSolved)
    {
        var flow = PlumberSolver.RefreshMap(PipeSketch.Board(drawing));
        Assert.Equal((answers, isSolved), (flow.Answers.Count, flow.IsSolved));
    }

    /// <summary>
    /// The two tees and the two knees below them form a ring. The flow must not circle in it
    /// forever, nor treat it as a fault.
    /// </summary>
    [Fact]
    public void ALoopEndsTheSearchAndStillWins() =>
        Assert.True(PlumberSolver.RefreshMap(PipeSketch.Board("R> ┬ ┬ r< / . └ ┘")).IsSolved);

    /// <summary>
    /// Red and green make yellow, and the blue that comes third changes nothing. Adding the same
    /// colour twice does not count as mixing.
    /// </summary>
    [Theory]
    [InlineData(RED, RED, RED)]
    [InlineData(PURPLE, RED, BLUE)]
    [InlineData(CYAN, YELLOW, BLUE)]
    [InlineData(YELLOW, RED, GREEN, BLUE)]
    public void TwoColoursAtMostAddUp(PipeColor sum, params PipeColor[] colors)
    {
        var pipe = PipeSketch.Board("─")[0][0];
        Array.ForEach(colors, pipe.AddColor);
        Assert.Equal(sum, pipe.pipeColor);
    }

    /// <summary>
    /// Taps are quarter turns up to the first matching look. An upright straight repeats after 180
    /// degrees, so 270 is one tap away; the knee ┌ stands at 90 and needs three taps to come round
    /// to 0. A terminal does not turn, so its count is 0 although it stands at 270.
    /// </summary>
    [Theory]
    [InlineData("│", 180, 0)]
    [InlineData("│", 270, 1)]
    [InlineData("+", 90, 0)]
    [InlineData("%", 180, 0)]
    [InlineData("%", 270, 1)]
    [InlineData("┌", 0, 3)]
    [InlineData("R>", 0, 0)]
    public void ACellIsRightWhenItLooksRight(string cell, int rotation, int taps) =>
        Assert.Equal(taps, PipeSketch.Board(cell).TapsTo(new(0, rotation)));

    [Theory]
    [InlineData("""{"mapLength":2,"pipeList":[{"index":3,"pipetype":2,"pipecolor":1,"defaultRotation":90}]}""")]
    [InlineData("""{"mapLength":"2","mode":"7","pipeList":"[{\"index\":3,\"pipetype\":2,\"pipecolor\":1,\"defaultRotation\":90}]"}""")]
    public void MembersAreReadPlainOrFromStrings(string text)
    {
        var level = PlumberLoadTool.ParseLevelDataFromJson(text)!;
        Assert.Equal((2, 0, new PipeData(3, PipeType.KNEED, RED, 90)), (level.mapLength, level.mode, level.pipeList.Single()));
    }

    [Fact]
    public void HintsAloneWinEveryStageAndEveryKindOfPieceIsUsed()
    {
        using var game = HeadlessGame.StartBare();
        HashSet<(PipeType, int, PipeColor)> kinds = [];

        // A crossing, or a double corner; the two pieces turn together.
        (PipeType, PipeType, int)[] pairs = [(PipeType.STRAIGHT, PipeType.STRAIGHT, 90), (PipeType.KNEED, PipeType.KNEED, 180)];
        foreach (var text in Enum.GetValues<GameMode>().SelectMany(mode => LevelFiles.Read(GameName.PLUMBER, mode)))
        {
            var (level, model, wins) = (PlumberLoadTool.Parse(text)!, new PlumberModel(), 0);
            model.InitMap(level.Map);
            model.InitAnswer(level.Answer);
            model.AddListener(PlumberEvent.ACCESS_ALL_ANSWER, () => wins++);
            // A level that began solved would leave the player nothing to do.
            Assert.False(PlumberSolver.RefreshMap(model.Board).IsSolved);
            Assert.Equal(level.Map.pipeList, model.Board.ToLevelData().pipeList);
            // The colour is recorded for terminals only; pipes count as white, so that the colour
            // flowing through them does not add kinds.
            kinds.UnionWith(
                model.Board.Cells.Select(cell => (cell[0].pipeType, cell.Count, cell[0].IsTerminal ? cell[0].pipeColor : WHITE)));

            Assert.All(model.Board.starts, start => Assert.Contains(start.pipeColor, PlumberDefine.Primaries));
            Assert.All(model.Board.Cells.Where(cell => cell.Count == 2), cell => Assert.Contains(
                (cell[0].pipeType, cell[1].pipeType, PipeModel.Wrap(cell[1].rotation - cell[0].rotation)), pairs));
            // Hints turn just the cells on the answer's paths. A pipe off them would stay dry and
            // the level could not be won by hints.
            var onPaths = level.Answer!.pathList.SelectMany(path => path.nodes).Select(node => node.position).ToHashSet();
            Assert.All(model.Board.normalPipe, pipe => Assert.Contains(pipe.indexInMap, onPaths));
            // Terminals cannot be turned, so a path must hold them at the rotation they already
            // have.
            Assert.All(
                level.Answer.pathList.SelectMany(path => path.nodes).Where(node => model.Board[node.position][0].IsTerminal),
                node => Assert.Equal(model.Board[node.position][0].defaultRotation, node.rotation));

            // The predicate does the playing: for each path it asks the model for one more hint,
            // and Contains stops at the first that wins. The check fails if as many hints as there
            // are paths bring no win.
            Assert.Contains(level.Answer!.pathList, _ => model.TrySetAnswer() && wins > 0);
        }

        // Five kinds of pipe, three of start and six of end.
        Assert.Equal(14, kinds.Count);
    }
}
