using SkiaSharp;

namespace Ponder.Engine.Graphics;

public sealed partial class Painter
{
    /// <summary>A shape, such as an <see cref="Outline"/>, with its darker lip showing below it.</summary>
    public void Piece(SKPath shape, Color color, float lip = LipHeight)
    {
        using (Save())
        {
            Translate(new(0, lip));
            Fill(shape, color.Lip);
        }

        Fill(shape, color);
    }
}
