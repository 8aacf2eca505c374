namespace Ponder.Puzzles.ColorFill;

/// <summary>A step of a guide: the snake to draw, and the name of the finger's run along it.</summary>
public readonly record struct ColorFillGuideStruct(ColorType guideColor, string guideTranslation);
