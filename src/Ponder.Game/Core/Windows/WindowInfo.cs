namespace Ponder;

/// <summary>One registered window: its id, its class and the class of its content.</summary>
public sealed record WindowInfo(
    WindowId windowId, Type windowType, Type skinType, Func<WindowArgs, WindowExtend> CreateWindow, Func<Component> CreateSkin)
{
    public string packageName { get; init; } = "";

    /// <summary>Every open makes another instance, and no state is kept for the id.</summary>
    public bool multiOpen { get; init; }

    public static WindowInfo Of<TWindow, TSkin>(WindowId id) where TWindow : WindowExtend, new() where TSkin : Component =>
        Of<TWindow, TSkin>(id, static _ => new TWindow());

    public static WindowInfo Of<TWindow, TSkin>(WindowId id, Func<WindowArgs, TWindow> create)
        where TWindow : WindowExtend where TSkin : Component =>
        new(id, typeof(TWindow), typeof(TSkin), create, Packages.CreateInstance<TSkin>);
}
