using System.Runtime.InteropServices;
using Ponder.Puzzles.MazeDash;

namespace Ponder.UI.MazeDash;

/// <summary>The board with its items and snakes. It shows the position that it is given, and knows no rule.</summary>
public sealed class UIMazeDashPlayFrame : Component
{
    /// <summary>The cells and the snakes on them, in one kept picture: a bump moves them together.</summary>
    public Drawing lstMap = null!;
    public Component graphItemLayer = null!;

    private readonly Dictionary<int, UIMazeDashItemRender> _dicItemRender = [];
    private readonly List<Vector2> _stretch = [];
    private MazeDashModelTool _rules = null!;
    private MazeDashState _state = null!;
    private MazeDashMove? _move;
    private int _trailsShown;

    /// <summary>The cells of each snake as they were last drawn, so that a move redraws only the cells that it changed.</summary>
    private int[][] _drawnBodies = [];
    /// <summary>The player whose head shakes, and how far it is off its place across its way.</summary>
    private (int Player, float Offset) _shake;

    public SquareLayout Layout { get; private set; }

    public IEnumerable<UIMazeDashItemRender> Items => _dicItemRender.Values;

    private MazeDashLevelData Level => _rules.Level;

    /// <summary>Lays out a level's empty board in an area of this frame, with cells of a given size or as large as fit.</summary>
    public void Build(MazeDashModelTool rules, Rect room, float? cellSize = null)
    {
        _rules = rules;
        Layout = cellSize is { } size
            ? new SquareLayout(Level.colCount, Level.rowCount, room.Center - (new Vector2(Level.colCount, Level.rowCount) * size / 2), size)
            : SquareLayout.Fit(Level.colCount, Level.rowCount, room, maxCellSize: 128);
        Pivot = room.Center / Size;
        lstMap.Bounds = Layout.Bounds.Inflate(SquareLayout.Rim + Painter.LipHeight);
        lstMap.Paint = PaintBoard;
    }

    /// <summary>Shows a position at once, with no effects.</summary>
    public void Show(MazeDashState state)
    {
        (_state, _move, _trailsShown) = (state, null, state.lstPassedTransfer.Count);
        graphItemLayer.DisposeChildren();
        _dicItemRender.Clear();
        foreach (var pos in state.lstItem)
        {
            var kind = _rules.KindAt(pos);
            var render = UIMazeDashItemRender.Of(kind, Layout.RectOf(pos), kind.Pointing(Level.dicItemData[pos]));
            _dicItemRender[pos] = graphItemLayer.Add(render);
            render.PlayIdle();
            if (kind.itemId == MazeDashDefine.TRANSFER)
            {
                render.imgItemIcon.Color = MazeDashArt.GateColor(Level, pos);
            }
        }

        _drawnBodies = [.. state.lstPlayerModel.Select(player => player.lstPlayerBody.ToArray())];
        lstMap.Invalidate();
    }

    /// <summary>
    /// Catches up with a running move: the snakes, the items that it has used up and the gates that it has passed.
    /// </summary>
    public void Follow(MazeDashMove move)
    {
        _move = move;
        RepaintMoved();
        foreach (var (pos, render) in _dicItemRender)
        {
            if (!_state.lstItem.Contains(pos))
            {
                _dicItemRender.Remove(pos);
                render.Vanish();
            }
        }

        for (; _trailsShown < _state.lstPassedTransfer.Count; _trailsShown++)
        {
            var (gate, direction) = _state.lstPassedTransfer[_trailsShown];
            var trail = MazeDashAssetModel.inst.Play(MazeDashDefine.TRANSFER_EFFECT, graphItemLayer, Layout.CenterOf(gate));
            trail?.Rotation = direction.Degrees();
            trail?.Particles.Tint = MazeDashArt.GateColor(Level, gate);
        }
    }

    /// <summary>The knock at the end of a dash: the board gives a little, and the head of the player that stopped last shakes.</summary>
    public void Bump(MazeDashDirection direction, int lastStopped) => this.Animate(0.16f, share =>
    {
        Offset = direction.Step().ToVector() * MathF.Round(6 * float.SinPi(share));
        _shake = (lastStopped, Layout.CellSize * 0.06f * MathF.Sin(4 * MathF.PI * share) * (1 - share));
        RepaintOn(Layout.RectOf(_state.lstPlayerModel[lastStopped].lstPlayerBody[^1]).Inflate(Layout.CellSize * 0.2f));
    });

