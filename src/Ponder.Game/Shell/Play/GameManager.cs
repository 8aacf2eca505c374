using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>Turns the lobby's choice into a running puzzle, and runs what every level start has in common.</summary>
public sealed class GameManager
{
    private const int PassesBeforeRatePrompt = 8;

    private readonly Dictionary<PuzzleModule, IPuzzleEntry> _entries = [];
    private IPuzzleEntry? _current;
    private bool _fromVideoClose;

    public GameManager() => Message.AddListener(MsgType.ENTER_GAME, OnEnterGame);

    public static GameManager inst => Scope.Get<GameManager>();

    /// <summary>The model of the puzzle entered last.</summary>
    public GameModelBase? currGameModel => _current?.Model;

    /// <summary>Enters the selected stage and answers whether it opened. A type without an engine opens nothing.</summary>
    /// <param name="gameName">The type whose engine plays the stage.</param>
    /// <param name="fromVideoClose">True skips the start interstitial.</param>
    public bool ChangeGame(GameName gameName, bool fromVideoClose = false)
    {
        _fromVideoClose = fromVideoClose;
        return PuzzleCatalog.Find(gameName) is { } module && Enter(module);
    }

    /// <summary>Enters an engine, making its entry the first time.</summary>
    public bool Enter(PuzzleModule module)
    {
        if (!_entries.TryGetValue(module, out var entry))
        {
            _entries[module] = entry = module.CreateEntry();
        }
        else if (module.DisposesBetweenLevels)
        {
            entry.Dispose();
        }

        _current = entry;
        return entry.Enter();
    }

    public void OnVideoStateChange(bool isAvaiable) => Message.Send(MsgType.AD_VIDEO_STATE_CHANGE, isAvaiable);

    private void OnEnterGame()
    {
        LevelCompletion.DropPendingWindows();
        OfferRating();
        OfferSevenDayReward();
        OfferInterstitial();
    }

    private static void OfferRating()
    {
        var isFirstStage = GameSltInfo.Stage is { Mode: GameMode.EASY, Num: 1 };
        if (!ThirdSDK.inst.isScored && !isFirstStage && LobbyModel.inst.FetchPassCount() > PassesBeforeRatePrompt)
        {
            Game.ShowScoreWindow(bDelayShow: true);
        }
    }

    private static void OfferSevenDayReward()
    {
        var isPastTutorials = GameSltInfo.mode != GameMode.EASY || GameSltInfo.num >= CharModel.inst.sevenRewardLevel;
        if (isPastTutorials)
        {
            SevenRewardTool.inst.Offer();
        }
    }

    private void OfferInterstitial()
    {
        if (DiffConfig.IgnoreInsetAdFirstEnter && Prefs.GetInt(PrefsDef.IGNORE_INSET_AD_FIRST_ENTER) == 0)
        {
            Prefs.SetInt(PrefsDef.IGNORE_INSET_AD_FIRST_ENTER, 1);
            return;
        }

        AdLabor.GameStartCheck(GameSltInfo.name);
        if (!_fromVideoClose)
        {
            AdLabor.ShowInterAd(AdSceneName.SCN_INSERT_GAME_START, insertBreakUI: true);
        }
    }
}
