namespace Ponder.Puzzles.Windowless;

/// <summary>The fire level that was entered last, and the state that a play of it starts in.</summary>
public sealed class IgnisModel : LevelHolder
{
    public static IgnisModel inst => Scope.Get<IgnisModel>();

    public IgnisLevelData levelData { get; private set; } = new();

    /// <summary>An index into <see cref="IgnisDefine.LST_COLOR"/>; -1 before the first level.</summary>
    public int color { get; private set; } = -1;

    /// <summary>The seconds after which all moving shapes are back where they began.</summary>
    public float commonPeriodDuration { get; private set; } = 100;

    /// <summary>-1 while nothing burns.</summary>
    public float startBurnTime { get; set; } = -1;

    public int numberOfFires { get; set => Announce(ref field, value, IgnisEvent.FIRE_COUNT_UPDATE); }

    public GameState gameState { get; set => Announce(ref field, value, IgnisEvent.GAME_STATE_UPDATE); }

    public TipState tipState { get; set => Announce(ref field, value, IgnisEvent.TIP_STATE_UPDATE); }

    public void Init(bool isReset)
    {
        RandomColor();
        numberOfFires = levelData.numberOfFires;
        gameState = GameState.READY;
        if (!isReset)
        {
            CalculateCommonPeriod();
            tipState = TipState.NONE;
            isGuideLevel = IgnisDefine.LST_GUIDE_LEVEL.Contains(GameSltInfo.Stage.Key);
        }
        else if (tipState != TipState.NONE)
        {
            tipState = levelData.shapeTransformControllers.Count > 0 ? TipState.CONTROLLER_TIP : TipState.BURN_TIP;
        }

        startBurnTime = -1;
    }

    protected override void Load(string text)
    {
        levelData = Json.Read(text, WindowlessJson.Default.IgnisLevelData);
        Init(isReset: false);
    }

    /// <summary>Picks any colour but the one before.</summary>
    private void RandomColor()
    {
        var pick = Rng.Range(0, color < 0 ? IgnisDefine.COLOR_COUNT : IgnisDefine.COLOR_COUNT - 1);
        color = pick == color ? pick + 1 : pick;
    }

    private void CalculateCommonPeriod()
    {
        var hundredths = levelData.shapes
            .Where(shape => shape is { movementData.movementType: not IgnisMovementType.NONE })
            .Select(shape => (int)Math.Round(shape.movementData.time * 100))
            .ToList();
        if (hundredths.Count > 0)
        {
            commonPeriodDuration = hundredths.Aggregate(MathTool.CalculateLCM) / 100f * 2;
        }
    }

    private void Announce<T>(ref T storage, T value, IgnisEvent change)
    {
        storage = value;
        SendEvent(change);
    }
}
