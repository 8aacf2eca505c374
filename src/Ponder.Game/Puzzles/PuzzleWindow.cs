using Ponder.UI.Common;

namespace Ponder;

/// <summary>
/// The play window of every puzzle. Its content holds only the board, inside <see cref="PlayArea"/>; the bars, the guide,
/// the ways out, the counting of resets, undos and tips, and the completion are added here.
/// </summary>
/// <remarks>What the window or a widget in it owns (tweens, routines, <see cref="Lifetime"/> timers and listeners) ends with it.</remarks>
public abstract partial class PuzzleWindow : OcclusionFullWinExtend
{
    /// <summary>The part of the screen between the bars.</summary>
    public static readonly Rect PlayArea = new(16, 124, 608, 796);

    private bool _isCompleted;

    /// <summary>The stage that the window was opened for, whatever is selected later.</summary>
    public StageId Played { get; } = GameSltInfo.Stage;

    public bool IsWon { get; private set; }

    public UITopAreaFrame TopBar { get; private set; } = null!;

    public UIBottomAreaFrame BottomBar { get; private set; } = null!;

    public UIPuzzleGuide Guide { get; private set; } = null!;

    /// <summary>Keeps the pointer from the board and the bars, as while they are animated. The back key still works.</summary>
    public bool IsLocked
    {
        get;
        protected set
        {
            field = value;
            Content!.Touchable = !value && !IsWon;
        }
    }

    /// <summary>Widgets hear the pointer only while this holds. Input that is read by other means must ask.</summary>
    public bool AcceptsInput => isTopWindow && !IsLocked && !IsWon;

    /// <summary>Seconds from the win to its being stored: the time that <see cref="PlayFinish"/> has to itself.</summary>
    protected virtual float CompleteDelay => 0;

    /// <summary>Seconds from there to the end-of-level window.</summary>
    protected virtual float ResultDelay => 1.25f;

    public sealed override void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        App.Guard(CompleteIfWon);
        App.Guard(DisposeControl);
        App.Guard(DisposeView);
        App.Guard(DisposeModel);
        base.Dispose();
    }

    protected sealed override void OnInit()
    {
        base.OnInit();
        AddHud();
        this.OnBackKey(OnBackMenuClick);
        this.OnQuit(CompleteIfWon);
        InitModel();
        InitView();
        InitControl();
        GamePlayMonitor.GameStart();
        OnStarted();
    }

    protected virtual void InitModel()
    {
    }

    protected virtual void InitView()
    {
    }

    protected virtual void InitControl()
    {
    }

    /// <summary>Runs when the level is built and its clock has started: the place to start a guide.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Releases what does not end with the window by itself, such as a search on another thread.</summary>
    protected virtual void DisposeControl()
    {
    }

    protected virtual void DisposeView()
    {
    }

    protected virtual void DisposeModel()
    {
    }

    /// <summary>Ends the level as won. Only the first call counts.</summary>
    protected void Win()
    {
        if (IsWon || IsDisposed)
        {
            return;
        }

        IsWon = true;
        Content!.Touchable = false;
        Guide.Hide();

        // Never at once: a tip that wins the level has yet to be counted.
        this.After(CompleteDelay, CompleteIfWon);
        PlayFinish();
    }

    /// <summary>Starts the finish animation and its sound.</summary>
    protected virtual void PlayFinish()
    {
    }

    /// <summary>Stores the win and its rewards. Runs exactly once for a won level, even if the player leaves or quits first.</summary>
    protected virtual void Complete() => GamePlayMonitor.CompleteGame(ResultDelay, Played);

    private void CompleteIfWon()
    {
        if (IsWon && !_isCompleted)
        {
            _isCompleted = true;
            Complete();
        }
    }

    private void AddHud()
    {
        var content = Content!;
        content.Fill = Palette.Background;
        content.Insert(0, UIGameBg.CreateInstance());
        TopBar = content.Add(UITopAreaFrame.CreateInstance());
        BottomBar = content.Add(UIBottomAreaFrame.CreateInstance());
        Guide = content.Add(UIPuzzleGuide.CreateInstance());
        (TopBar.Name, BottomBar.Name) = ("frmTop", "frmBottom");
        TopBar.SortingOrder = BottomBar.SortingOrder = BarOrder;
        Guide.SortingOrder = BarOrder + 1;
        WireButtons();
    }
}
