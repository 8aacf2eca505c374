namespace Ponder.Puzzles.Strokes;

/// <summary>What the two one-stroke windows share: the stage's lesson, and the advice that a beginner gets at a dead end.</summary>
/// <param name="adviceKey">The preference that counts how often the player has taken the advice.</param>
public abstract class StrokeWindow<TFrame>(string adviceKey) : PuzzleWindow<TFrame> where TFrame : Component
{
    /// <summary>Below this count a dead end points at the reset button.</summary>
    public const int RESET_GUIDE_COUNT = 3;

    /// <summary>From there up to this count it points at the tip button.</summary>
    public const int TIP_GUIDE_COUNT = 5;

    private bool _isAdvising;

    protected override bool HasUndo => true;

    protected int AdviceCount => Prefs.GetInt(adviceKey);

    /// <summary>The text that explains this stage's new rule, if it has one.</summary>
    protected abstract string? Lesson { get; }

    protected override void OnStarted()
    {
        BottomBar.comAdTips.Clicked += () => TakeAdvice(TIP_GUIDE_COUNT);
        Teach();
    }

    /// <summary>Shows the next move, on the tutorial stage.</summary>
    protected abstract void UpdateFingerGuide();

    protected void Advise(bool mayOfferTip)
    {
        var reset = AdviceCount < RESET_GUIDE_COUNT;
        if (reset || (mayOfferTip && AdviceCount < TIP_GUIDE_COUNT))
        {
            _isAdvising = true;
            Guide.PointAt(reset ? BottomBar.btnReset : BottomBar.comAdTips);
        }
    }

    /// <summary>Counts a press on an advised button, up to a limit.</summary>
    protected void TakeAdvice(int limit)
    {
        DropAdvice();
        if (AdviceCount < limit)
        {
            Prefs.SetInt(adviceKey, AdviceCount + 1);
        }
    }

    protected void DropAdvice()
    {
        if (_isAdvising)
        {
            _isAdvising = false;
            Guide.Hide();
            Teach();
        }
    }

    private void Teach()
    {
        Guide.Say(Lesson ?? "");
        UpdateFingerGuide();
    }
}
