namespace Ponder.Puzzles.Strokes;

/// <summary>How a line of a figure looks, in the order of painting.</summary>
public enum TrackLook
{
    Hidden,

    /// <summary>Pale: to be passed once.</summary>
    Open,

    /// <summary>Pale yellow: to be passed once, along an arrow that flips.</summary>
    Flipping,

    /// <summary>Two pale rails: to be passed twice.</summary>
    Double,

    /// <summary>The same, in dashes.</summary>
    Dashed,

    /// <summary>One rail in colour and one still pale.</summary>
    Half,
    Done,
}
