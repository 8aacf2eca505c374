namespace Ponder;

/// <summary>The file "cfg/DiffData": for each switch, the countries where it is on.</summary>
public sealed record DiffData(
    string[]? resetInsertCdAfterWatchFinishVideoCountry = null,
    bool showCompleteEffect = false,
    string[]? recommendGameCountry = null,
    string[]? dontShowInsertAdToNewbieCountry = null,
    int newbieLevelCount = 0,
    string[]? showResetInsertCountry = null,
    int startShowResetInsertDay = 0,
    string[]? showAwakeInsertCountry = null,
    string[]? useFinishAdB = null,
    string[]? loginClearAdCdCountry = null,
    int freeTipCount = 0,
    string[]? fillOneLineOldVersionCountry = null,
    bool noNetworkPlayGame = false);
