namespace Ponder;

/// <summary>A piece on the screen. Its size is its size on the board; the tray scales it down.</summary>
public sealed class TrayPiece : Widget
{
    public TrayPiece(Polygon[] cells, PieceArt art, Color color)
    {
        Cells = cells;
        Color = color;
        Art = art;
        Size = Art.Bounds.Size;
        Cached = true;
        Disposed += Art.Dispose;
    }

    public IReadOnlyList<Polygon> Cells { get; }

    public PieceArt Art { get; }

    public Color Color { get; }

    public PiecePlace Place { get; set; }

    /// <summary>Throws the piece up, a little to one side, and lets it fall off the screen.</summary>
    public void UseGravity()
    {
        const float Gravity = 110;
        var speed = new Vector2(0, Rng.Range(-45f, -40f)).Rotated(Rng.Range(-10f, 10f));
        Ticked += () =>
        {
            speed.Y += Clock.Delta * Gravity;
            Position += speed;
            Schedule.Frame();
        };
    }

    public void PaintPreview(Painter painter, Rect area) => Art.PaintPreview(painter, Color);

    /// <summary>On the board only its cells take the pointer, so that a piece in its crook can be picked up.</summary>
    protected override bool Contains(Vector2 local) =>
        base.Contains(local) && (Place != PiecePlace.Board || Cells.Any(cell => cell.Contains(local)));

    protected override void Draw(Painter painter) => Art.Paint(painter, Color);
}
