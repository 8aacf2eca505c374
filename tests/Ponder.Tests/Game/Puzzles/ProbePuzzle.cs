/*
 * Gives the tests of the shared puzzle bases a game with almost no rules of its own. Opening it
 * registers its window if needed, sets the stage and enters through the game manager; the entry
 * then checks the level text and names the window to show. In the window, taps, tips, undo and
 * reset all go through one setter, which tells whether the count changed and declares the win at
 * three. Switches on the window let a test withhold tips, delay them or shorten the finish.
 */
namespace Ponder.Tests;

/// <summary>The smallest puzzle on the shared bases: a counter that taps raise, won at three.</summary>
internal sealed class ProbePuzzle : PuzzleModule
{
    public const GameName Type = GameName.BLOCK;
    private const WindowId Id = WindowId.SAND_BALL;

    public override IReadOnlyList<GameName> Games => [Type];

    /// <summary>Plays a stage of <see cref="Type"/>; null when it would not open.</summary>
    public static Play? Open(int stage = 2, GameMode mode = GameMode.EASY)
    {
        // The registration outlasts a single opening, so it is made only when it is not there yet.
        if (WindowManager.GetWindowInfo(typeof(Play)) is null)
        {
            WindowManager.Register(new WindowInfo(Id, typeof(Play), typeof(Component), _ => new Play(), () => new Component()));
        }

        LobbyUtils.CloseAllWindowInLobby();
        // The stage must be set before entering, as the level to load is chosen by it.
        GameSltInfo.Stage = new StageId(Type, mode, stage);
        GameManager.inst.Enter(new ProbePuzzle());
        return WindowManager.GetWindow(Id) as Play;
    }

    public override IPuzzleEntry CreateEntry() => new Entry();

    internal sealed class Play : PuzzleWindow<Component>
    {
        private const int Goal = 3;

        public Component Board { get; } = new() { Bounds = new Rect(16, 218, 608, 608), Fill = Palette.Card, Radius = 28, Lip = 6 };

        public int Moves { get; private set; }

        public int Completions { get; private set; }

        /// <summary>
        /// The tip count at the moment of completion, which shows whether a winning tip was counted
        /// before the win was completed.
        /// </summary>
        public int TipsAtCompletion { get; private set; }

        public bool HasTip { get; set; } = true;

        /// <summary>When set, a tip is only started, and its completion is handed to this.</summary>
        public Action<Action>? SlowTip { get; set; }

        public float FinishSeconds { get; set; } = 1;

        protected override bool HasUndo => true;

        protected override float CompleteDelay => FinishSeconds;

        /// <summary>Does what the buttons do, past their being untouchable.</summary>
        public void ForceEverything()
        {
            Reset();
            Undo();
            // Calls the tip button's handler directly. The callback stands for the charge, so
            // reaching it fails the test.
            BottomBar.comAdTips.calleeDelayInvoke!(() => Assert.Fail("A tip was charged."));
            Win();
        }

        protected override void InitView() => Frame.Add(Board).Clicked += () => SetMoves(Moves + 1);

        protected override void OnStarted() =>
            Guide.Loop(Board, FingerStep.At(new Vector2(100)), FingerStep.Press, FingerStep.Move(0.5f, new Vector2(400)), FingerStep.Lift);

        /// <summary>
        /// The result tells the base whether the board changed: resetting at zero returns false and
        /// is not counted.
        /// </summary>
        protected override bool ResetHandle() => SetMoves(0);

        /// <summary>
        /// Stops at zero, so an undo with nothing to take back reports no change.
        /// </summary>
        protected override bool UndoHandle() => SetMoves(Math.Max(0, Moves - 1));

        /// <summary>
        /// Without a tip the setter is not reached, and the count stays as it was.
        /// </summary>
        protected override bool TipHandle() => HasTip && SetMoves(Moves + 1);

        protected override void BeginTip(Action shown) => (SlowTip ?? base.BeginTip)(shown);

        protected override void Complete()
        {
            // Both values are noted before the base completes the level.
            Completions++;
            TipsAtCompletion = GamePlayMonitor.TipCount;
            base.Complete();
        }

        private bool SetMoves(int moves)
        {
            // Compared before the new count is stored. A move from 2 to 3 calls Win first and
            // returns true afterwards, so the caller learns of the change when the win is already
            // declared.
            var changed = moves != Moves;
            Moves = moves;
            if (Moves == Goal)
            {
                Win();
            }

            return changed;
        }
    }

    private sealed class Entry : PuzzleEntry<string>
    {
        public override GameModelBase Model { get; } = new();

        /// <summary>
        /// Text that does not begin with a brace throws, which lets a test supply a level that is
        /// found but cannot be read.
        /// </summary>
        protected override string? Parse(string text) => text.StartsWith('{') ? text : throw new FormatException("Not a board.");

        /// <summary>
        /// Only the first easy stage is a guided one, so the default stage 2 is played without a
        /// tutorial.
        /// </summary>
        protected override void Fill(string level, StageId stage) => Model.isGuideLevel = stage.Key == "1_1";

        protected override WindowId WindowOf(string level) => Id;
    }
}
