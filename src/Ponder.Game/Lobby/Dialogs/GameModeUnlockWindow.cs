/*
 * Supplies the unlock dialog with the price, question and offer for one mode of a game, and stores
 * the outcome as a count of unlocked stages.
 */
using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>Offers a priced mode.</summary>
public sealed class GameModeUnlockWindow(GameName gameName, GameMode gameMode, Action? unlockCallback, Action? unlockFailCallback)
    : UnlockDialog<UIGameModeUnlockFrame>(unlockCallback, unlockFailCallback)
{
    protected override int Price => Info.unlockCoin;

    protected override string Question => string.Format(GameText.COMMON_7, Price);

    private LevelInfo Info => Model.GetLevelInfo(gameMode, gameName);

    protected override void OnInit()
    {
        base.OnInit();
        Frame.txtModeName.Text = LobbyUtils.GetModeName(gameMode, gameName);
    }

    /// <summary>
    /// The video is offered while no stage is unlocked. From a count of 1 on, the trial can go on
    /// only if the mode list is open, even if hidden; otherwise coins remain.
    /// </summary>
    protected override Offer ChooseOffer() => Model.GetUnlockCount(gameName, gameMode) < 1 ? Offer.Video
        : WindowManager.IsOpened(WindowId.LB_GAME_MODE) ? Offer.ContinueTrial
        : Offer.CoinsOnly;

    protected override void StorePurchase()
    {
        // A purchase unlocks all stageNum stages, a trial only the first freeUnlock.
        Model.SaveUnlockCount(gameName, gameMode, Info.stageNum);
        MissionManager.inst.AddCheckCount(MissionCheckType.UNLOCK_MODE, 1, (int)gameName, null);
        (Model.waitingToPlayUnlockGame, Model.waitingToPlayUnlockMode) = (gameName, gameMode);
    }

    protected override void StoreTrial() => Model.SaveUnlockCount(gameName, gameMode, Info.freeUnlock);
}