    /// <summary>
    /// Redraws where a snake changed since it was last drawn: from the cell before the last one that stayed, out of which
    /// the head with its eyes was sliding then, and the new neck and head, between which it slides now, with the rings of
    /// the gates that it passed.
    /// </summary>
    private void RepaintMoved()
    {
        for (var index = 0; index < _state.lstPlayerModel.Count; index++)
        {
            var body = _state.lstPlayerModel[index].lstPlayerBody;
            var before = index < _drawnBodies.Length ? _drawnBodies[index] : [];
            var same = 0;
            while (same < body.Count && same < before.Length && body[same] == before[same])
            {
                same++;
            }

            var from = Math.Max(0, Math.Min(Math.Min(same - 1, body.Count - 2), RunStart(body)));
            var changed = before.Skip(Math.Max(0, same - 2)).Concat(body.Skip(from));
            RepaintOn(changed.Select(Layout.RectOf).Aggregate((union, next) => union.Union(next)));
        }

        foreach (var (gate, _) in _state.lstPassedTransfer.Skip(_trailsShown))
        {
            RepaintOn(Layout.RectOf(gate));
        }

        _drawnBodies = [.. _state.lstPlayerModel.Select(player => player.lstPlayerBody.ToArray())];
    }

    /// <summary>
    /// Where the straight run that ends at the head begins: the run is drawn as one rounded bar, whose far end takes
    /// other edge pixels as the bar grows from a disc into a long bar, so all of it is drawn anew.
    /// </summary>
    private int RunStart(List<int> body)
    {
        var start = body.Count - 1;
        if (start == 0)
        {
            return 0;
        }

        var head = Layout.CenterOf(body[^1]);
        var isRow = Layout.CenterOf(body[start - 1]).Y == head.Y;
        while (start > 0 && (isRow ? Layout.CenterOf(body[start - 1]).Y == head.Y : Layout.CenterOf(body[start - 1]).X == head.X))
        {
            start--;
        }

        return start;
    }

    /// <summary>Redraws an area of the board, with the snakes on it.</summary>
    private void RepaintOn(Rect area) => lstMap.Invalidate(area.Offset(-lstMap.X, -lstMap.Y));

    private void PaintBoard(Painter painter, Rect area)
    {
        painter.Translate(-lstMap.Position);
        Layout.PaintCard(painter);
        foreach (var pos in Level.Playfield)
        {
            MazeDashArt.PaintCell(painter, Layout.RectOf(pos));
        }

        PaintPlayers(painter);
    }

    private void PaintPlayers(Painter painter)
    {
        var (size, color) = (Layout.CellSize, MazeDashArt.BodyColor(Level.playerColorIndex));
        for (var index = 0; index < _state.lstPlayerModel.Count; index++)
        {
            var player = _state.lstPlayerModel[index];
            _stretch.Clear();
            foreach (var pos in player.lstPlayerBody)
            {
                if (IsGateExit(pos))
                {
                    MazeDashArt.PaintBody(painter, CollectionsMarshal.AsSpan(_stretch), size, color);
                    _stretch.Clear();
                }

                _stretch.Add(Layout.CenterOf(pos));
            }

            if (_stretch is [.., var neck, var head] && _move is not null)
            {
                _stretch[^1] = neck + (head - neck) * _move.Arrival(index);
            }

            MazeDashDirection? heading = player.lstPlayerBody.Count > 1 ? player.lstDirection[^1] : null;
            MazeDashArt.PaintBody(painter, CollectionsMarshal.AsSpan(_stretch), size, color);
            var across = heading is { } way ? new Vector2(-way.Step().ToVector().Y, way.Step().ToVector().X) : Vector2.UnitX;
            var shaken = index == _shake.Player ? across * _shake.Offset : Vector2.Zero;
            MazeDashArt.PaintFace(painter, _stretch[^1] + shaken, size, heading);
        }

        foreach (var (gate, _) in _state.lstPassedTransfer)
        {
            painter.Ring(Layout.CenterOf(gate), size * 0.4f, MazeDashArt.GateColor(Level, gate), size * 0.1f);
        }
    }

    private bool IsGateExit(int pos) => _stretch.Count > 0 && _state.lstPassedTransfer.FindIndex(gate => gate.Pos == pos) % 2 == 1;
}
