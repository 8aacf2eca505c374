namespace Ponder.Engine.Graphics;

/// <summary>A stretch of text in one style.</summary>
public readonly record struct TextSpan(string Text, SpanStyle Style = default);
