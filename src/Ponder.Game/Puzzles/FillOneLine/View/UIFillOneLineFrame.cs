namespace Ponder.UI.FillOneLine;

/// <summary>The content of the single line's window.</summary>
public sealed class UIFillOneLineFrame : Component;
