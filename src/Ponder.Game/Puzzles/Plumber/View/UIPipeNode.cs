using Ponder.Puzzles.Plumber;

namespace Ponder.UI.Plumber;

/// <summary>One cell of the board. It turns after its pieces, always clockwise.</summary>
public sealed class UIPipeNode : Widget
{
    private const float WhirlDegrees = 15;

    private readonly PlumberBoard _board;
    private PipeLook[] _looks = [];
    private Tween? _turn;
    private bool _isCheering;

    /// <summary>The rotation of the first piece when the cell last heard of it.</summary>
    private int _rotation;

    /// <summary>The degrees that the picture is still behind its pieces.</summary>
    private float _lag;

    public UIPipeNode(PlumberBoard board, int index)
    {
        (_board, indexInMap, Cached) = (board, index, true);
        _rotation = PieceRotation;
    }

    /// <summary>Raised when the picture has caught up with the pieces.</summary>
    public event Action? TurnEnded;

    public int indexInMap { get; }

    public bool IsTurning => _lag > 0;

    private int PieceRotation => _board[indexInMap] is [var first, ..] ? first.rotation : 0;

    /// <summary>Starts to turn, if the pieces have.</summary>
    public void RotatePipeUI()
    {
        var delta = PipeModel.Wrap(PieceRotation - _rotation);
        _rotation = PieceRotation;
        if (delta > 0)
        {
            CatchUp(_lag + delta, delta / 90 * PlumberDefine.ROTATE_DURATION, Ease.Linear);
        }
    }

    /// <summary>The spin of a won level.</summary>
    public void RotateAllPipe()
    {
        _isCheering = true;
        CatchUp(360, PlumberDefine.WIN_SPIN_TIME, Ease.QuadOut);
    }

    /// <summary>Takes colours and joints from the board, and redraws only if they differ.</summary>
    public void Refresh(Func<int, bool> isStill)
    {
        PipeLook[] looks = [.. _board[indexInMap].Select(pipe => PipeLook.Of(_board, pipe, isStill))];
        if (!looks.SequenceEqual(_looks))
        {
            _looks = looks;
            Invalidate();
        }
    }

    protected override void Draw(Painter painter)
    {
        var ground = PipeArt.Ground(_looks);
        if (ground != Palette.Card)
        {
            var isOffered = IsHovered && TakesInput;
            painter.Fill(LocalBounds.Inflate(-2), isOffered ? Color.Lerp(ground, Palette.Ink, 0.06f) : ground, Width * 0.18f);
        }

        var isWhirling = _isCheering && _lag > WhirlDegrees;
        var looks = Array.ConvertAll(_looks, look => look with { Angle = look.Angle - _lag, IsWhirling = isWhirling });
        PipeArt.Draw(painter, LocalBounds, looks);
    }

    protected override void OnHover(bool hovered) => Invalidate();

    private void CatchUp(float degrees, float seconds, Ease ease)
    {
        _turn?.Kill();
        _lag = degrees;
        _turn = this.Animate(seconds, share => _lag = degrees * (1 - share)).SetEase(ease).OnComplete(() => TurnEnded?.Invoke());
    }
}
