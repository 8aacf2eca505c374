namespace Ponder.Puzzles.OneLine;

/// <summary>What follows from the kind of an edge.</summary>
public static class EdgeKinds
{
    extension(EdgeKind kind)
    {
        public bool IsDirected => kind is not (EdgeKind.Single or EdgeKind.Double);

        public int Passes => kind is EdgeKind.Double or EdgeKind.DoubleArrow ? 2 : 1;

        /// <summary>The two ends in the order in which an edge between them is stored.</summary>
        public (int Begin, int End) Listed(int from, int to) => kind.IsDirected || from < to ? (from, to) : (to, from);
    }
}
