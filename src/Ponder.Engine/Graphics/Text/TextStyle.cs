namespace Ponder.Engine.Graphics;

/// <summary>How a text is set. With <paramref name="Markup"/>, <see cref="MarkupParser.Current"/> reads its bracket tags.</summary>
public readonly record struct TextStyle(
    float Size,
    FontWeight Weight = FontWeight.Bold,
    Align Align = Align.Start,
    bool Markup = false);
