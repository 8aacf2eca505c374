using SkiaSharp;

namespace Ponder.Puzzles.Moonie;

/// <summary>The board: a dark channel sunk into a card, and the paint in it. A dot marks each cell that is still bare.</summary>
public sealed class MoonieFloor : Component
{
    private const float Rim = 20, Inset = 1.5f;

    public static readonly Color Bare = Color.Rgb(0x41455F, 0x11121B);

    private static readonly Color Slab = Color.Rgb(0x4C5070, 0x1C1D2B);
    private static readonly Color WallTop = Color.Rgb(0xFFFFFF, 0x4C5070), WallSide = Color.Rgb(0xD9D1C2, 0x353850);

    private readonly MoonieModel _model;
    private readonly SquareLayout _inner;
    private readonly SKPath _wallSides;
    private readonly Drawing _card, _floor;
    private readonly HashSet<Cell> _shown = [];
    private SKPath? _paint;

    public MoonieFloor(MoonieModel model)
    {
        _model = model;
        var (width, height) = (model.Board.Width, model.Board.Height);
        var cell = MoonieDefine.CellSize(width, height);
        var inner = Rect.Around(SquareLayout.PlayRoom.Center, new Vector2(width - 2, height - 2) * cell);
        _inner = new SquareLayout(width - 2, height - 2, inner.Position, cell);
        Layout = new SquareLayout(width, height, _inner.Origin - new Vector2(_inner.CellSize), _inner.CellSize);
        Channel = OutlineOf(model.Board.Floor);

        // The walls' sides are what remains of the channel when a lowered copy is cut out of it.
        using var lowered = new SKPath();
        Channel.Transform(SKMatrix.CreateTranslation(0, Painter.LipHeight), lowered);
        _wallSides = Channel.Op(lowered, SKPathOp.Difference);
        _card = Add(new Drawing { Bounds = _inner.Bounds.Inflate(Rim + Painter.LipHeight), Cached = true, Paint = PaintCard });

        // A step paints a cell or two, which alone are drawn anew, with the corners of the paint around them.
        _floor = Add(new Drawing { Bounds = Layout.Bounds, Cached = true, Paint = PaintFloor });
    }

    public SquareLayout Layout { get; }

    /// <summary>The outline of the floor.</summary>
    public SKPath Channel { get; }

    public Color Color
    {
        get;
        set
        {
            field = value;
            _card.Invalidate();
            _floor.Invalidate();
        }
    }

    /// <summary>Catches up with the cells that the model has painted.</summary>
    public void Refresh()
    {
        _paint?.Dispose();
        _paint = null;
        var changed = _shown.ToHashSet();
        changed.SymmetricExceptWith(_model.Painted);
        foreach (var cell in changed)
        {
            _floor.Invalidate(Layout.RectOf(cell).Inflate(Layout.CellSize / 2).Offset(-_floor.X, -_floor.Y));
        }

        _shown.SymmetricExceptWith(changed);
    }

    public override void Dispose()
    {
        base.Dispose();
        Channel.Dispose();
        _wallSides.Dispose();
        _paint?.Dispose();
    }

    private SKPath OutlineOf(IEnumerable<Cell> cells, float inset = Inset) =>
        Outline.OfTiles(Layout.Tiles(cells), inset, radius: Layout.CellSize * 0.26f);

    private void PaintCard(Painter painter, Rect area)
    {
        painter.Translate(area.Center - _inner.Bounds.Center);
        var card = _inner.Bounds.Inflate(Rim);
        painter.Tile(card with { Height = card.Height + Painter.LipHeight }, WallTop, radius: 28, lipColor: WallSide);

        // A little narrower than the paint, which would otherwise have a dark fringe.
        using var bare = OutlineOf(_model.Board.Floor, Inset + 1);
        painter.Fill(bare, Bare);
        foreach (var cell in _model.Board.Floor)
        {
            painter.Fill(Layout.RectOf(cell).Inflate(-Inset - 1 - Layout.CellSize * 0.03f), Slab, Layout.CellSize * 0.22f);
            painter.Circle(Layout.CenterOf(cell), 2 + Layout.CellSize * 0.06f, Color.Lighten(0.25f));
        }
    }

    private void PaintFloor(Painter painter, Rect area)
    {
        painter.Translate(area.Center - Layout.Bounds.Center);
        painter.Fill(_paint ??= OutlineOf(_model.Painted), Color);
        painter.Fill(_wallSides, WallSide);
    }
}
