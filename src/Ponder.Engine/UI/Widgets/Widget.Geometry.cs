namespace Ponder.Engine.UI;

public partial class Widget
{
    public event Action? Resized;

    /// <summary>The top-left corner in the parent, before scale and rotation.</summary>
    public Vector2 Position { get; set => ChangePose(ref field, value); }

    public Vector2 Size
    {
        get;
        set
        {
            var old = field;
            if (Change(ref field, value))
            {
                OnResized(value - old);
                Parent?.Arrange();
                Resized?.Invoke();
            }
        }
    }

    /// <summary>A shift for animations, which layout knows nothing of.</summary>
    public Vector2 Offset { get; set => ChangePose(ref field, value); }

    /// <summary>The point that scale and rotation keep in place, in shares of the size.</summary>
    public Vector2 Pivot { get; set => ChangePose(ref field, value); } = new(0.5f);

    public float ScaleX { get; set => ChangePose(ref field, value); } = 1;

    public float ScaleY { get; set => ChangePose(ref field, value); } = 1;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => ChangePose(ref field, value); }

    /// <summary>How the widget follows when its parent changes size.</summary>
    public Relation Relation { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    public float Scale { get => ScaleX; set => ScaleX = ScaleY = value; }

    public Vector2 Center { get => Position + (Size / 2); set => Position = value - (Size / 2); }

    /// <summary>Position and size in the parent.</summary>
    public Rect Bounds { get => new(Position, Size); set => (Size, Position) = (value.Size, value.Position); }

    /// <summary>The widget's rectangle in its own coordinates.</summary>
    public Rect LocalBounds => new(Vector2.Zero, Size);

    public Vector2 StageCenter => ToStage(Size / 2);

    /// <summary>From the widget's coordinates to those of its parent's content.</summary>
    protected virtual Matrix3x2 LocalTransform
    {
        get
        {
            var shift = Matrix3x2.CreateTranslation(Position + Offset);
            if (ScaleX == 1 && ScaleY == 1 && Rotation == 0)
            {
                return shift;
            }

            var pivot = Pivot * Size;
            return Matrix3x2.CreateScale(ScaleX, ScaleY, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot) * shift;
        }
    }

    private Matrix3x2 StageTransform => Parent is null
        ? LocalTransform
        : LocalTransform * Matrix3x2.CreateTranslation(Parent.ContentShift) * Parent.StageTransform;

    public Vector2 ToStage(Vector2 local) => Vector2.Transform(local, StageTransform);

    public Vector2 FromStage(Vector2 point) => Untransform(point, StageTransform);

    /// <summary>A point of this widget in the coordinates of another.</summary>
    public Vector2 ToLocalOf(Widget other, Vector2 local) => other.FromStage(ToStage(local));

    internal Vector2 FromParent(Vector2 point) => Untransform(point, LocalTransform);

    protected virtual void OnResized(Vector2 change)
    {
    }

    /// <summary>A widget scaled to nothing has no inverse and gives NaN, which lies in no shape.</summary>
    private static Vector2 Untransform(Vector2 point, in Matrix3x2 transform)
    {
        Matrix3x2.Invert(transform, out var inverse);
        return Vector2.Transform(point, inverse);
    }
}
