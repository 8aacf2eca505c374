/*
 * Fixed values are compile-time constants, while the two changeable switches live in a State
 * fetched from the current Scope, so they belong to that scope and not to the process. A new State
 * starts with SELECT_ALL_GAME and false.
 */
namespace Ponder;

/// <summary>Numbers and switches that the whole game shares.</summary>
public static class GlobalData
{
    public const string LANGUAGE = "zh_CN";
    public const string CLIENT_VERSION = "1.0.0";
    public const int FRAME_RATE = 45;
    public const float PIXELS_PER_UNIT = 100f;
    public const int GUI_WIDTH = 640;
    public const int GUI_HEIGHT = 1136;
    public const int DEFAULT_AD_TO_TIPS_CNT = 5;
    /// <summary>
    /// Also the rate at which CharModel converts tips from old saves: 3 tips become 150 coins.
    /// </summary>
    public const int GAME_TIPS_COST = 50;
    public const GameTheme DEFAULT_GAME_THEME = GameTheme.NORMAL;

    /// <summary>The coins of the seven login-reward days.</summary>
    public static readonly IReadOnlyList<int> DAY_REWARD = [25, 30, 35, 40, 45, 50, 100];

    public static LobbyType lobbyType
    {
        get => Current.LobbyType;
        set => Current.LobbyType = value;
    }

    public static bool needRechecking
    {
        get => Current.NeedRechecking;
        set => Current.NeedRechecking = value;
    }

    private static State Current => Scope.Get<State>();

    private sealed class State
    {
        public LobbyType LobbyType;
        public bool NeedRechecking;
    }
}
