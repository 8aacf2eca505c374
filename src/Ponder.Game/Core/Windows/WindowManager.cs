/*
 * Keeps the registry of windows, the list of existing ones and the ids that are opening, opened or
 * closing, all in one State per scope. OpenThen creates a window or reuses a hidden one, and its
 * id moves from Opening to Opened when the show animation starts. Close marks the id as closing
 * and hides the window, which reports back through OnClosed. Windows with multiOpen stay out of
 * the id sets, so they are never refused as busy.
 */
namespace Ponder;

/// <summary>Opens and closes windows by id. Every refusal is a logged warning, never an error to the caller.</summary>
public static class WindowManager
{
    public static IEnumerable<WindowInfo> Registered => Current.Infos.Values;

    /// <summary>Every window that exists, oldest first.</summary>
    public static IReadOnlyList<WindowExtend> Windows => Current.Windows;

    private static State Current => Scope.Get<State>();

    public static void Register(WindowInfo info)
    {
        // The first registration of an id stands; a later one is only logged.
        if (!Current.Infos.TryAdd(info.windowId, info))
        {
            Log.Warn($"@WindowManager registered {info.windowId}");
        }
    }

    public static WindowInfo? GetWindowInfo(WindowId windowId)
    {
        if (!Current.Infos.TryGetValue(windowId, out var info))
        {
            Log.Warn($"@WindowManager unregister {windowId}");
        }

        return info;
    }

    public static WindowInfo? GetWindowInfo(Type windowType) => Registered.FirstOrDefault(info => info.windowType == windowType);

    public static WindowExtend? GetWindow(string uuid) => Current.Windows.Find(window => window.uuid == uuid);

    /// <summary>
    /// With several instances of one id, this finds the oldest; hidden windows count too.
    /// </summary>
    public static WindowExtend? GetWindow(WindowId windowId) => Current.Windows.Find(window => window.windowId == windowId);

    public static List<string> GetWindows(WindowId windowId) => GetWindows<WindowExtend>(windowId).ConvertAll(window => window.uuid);

    public static List<T> GetWindows<T>(WindowId windowId) where T : WindowExtend =>
        [.. Current.Windows.OfType<T>().Where(window => window.windowId == windowId)];

    public static bool HasWindowInStage() => Current.Windows.Exists(window => window.IsOnStage);

    /// <summary>
    /// Stays true for a window closed by hiding, since only a close for good drops the id.
    /// </summary>
    public static bool IsOpened(WindowId windowId) => Current.Opened.Contains(windowId);

    public static bool IsOpening(WindowId windowId) => Current.Opening.Contains(windowId);

    public static bool IsClosing(WindowId windowId) => Current.Closing.Contains(windowId);

    /// <summary>Builds and shows a window before returning; <paramref name="values"/> go to its constructor.</summary>
    public static void Open(WindowId windowId, params object?[] values) => OpenThen(windowId, null, values);

    /// <summary>Like <see cref="Open"/>; <paramref name="onOpened"/> runs when the window starts to appear.</summary>
    public static void OpenThen(WindowId windowId, Action? onOpened, params object?[] values)
    {
        if (GetWindowInfo(windowId) is not { } info || IsBusy(info, "open"))
        {
            return;
        }

        // An id in Opened whose window is not showing was closed by hiding, so that instance is
        // used again. An id with multiOpen is never in Opened and gets a new one.
        var hidden = IsOpened(windowId) ? GetWindow(windowId) : null;
        if (hidden is { IsShowing: true })
        {
            Log.Warn($"@WindowManager window has added into stage {windowId}");
            return;
        }

        var window = hidden ?? info.CreateWindow(new WindowArgs(values));
        // Must be set before the window joins the list, because lookups by id read it from every
        // window there.
        window.windowInfo = info;
        window.onOpened = () =>
        {
            // The id leaves Opening before the caller's action runs, so that the action may close
            // the window without being refused as busy.
            Track(info, Current.Opened);
            Current.Opening.Remove(windowId);
            onOpened?.Invoke();
        };
        // Marked before showing: the callback above can run during the show, and a later mark
        // would never be removed.
        Track(info, Current.Opening);
        if (hidden is null)
        {
            ShowNew(window);
        }
        else
        {
            hidden.ReShow(values);
        }
    }

    public static void Close(string uuid, bool onlyHideWhenClose = false)
    {
        if (GetWindow(uuid) is not { } window || IsBusy(window.windowInfo, "close"))
        {
            return;
        }

        // The window's OnHide reads this to decide whether to dispose itself or stay for reuse.
        window.onlyHideWhenClose = onlyHideWhenClose;
        if (window.IsShowing)
        {
            // Marked before Hide, which without a fade-out can reach OnClosed at once.
            Track(window.windowInfo, Current.Closing);
            window.Hide();
        }
        else if (!onlyHideWhenClose)
        {
            // A window that is already hidden has no animation to play and is disposed directly;
            // if only hiding was asked for, nothing happens.
            window.Dispose();
        }
    }

    public static void Close(WindowId windowId, bool onlyHideWhenClose = false) =>
        GetWindows(windowId).ForEach(uuid => Close(uuid, onlyHideWhenClose));

    public static void CloseAllWindow() => CloseWhere(_ => true);

    public static void CloseAllWindowWithout(WindowId windowId) => CloseWhere(window => window.windowId != windowId);

    /// <summary>Hears that a window has left the screen, for now or for good.</summary>
    internal static void OnClosed(WindowExtend window, bool forGood)
    {
        var state = Current;
        state.Closing.Remove(window.windowId);
        // OnHide and then Dispose both report a final close. The second finds the window gone from
        // the list and leaves Opening and Opened alone, as the id may have been opened again in
        // between.
        if (forGood && state.Windows.Remove(window))
        {
            state.Opening.Remove(window.windowId);
            state.Opened.Remove(window.windowId);
        }
    }

    private static void ShowNew(WindowExtend window)
    {
        // Listed before it is shown, so that code run during the show can find and close it.
        Current.Windows.Add(window);
        try
        {
            UITool.LoadUIPackage(window.windowInfo.packageName, window.Show);
        }
        catch
        {
            // A half-built window must neither stay on the screen nor leave its id opening for ever.
            App.Guard(window.Dispose);
            // Repeated in case Dispose did not get this far; otherwise it finds nothing to remove.
            OnClosed(window, forGood: true);
            window.RemoveFromParent();
            throw;
        }
    }

    /// <summary>
    /// FindAll makes a new list, so closing may shrink Windows during the loop. Windows that are
    /// busy are skipped with a warning.
    /// </summary>
    private static void CloseWhere(Predicate<WindowExtend> match) =>
        Current.Windows.FindAll(match).ForEach(window => Close(window.uuid));

    private static bool IsBusy(WindowInfo info, string wish)
    {
        var state = IsOpening(info.windowId) ? "opening" : IsClosing(info.windowId) ? "closing" : null;
        if (state is not null)
        {
            Log.Warn($"@WindowManager can't {wish} {state} window {info.windowId}");
        }

        return state is not null;
    }

    private static void Track(WindowInfo info, HashSet<WindowId> ids)
    {
        if (!info.multiOpen)
        {
            ids.Add(info.windowId);
        }
    }

    private sealed class State
    {
        /// <summary>
        /// Ordered, so that a search by window type finds the earliest registration.
        /// </summary>
        public readonly OrderedDictionary<WindowId, WindowInfo> Infos = [];
        public readonly HashSet<WindowId> Opening = [], Opened = [], Closing = [];
        public readonly List<WindowExtend> Windows = [];
    }
}
