using Ponder.Puzzles.OneLine;
using Ponder.Puzzles.Strokes;

namespace Ponder.UI.OneLine;

/// <summary>A point of a one-stroke level, with the step numbers that tips have put on it.</summary>
public sealed class UIOneLinePoint : PointMark
{
    /// <summary>A touch this near is on the point.</summary>
    public const float RADIUS = 43;

    /// <summary>The line to the finger takes the point along when it passes this near.</summary>
    public const float MOVING_RADIUS = 36;

    private const float LargeRadius = 22;

    private readonly PointType _type;

    /// <summary>The steps of the solution, from 1, that lead here.</summary>
    private readonly List<int> _lstTipStep;

    private int _activeCount;
    private int _curTipIndex;
    private Tween? _nextTipEffect;
    private StrokeEndMark? _finishEffect;
    private float _pulse;

    public UIOneLinePoint(PathData level, int index, Color color)
    {
        ptIndex = index;
        _type = level.TypeOf(index);
        _lstTipStep = [.. level.lstResultPath.Index().Where(step => step.Item == index).Select(step => step.Index + 1)];
        Position = FigureView.ToScreen(level.PositionOf(index));
        (Color, Radius) = _type switch
        {
            PointType.DYNAMIC => (Palette.Yellow, LargeRadius),
            PointType.TRANSFER => (Palette.Pink, LargeRadius + 2),
            _ => (color, Radius),
        };
        if (level.lstResultPath.Count == 0)
        {
            Log.Error("stage don't have a result data!");
        }
    }

    public int ptIndex { get; }

    /// <summary>Whether the stroke started here.</summary>
    public bool IsFirst { get; set => Change(ref field, value); }

    /// <summary>The step that is shown: "S" for the start, else its number.</summary>
    public string? Hint { get; private set => Change(ref field, value); }

    public bool IsNextTip => _nextTipEffect is not null;

    public void ActiveTip(int step)
    {
        Pop();
        SoundTool.inst.PlaySoundEffect("Sound/OneLine/show_tip");
        Radius = Math.Max(Radius, LargeRadius);
        SetTipStep(step);
        _activeCount = Math.Max(_activeCount, _lstTipStep.Count(own => own <= step));
        if (_activeCount > 1)
        {
            Message.Send(MsgType.OL_POINT_MAX_TIP_UPDATE, _activeCount);
        }
    }

    /// <summary>Shows the next of the revealed steps, if there are several.</summary>
    public void SwapTip()
    {
        if (_activeCount > 1)
        {
            _curTipIndex = (_curTipIndex + 1) % _activeCount;
            SetTipStep(_lstTipStep[_curTipIndex]);
        }
    }

    /// <summary>Sends out rings for as long as <paramref name="step"/>, the next to be taken, leads here.</summary>
    public void UpdateTipState(int step)
    {
        if (_lstTipStep.Contains(step))
        {
            _nextTipEffect ??= this.Animate(1, share => _pulse = share).SetLoops(-1);
        }
        else if (IsNextTip)
        {
            ReleaseNextTipEffect();
        }
    }

    public void ReleaseNextTipEffect()
    {
        _nextTipEffect?.Kill();
        _nextTipEffect = null;
        Invalidate();
    }

    /// <summary>Puts a halo of its own on the point, until <see cref="ReleaseFinishEffect"/>.</summary>
    public void ShowFinishEffect() => _finishEffect ??= Parent?.Add(new StrokeEndMark { Position = Position, Color = Color });

    public void ReleaseFinishEffect()
    {
        _finishEffect?.Dispose();
        _finishEffect = null;
    }

    protected override void Draw(Painter painter)
    {
        var middle = new Vector2(0, -1);
        if (IsNextTip)
        {
            painter.Circle(middle, Radius + 6 + 20 * _pulse, Palette.Orange.WithAlpha(0.75f * (1 - _pulse)));
        }

        base.Draw(painter);
        if (_type == PointType.TRANSFER)
        {
            painter.Circle(middle, Radius - 7, Palette.Card);
        }

        var ink = _type switch
        {
            PointType.DYNAMIC => Color.Darken(0.7f),
            PointType.TRANSFER => Palette.Ink,
            _ => Color.White,
        };
        if (Hint is not null)
        {
            painter.Text(Hint, middle, 24, ink);
        }
        else if (IsFirst)
        {
            painter.Circle(middle, 5.5f, ink);
        }
    }

    private void SetTipStep(int step) => Hint = step == 1 ? "S" : $"{step}";
}
