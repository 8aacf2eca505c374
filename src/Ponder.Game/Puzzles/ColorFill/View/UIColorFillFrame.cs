namespace Ponder.UI.ColorFill;

/// <summary>The content of the snakes' window.</summary>
public sealed class UIColorFillFrame : Component;
