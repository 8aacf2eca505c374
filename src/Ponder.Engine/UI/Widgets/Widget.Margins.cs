namespace Ponder.Engine.UI;

// A picture that carries on beside the screen, in the margins of a window wider than the screen.
public partial class Widget
{
    /// <summary>
    /// Whether <see cref="DrawMargins"/> carries the widget's picture on into the margins, while it shows on the lowest
    /// screen that is seen. A change there redraws the whole window, so it suits what changes seldom.
    /// </summary>
    public bool ReachesMargins
    {
        get;
        set
        {
            field = value;
            Stage?.SetMarginArt(this, value);
        }
    }

    /// <summary>Counts the changes of the picture in the margins.</summary>
    internal int MarginVersion { get; private set; }

    /// <summary>What the margins show of the widget, for the stage to tell when they change.</summary>
    internal (Widget, int, Matrix3x2) MarginLook => (this, MarginVersion, StageTransform);

    /// <summary>Draws into the margins from the stage's coordinates.</summary>
    internal void RenderMargins(Painter painter, Rect reach)
    {
        using var saved = painter.Save();
        painter.Transform(StageTransform);
        Matrix3x2.Invert(StageTransform, out var inverse);
        Vector2 Local(float x, float y) => Vector2.Transform(new Vector2(x, y), inverse);
        var local = Rect.Enclosing(Local(reach.X, reach.Y), Local(reach.Right, reach.Bottom), Local(reach.X, reach.Bottom), Local(reach.Right, reach.Y));
        DrawMargins(painter, local);
    }

    /// <summary>Draws the widget's picture into the margins, in its own coordinates; the screen is clipped away.</summary>
    /// <param name="reach">The whole window, in the widget's coordinates.</param>
    protected internal virtual void DrawMargins(Painter painter, Rect reach)
    {
    }

    /// <summary>Tells that the picture in the margins changed.</summary>
    protected void InvalidateMargins()
    {
        MarginVersion++;
        if (IsShownOnStage)
        {
            Stage?.MarkDirty();
        }
    }
}
