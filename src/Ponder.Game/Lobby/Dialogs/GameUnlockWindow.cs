/*
 * Fills the unlock dialog for a whole game, while UnlockDialog runs the buttons, the payment and
 * the closing. The base asks ChooseOffer once as it opens, and calls StorePurchase or StoreTrial
 * when the player has paid or watched. The btnTry button shares the handler of the free unlock.
 */
using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>Offers a game that the player's level has not opened yet.</summary>
public sealed class GameUnlockWindow(GameName gameName, Action? unlockSuccessCallback, Action? unlockFailCallback, bool atTrialsEnd)
    : UnlockDialog<UIGameUnlockFrame>(unlockSuccessCallback, unlockFailCallback)
{
    /// <summary>Whoever asks from these is at the trial's limit, so going on with the trial is no answer.</summary>
    private static readonly WindowId[] s_insideTrial = [WindowId.LB_GAME_MODE, WindowId.LB_GAME_STAGE];

    protected override int Price => Model.GetGameBrief(gameName).unlockCoin;

    protected override string Question => string.Format(GameText.COMMON_18, Price, LobbyUtils.GetGameName(gameName));

    protected override void OnInit()
    {
        base.OnInit();
        Frame.imgGame.Game = gameName;
        Frame.txtGameName.Text = LobbyUtils.GetGameName(gameName);
        Frame.txtUnlockLevel.Text = string.Format(GameText.COMMON_17, Model.GetGameBrief(gameName).unlockLevel);
        Frame.btnTry.Clicked += OnFreeUnlockClick;
    }

    /// <summary>
    /// A game still in LOCK offers a video. Otherwise a trial has begun: it can go on, unless the
    /// caller passed atTrialsEnd or a mode or stage window is open.
    /// </summary>
    protected override Offer ChooseOffer() => Model.GetUnlockState(gameName) == UnlockState.LOCK ? Offer.Video
        : atTrialsEnd || s_insideTrial.Any(WindowManager.IsOpened) ? Offer.CoinsOnly
        : Offer.ContinueTrial;

    protected override void StorePurchase() => Store(UnlockState.UNLOCK, UnlockType.COIN);

    protected override void StoreTrial() => Store(UnlockState.CAN_TRY, UnlockType.AD_FREE);

    /// <summary>
    /// The state is saved before the message goes out, because the cards on the home page read it
    /// again on LB_GAME_INFO_UPDATE.
    /// </summary>
    private void Store(UnlockState state, UnlockType how)
    {
        Model.SaveUnlockState(gameName, state);
        GameAnalytics.inst.SendGameUnlock(gameName, how);
        Message.Send(MsgType.LB_GAME_INFO_UPDATE);
    }
}
