using Ponder.Puzzles.Escape;

namespace Ponder.UI.Escape;

/// <summary>The room with its door, the bars, and a hint's ghost and arrow. Its origin is the corner of the first cell.</summary>
public sealed class UIEscapePlayFrame : Component
{
    private const float Edge = EscapeDef.BLOCK_EDGE, DoorDepth = 46;

    /// <summary>Where the middle of the room is.</summary>
    private static readonly Vector2 Middle = SquareLayout.PlayRoom.Center;

    public Drawing lstMap = null!;
    public Drawing comGhost = null!;
    public Component room = null!;
    public UIEscapeGuideArrow comArrow = null!;

    private EscapeMap _map = null!;

    public SquareLayout Layout { get; private set; }

    /// <summary>The bars, by id.</summary>
    public IReadOnlyDictionary<int, UIEscaper> Bars { get; private set; } = null!;

    public void Build(EscapeModel model)
    {
        _map = model.map;
        Layout = new SquareLayout(_map.width, _map.height, Vector2.Zero, Edge);
        Bounds = Rect.Around(Middle, Layout.Bounds.Size);
        lstMap.Bounds = LocalBounds.Inflate(DoorDepth + Painter.LipHeight);
        lstMap.Paint = PaintRoom;
        Bars = model.GetEscapers().ToDictionary(bar => bar.index, bar => room.Add(new UIEscaper(bar, _map.ExitSide)));
        PlaceBars();
    }

    /// <summary>Where a bar rests, as the model has it.</summary>
    public Vector2 HomeOf(UIEscaper bar) => Layout.RectOf(bar.escaper.curBlockIdxs[0]).Position;

    public void PlaceBars()
    {
        foreach (var bar in Bars.Values)
        {
            bar.KillTweens();
            bar.Position = HomeOf(bar);
        }
    }

    /// <summary>
    /// Shows a bar's ghost with its first cell on <paramref name="goal"/>, and an arrow that runs there from the bar's far
    /// end.
    /// </summary>
    public void ShowHint(UIEscaper bar, int goal, bool asFinger)
    {
        (comGhost.Bounds, comGhost.Paint, comGhost.Visible) = (new Rect(Layout.RectOf(goal).Position, bar.Size), bar.PaintGhost, true);
        var (way, middle) = (Vector2.Normalize(comGhost.Position - HomeOf(bar)), HomeOf(bar) + (bar.Size / 2));
        var toEnd = way * (bar.Size - new Vector2(Edge)) / 2;

        // The finger drags the bar's middle onto the ghost's, just as far as the bar is to go; the arrow spans the bar's tail
        // to the ghost's head.
        if (asFinger)
        {
            comArrow.Run(middle, comGhost.Center, asFinger);
        }
        else
        {
            comArrow.Run(middle - toEnd, comGhost.Center + toEnd - (way * Edge), asFinger);
        }
    }

    public void HideHint()
    {
        comGhost.Visible = false;
        comArrow.Stop();
    }

    /// <summary>Sends the red bar out through the door.</summary>
    public void RunOut(UIEscaper red)
    {
        var way = _map.ExitSide.Step().ToVector();
        var goal = Layout.CenterOf(_map.mapOut) + way * (red.Size + new Vector2(Edge)) / 2 - red.Size / 2;
        var seconds = Vector2.Distance(red.Position, goal) / Edge * EscapeDef.FINISH_MOVE_PER_DURATION;
        red.TweenMove(goal, seconds).SetEase(Ease.Linear);
    }

    private void PaintRoom(Painter painter, Rect area)
    {
        var (exit, way) = (Layout.RectOf(_map.mapOut), _map.ExitSide.Step().ToVector());
        var lane = Color.Lerp(Palette.Card, Palette.Red, 0.24f);
        painter.Translate(-lstMap.Position);
        Layout.PaintCard(painter);
        foreach (var cell in Cell.Grid(Layout.Columns, Layout.Rows))
        {
            painter.Fill(Layout.RectOf(cell).Inflate(-4), Palette.Background, radius: 22);
        }

        painter.Fill(Rect.Enclosing(exit.Center, exit.Center + way * DoorDepth).Inflate(Edge / 2 - 4), lane, radius: 22);
        UIEscaper.PaintChevron(painter, exit.Center + way * (Edge + DoorDepth - 8) / 2, way, Palette.Red);
    }
}
