namespace Ponder.Workshop;

/// <summary>A player who does things at random, and looks after each that the game still holds together.</summary>
public sealed class Monkey
{
    private const int StepsHome = 60;

    /// <summary>The buttons that a lost player would try, the most promising first.</summary>
    private static readonly string[] WaysOut = ["btnClose", "btnHome", "btnBack", "btnMain"];

    private readonly HeadlessGame _game;
    private readonly Random _random;
    private readonly (int Weight, string Name, Action Do)[] _atHand, _afar;
    private readonly Queue<string> _recent = [];
    private Progress _progress = Progress.Read();

    public Monkey(HeadlessGame game, Random random)
    {
        (_game, _random) = (game, random);
        _atHand =
        [
            (160, "button", () => TapOneOf(Buttons())),
            (250, "tap", () => game.Tap(Anywhere())),
            (250, "drag", () => game.Drag(Scribble(), stride: random.Next(20, 200))),
            (10, "drag and Esc", DragIntoBackKey),
            (20, "wheel", () => game.Wheel(Anywhere(), random.Next(-5, 6))),
            (15, "Esc", game.Back),
            (15, "key", () => game.Press(random.Pick(Enum.GetValues<Key>()))),
            (15, "digit", () => game.Type($"{random.Next(10)}")),
            (80, "wait", () => game.Advance(random.NextDouble() * 2)),
            (40, "look", () => game.Render(scale: 0.1f).Dispose()),
        ];
        _afar =
        [
            .. _atHand,
            (5, "pause", PauseAndResume),
            (3, "date", () => game.Now += TimeSpan.FromHours(random.Next(-30, 200))),
            (2, "restart", () => game.Restart()),
            (3, "home", GoHome),
            (12, "stage", PlayAStage),
        ];
    }

    /// <summary>Whether passes and records must agree and never fall, which a spoilt save cannot promise.</summary>
    public bool ChecksProgress { get; init; } = true;

    /// <summary>The puzzle types that were on the screen.</summary>
    public HashSet<GameName> Visited { get; } = [];

    public HashSet<WindowId> Seen { get; } = [];

    /// <summary>Gives this many inputs anywhere in the game, with pauses, changes of date and restarts.</summary>
    public void Roam(int inputs) => Run(inputs, _afar);

    /// <summary>Gives this many inputs to whatever is on the screen.</summary>
    public void Poke(int inputs) => Run(inputs, _atHand);

    /// <summary>Finds the way to the home page with Esc and the buttons on the screen, or fails.</summary>
    public void GoHome()
    {
        for (var step = 0; Stage.Root.TopWindow is not LobbyWindow { Content.Touchable: true }; step++)
        {
            var top = Stage.Root.TopWindow;
            if (step == StepsHome)
            {
                throw new PlayException($"There is no way home from {top?.ToString() ?? "the empty screen"}.");
            }

            _game.Back();
            _game.Advance(1);
            if (Stage.Root.TopWindow == top)
            {
                var buttons = Buttons();
                var way = WaysOut.Select(name => buttons.Find(button => button.Name == name)).FirstOrDefault(button => button is not null);
                TapOneOf(way is null || step > StepsHome / 2 ? buttons : [way]);
                _game.Advance(1);
            }
        }

        RestartIfQuit();
    }

    private void Run(int inputs, (int Weight, string Name, Action Do)[] moves)
    {
        for (var input = 1; input <= inputs; input++)
        {
            var draw = _random.Next(moves.Sum(move => move.Weight));
            var move = moves.First(move => (draw -= move.Weight) < 0);
            Remember($"{move.Name} on {Stage.Root.TopWindow}");
            try
            {
                move.Do();
                RestartIfQuit();
                Inspect();
            }
            catch (Exception fault)
            {
                var what = fault is PlayException ? fault.Message : $"{fault}";
                throw new PlayException($"Input {input} at {GameSltInfo.Stage}, after {string.Join(", ", _recent)}:\n{what}");
            }
        }
    }

    private void Inspect()
    {
        _game.WaitUntil(() => Stage.Root.TopWindow is not null, seconds: 2, what: "a window on the empty screen");
        Seen.UnionWith(WindowManager.Windows.Select(window => window.windowId));
        Visited.UnionWith(WindowManager.Windows.OfType<PuzzleWindow>().Select(window => window.Played.Game));
        if (CharModel.inst.gold < 0)
        {
            throw new PlayException($"The player has {CharModel.inst.gold} coins.");
        }

        if (ChecksProgress)
        {
            var now = Progress.Read();
            now.MustKeep(_progress);
            _progress = now;
        }
    }

    private void Remember(string move)
    {
        _recent.Enqueue(move);
        if (_recent.Count > 6)
        {
            _recent.Dequeue();
        }
    }

    private void RestartIfQuit()
    {
        if (App.IsQuitting)
        {
            _game.Restart();
        }
    }

    private void PauseAndResume()
    {
        _game.Pause();
        _game.Now += TimeSpan.FromMinutes(_random.Next(600));
        _game.Resume();
    }

    private void DragIntoBackKey()
    {
        _game.PointerDown(Anywhere());
        _game.MoveTo(Anywhere(), stride: 100);
        _game.Back();
        _game.MoveTo(Anywhere(), stride: 100);
        _game.PointerUp();
    }

    /// <summary>
    /// Chance alone wins little, so the automatic player plays part or all of a stage, and chance takes over at once.
    /// </summary>
    private void PlayAStage()
    {
        GoHome();
        var set = _random.Pick([.. PuzzleKit.AllSets]);
        var mode = (GameMode)(_random.Chance(0.5) ? 0 : _random.Next(set.Modes));
        var next = Math.Min(LobbyModel.inst.GetPassStageNum(set.Game, mode) + 1, LobbyModel.inst.GetLevelInfo(mode, set.Game).stageNum);
        _game.Enter(set.Game, mode, _random.Chance(0.7) ? next : _random.Next(1, next + 1));
        if (Stage.Root.TopWindow is PuzzleWindow { AcceptsInput: true, IsOnStage: true } && _random.Chance(0.7))
        {
            try
            {
                _game.PlayPart(_random.Chance(0.6) ? int.MaxValue : _random.Next(1, 6));
            }
            catch (PlayException) when (Stage.Root.TopWindow is not PuzzleWindow && !_game.Logged.Any(entry => entry.IsError))
            {
                // An offer opened over the board, which the automatic player does not expect.
            }
        }
    }

    private List<Button> Buttons() =>
        [.. _game.Shown.OfType<Button>().Where(button => Stage.Root.WidgetAt(button.StageCenter)?.IsWithin(button) == true)];

    private void TapOneOf(List<Button> buttons) => _game.Tap(buttons.Count > 0 ? _random.Pick(buttons).StageCenter : Anywhere());

    /// <summary>Mostly on the board, sometimes anywhere, now and then outside the screen.</summary>
    private Vector2 Anywhere() =>
        (_random.Chance(0.85) ? PuzzleWindow.PlayArea : Stage.Root.LocalBounds.Inflate(40)).At(_random.NextSingle(), _random.NextSingle());

    private List<Vector2> Scribble() => [.. Enumerable.Range(0, _random.Next(2, 6)).Select(_ => Anywhere())];
}
