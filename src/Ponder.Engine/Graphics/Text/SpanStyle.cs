namespace Ponder.Engine.Graphics;

/// <summary>What markup changes about a stretch of text; the default changes nothing.</summary>
public readonly record struct SpanStyle
{
    public bool Bold { get; init; }

    public bool Italic { get; init; }

    public bool Underline { get; init; }

    public float? Size { get; init; }

    public Color? Color { get; init; }

    public string? Link { get; init; }
}
