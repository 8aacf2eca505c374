/*
 * Draws the debug console and turns its clicks into changes of the Debugger's log, its commands or
 * the current tab. Create binds the package, sets the debugger, wires the controls and opens the
 * first tab, in that order. Clicks that change the log go through ChangeLog, which applies the
 * change and then calls ShowLog to redraw. Lists work by count and renderer: the code sets a
 * count, and the renderer fills the row for an index.
 */
namespace Ponder.UI.Debugging;

/// <summary>The <see cref="Debugger"/> on screen. Its captions are set here, because they are not translated.</summary>
public sealed class UIDebugger : Component
{
    private const string Package = "Debugger";

    /// <summary>
    /// InitControl uses these controls without a null check, so they have to be assigned by the
    /// time CreateInstance returns.
    /// </summary>
    public Controller ctrlExpansion = null!, ctrlPage = null!;
    public Button btnExpand = null!, btnShrink = null!, btnConfirm = null!, btnClear = null!;
    public TextInput tfGMInstruction = null!;
    public ListView lstTabs = null!, lstFilters = null!, lstLog = null!, lstDetail = null!, lstFacts = null!, lstActions = null!;
    public Label txtTitle = null!, txtSmallTitle = null!, txtHeading = null!;

    /// <summary>The small window, which shows the frame rate.</summary>
    public Component frmSmall = null!;

    private Debugger _debugger = null!;
    private DebugType _debugType;
    /// <summary>
    /// The lines as last drawn. Row indexes refer to this copy and not to the live log, so a click
    /// still finds the line the user saw after newer ones arrive.
    /// </summary>
    private LogData[] _listed = [];

    private DebugLog Lines => _debugger.Lines;

    public static UIDebugger Create(Debugger debugger)
    {
        Packages.Bind<UIDebugger>(Package);
        var view = UIDebugger.CreateInstance();
        // This has to precede ShowTab, which reads the frame rate and the log through the
        // debugger.
        view._debugger = debugger;
        view.InitControl();
        view.ShowTab(DebugType.Console);
        return view;
    }

    public void ShowFps()
    {
        btnExpand.Title = btnShrink.Title = $"FPS:{_debugger.Fps}";
        btnExpand.Color = btnShrink.Color = Lines.FpsColor;
    }

    public void ShowLog()
    {
        ShowFps();
        // A hidden log is not rebuilt, so whatever brings it into view has to call ShowLog again,
        // as ShowTab and the expand button do.
        if (lstLog.IsShownOnStage)
        {
            // The copy is replaced before the count is set, because RenderLine indexes into it.
            _listed = [.. Lines.Listed];
            lstLog.Count = _listed.Length;
            lstFilters.Count = DebugLog.Types.Count;
            ShowText(lstDetail, Lines.Selected is { } line ? $"{line.message}\r\n\r\n{line.stackTrace}" : "");
        }
    }

    private static void ShowChoice(Button button, string caption, bool isOn) =>
        (button.Title, button.Color) = (caption, Color.White.WithAlpha(isOn ? 1 : 0.5f));

    /// <summary>Fills a list with one text, as tall as it needs to be.</summary>
    private static void ShowText(ListView list, string text)
    {
        list.Count = 1;
        ShowWhole(list.Item<Panel>(0), text);
    }

    /// <summary>Gives a text to an item, which grows as tall as the text needs.</summary>
    private static void ShowWhole(Panel item, string text)
    {
        var label = item.Get<Label>("title");
        item.Title = text;
        // The height is measured with the label's own font and width, so a long message wraps
        // within its row.
        item.Height = TextLayout.Create(text, new(label.FontSize, label.Weight), label.Width).Height;
    }

    private void InitControl()
    {
        (txtTitle.Text, txtSmallTitle.Text, btnConfirm.Title, btnClear.Title) = ("DEBUGGER", "DEBUGGER", "Confirm", "Clear");
        // Expanding goes through ChangeLog to catch up on lines that came while the log was
        // hidden; shrinking needs no redraw.
        btnExpand.Clicked += () => ChangeLog(() => ctrlExpansion.Page = "full");
        btnShrink.Clicked += () => ctrlExpansion.Page = "small";
        btnClear.Clicked += () => ChangeLog(Lines.Clear);
        btnConfirm.Clicked += RunCommand;
        tfGMInstruction.Submitted += RunCommand;

        lstTabs.Render<Button>((i, tab) => ShowChoice(tab, $"{(DebugType)i}", (DebugType)i == _debugType));
        lstTabs.ItemClicked += i => ShowTab((DebugType)i);
        lstFilters.Render<Button>(RenderFilter);
        lstFilters.ItemClicked += i => ChangeLog(() => Lines.Toggle(DebugLog.Types[i]));
        lstLog.Render<Button>(RenderLine);
        lstLog.ItemClicked += i => ChangeLog(() => Lines.Selected = _listed[i]);
        lstActions.ItemClicked += i =>
        {
            // The tab is shown again after the action, so that its facts reflect what the action
            // changed.
            DebugPage.Of(_debugType).Actions[i].Run();
            ShowTab(_debugType);
        };
    }

    private void ShowTab(DebugType tab)
    {
        _debugType = tab;
        lstTabs.Count = Enum.GetValues<DebugType>().Length;
        // The page is switched before ShowLog, which checks whether the log list is on stage.
        ctrlPage.Page = tab == DebugType.Console ? "log" : "facts";
        ShowLog();
        if (tab != DebugType.Console)
        {
            var page = DebugPage.Of(tab);
            txtHeading.Text = $"{tab} Information";
            ShowText(lstFacts, string.Join('\n', page.Facts));
            // The renderer captures this tab's page, so it is replaced on each switch, before the
            // count asks for rows.
            lstActions.Render<Button>((i, button) => button.Title = page.Actions[i].Caption);
            lstActions.Count = page.Actions.Length;
        }
    }

    private void ChangeLog(Action change)
    {
        change();
        ShowLog();
    }

    private void RenderFilter(int index, Button filter)
    {
        var type = DebugLog.Types[index];
        ShowChoice(filter, $"{type} [{Lines.CountOf(type)}]", Lines.Shows(type));
    }

    private void RenderLine(int index, Button row)
    {
        var line = _listed[index];
        ShowWhole(row, $"[{line.type}] [{line.time}] {line.message}");
        row.Get<Label>("title").Color = DebugLog.ColorOf(line.type);
        // LogData is a record and compares by value; comparing references marks only the chosen
        // line when two have the same content.
        row.Stroke = ReferenceEquals(line, Lines.Selected) ? Palette.Accent : Color.Clear;
    }

    private void RunCommand()
    {
        var command = tfGMInstruction.Text;
        // The field is emptied before the command runs, so it is clear even if the callback
        // throws.
        tfGMInstruction.Text = "";
        _debugger.RunCommand(command);
    }
}
