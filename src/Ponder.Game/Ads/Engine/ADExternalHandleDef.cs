namespace Ponder.Ad;

/// <summary>The callbacks through which the ad engine reaches the game.</summary>
/// <param name="calleeMainThread">Posts a job to the main thread.</param>
/// <param name="calleeVideoStateChange">Hears whether a rewarded video is available.</param>
/// <param name="calleeLastGameName">The number of the puzzle type last entered.</param>
/// <param name="calleeDailyShowCnt">Reads a show counter.</param>
/// <param name="calleeShowOnce4DailySave">Adds one to a show counter.</param>
public sealed record ADExternalHandleDef(
    Action<Action> calleeMainThread,
    Action<bool> calleeVideoStateChange,
    Func<int> calleeLastGameName,
    Func<string, int> calleeDailyShowCnt,
    Action<string> calleeShowOnce4DailySave);
