using SkiaSharp;

namespace Ponder.Puzzles.Moonie;

/// <summary>The board: a channel sunk into a card, and the paint in it.</summary>
public sealed class MoonieFloor : Component
{
    private const float Rim = 20;

    private static readonly Color Bare = Color.Rgb(0xE9E1D3, 0x141520), Dot = Color.Rgb(0xD6CBB8, 0x34374E);

    private readonly MoonieModel _model;
    private readonly SquareLayout _inner;
    private readonly SKPath _shadow;
    private SKPath? _paint;

    public MoonieFloor(MoonieModel model)
    {
        _model = model;
        var (width, height) = (model.Board.Width, model.Board.Height);
        _inner = SquareLayout.Fit(width - 2, height - 2, SquareLayout.PlayRoom.Inflate(SquareLayout.Rim - Rim), maxCellSize: 104);
        Layout = new SquareLayout(width, height, _inner.Origin - new Vector2(_inner.CellSize), _inner.CellSize);
        Channel = OutlineOf(model.Board.Floor);

        // The walls' shadow is what remains of the channel when a lowered copy is cut out of it.
        using var lowered = new SKPath();
        Channel.Transform(SKMatrix.CreateTranslation(0, Painter.LipHeight), lowered);
        _shadow = Channel.Op(lowered, SKPathOp.Difference);
        Add(new Drawing { Bounds = _inner.Bounds.Inflate(Rim + Painter.LipHeight), Cached = true, Paint = PaintCard });
        Add(new Drawing { Paint = PaintFloor });
    }

    public SquareLayout Layout { get; }

    /// <summary>The outline of the floor.</summary>
    public SKPath Channel { get; }

    public Color Color { get; set => Change(ref field, value); }

    /// <summary>Catches up with the cells that the model has painted.</summary>
    public void Refresh()
    {
        _paint?.Dispose();
        _paint = null;
        Invalidate();
    }

    public override void Dispose()
    {
        base.Dispose();
        Channel.Dispose();
        _shadow.Dispose();
        _paint?.Dispose();
    }

    private SKPath OutlineOf(IEnumerable<Cell> cells) =>
        Outline.OfTiles(Layout.Tiles(cells), inset: 1.5f, radius: Layout.CellSize * 0.26f);

    private void PaintCard(Painter painter, Rect area)
    {
        painter.Translate(area.Center - _inner.Bounds.Center);
        _inner.PaintCard(painter, Rim);
        painter.Fill(Channel, Bare);
        foreach (var cell in _model.Board.Floor)
        {
            painter.Circle(Layout.CenterOf(cell), 2 + Layout.CellSize * 0.05f, Dot);
        }
    }

    private void PaintFloor(Painter painter, Rect area)
    {
        painter.Fill(_paint ??= OutlineOf(_model.Painted), Color);
        painter.Fill(_shadow, Color.Black.WithAlpha(0.13f));
    }
}
