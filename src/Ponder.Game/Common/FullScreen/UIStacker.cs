namespace Ponder;

/// <summary>Questions about the stack of open windows: which is covered, which is current, which may open.</summary>
public static class UIStacker
{
    public static bool InGameUI => Current.Screen == UI_STATE.GAME;

    public static string CurStateName => Current.Screen.ToString();

    private static State Current => Scope.Get<State>();

    private static IEnumerable<Widget> TopDown => Stage.Root.Children.Reverse();

    /// <summary>Tells the topmost full-screen window that stays open that it shows, and the others that they do not.</summary>
    public static void OcclusionFullWinUpdate(bool hiddenAll)
    {
        var windows = TopDown.OfType<IOcclusionFullWin>().Where(window => hiddenAll || !window.IsOnClosing());
        foreach (var (depth, window) in windows.Index())
        {
            window.OnOcclusUpdate(depth == 0 && !hiddenAll);
        }
    }

    public static void AdaptWinValidateSize() => TopDown.OfType<IAdaptFullWin>().ToList().ForEach(window => window.ValidateSize());

    public static Window? RootTopVisibleWin() => Stage.Root.TopWindow;

    public static void UpdateUIState(UI_STATE state)
    {
        Current.Screen = state;
        Log.Info($"_curState: {state}");
        UpdateActiveState();
    }

    public static void OnWindowOpen() => UpdateActiveState();

    public static void OnWindowClose() => UpdateActiveState();

    /// <summary>Reports the current screen to analytics when it has changed.</summary>
    public static void UpdateActiveState()
    {
        var name = RootTopVisibleWin() is WindowExtend window ? $"WIN_{window.windowId}" : $"STATE_{CurStateName}";
        if (name != Current.Reported)
        {
            Current.Reported = name;
            ThirdSdk.ThirdSDK.inst.SetAnalyticsCurrentScreen(name, name);
        }
    }

    public static void InitWinPriority() => Current.Priorities[WindowId.RATE_US] = 75;

    /// <summary>False while an open window outranks <paramref name="id"/>; a window without a priority outranks none.</summary>
    public static bool CanWinOpen(WindowId id) => !Current.Priorities.TryGetValue(id, out var priority)
        || !TopDown.OfType<WindowExtend>()
            .Any(open => open is IWinPriority && Current.Priorities.GetValueOrDefault(open.windowId) > priority);

    private sealed class State
    {
        public readonly Dictionary<WindowId, int> Priorities = [];
        public UI_STATE Screen;
        public string Reported = "";
    }
}
