namespace Ponder;

/// <summary>A <see cref="PuzzleWindow"/> that knows the class of its content.</summary>
public abstract class PuzzleWindow<TFrame> : PuzzleWindow where TFrame : Component
{
    public TFrame Frame => Skin<TFrame>();
}
