namespace Ponder;

/// <summary>A UI package, the binder of its component classes, and the windows whose content it holds.</summary>
public sealed record WindowPackage(string Name, Action BindAll, params WindowInfo[] Windows);
