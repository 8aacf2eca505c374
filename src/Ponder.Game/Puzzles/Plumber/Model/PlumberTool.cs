namespace Ponder.Puzzles.Plumber;

/// <summary>Holds a board against its answer: for hints, and for measuring a level.</summary>
public static class PlumberTool
{
    /// <summary>The turn after which a cell looks the same again.</summary>
    public static int GetCoincideRotation(PipeType pipeType, int pipeCount) => (pipeType, pipeCount) switch
    {
        (PipeType.STRAIGHT, 2) => 90,
        (PipeType.STRAIGHT, 1) or (PipeType.KNEED, 2) => 180,
        _ => 360,
    };

    extension(PlumberBoard board)
    {
        /// <summary>The fewest taps that make a cell look as a path has it.</summary>
        public int TapsTo(PlumberAnswerNodeData node) => board[node.position] is [{ IsTerminal: false } first, ..] cell
            ? PipeModel.Wrap(node.rotation - first.rotation) % GetCoincideRotation(first.pipeType, cell.Count) / 90
            : 0;

        /// <summary>The taps from the board as it is to its answer.</summary>
        public int AnswerStep(IEnumerable<PlumberAnswerPath> answer) =>
            answer.SelectMany(path => path.nodes).GroupBy(node => node.position).Sum(cell => cell.Max(node => board.TapsTo(node)));

        /// <summary>The first path that has a piece turned the wrong way.</summary>
        public PlumberAnswerPath? GetAnswerPathByDicPos(IEnumerable<PlumberAnswerPath> answer) =>
            answer.FirstOrDefault(path => path.nodes.Exists(node => board.TapsTo(node) > 0));

        public void SetAnswer(PlumberAnswerPath path) =>
            path.nodes.ForEach(node => board.Turn(node.position, board.TapsTo(node) * PlumberDefine.ROTETION_PER_CLICK));
    }
}
