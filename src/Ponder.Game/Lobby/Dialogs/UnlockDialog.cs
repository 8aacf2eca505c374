/*
 * Runs the sale that the game and mode dialogs share; a subclass gives the price, the question,
 * the offer and the way to store the result. OnInit picks the page, and the page then decides what
 * the free button does. Buying, earning the trial and continuing it all end in Answer with the
 * unlocked callback, and closing ends in Answer with refused, so at most one of the two runs.
 */
using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>Sells something locked for coins, or a trial of it for a video.</summary>
public abstract class UnlockDialog<TFrame>(Action? unlocked, Action? refused) : LobbyDialog<TFrame> where TFrame : UIUnlockFrame
{
    /// <summary>The pages of the frame: what it offers besides the purchase.</summary>
    protected enum Offer
    {
        /// <summary>
        /// The order matters: the value is written to ctrlFrameState as a page index, so CoinsOnly
        /// is 0, Video 1 and ContinueTrial 2.
        /// </summary>
        CoinsOnly,
        Video,
        ContinueTrial,
    }

    protected static LobbyModel Model => LobbyModel.inst;

    protected abstract int Price { get; }

    /// <summary>What the player is asked before the coins are taken.</summary>
    protected abstract string Question { get; }

    private bool ContinuesTrial => Frame.ctrlFrameState.Index == (int)Offer.ContinueTrial;

    private bool CanPay => CharModel.inst.gold >= Price;

    protected abstract Offer ChooseOffer();

    protected abstract void StorePurchase();

    protected abstract void StoreTrial();

    protected override void OnInit()
    {
        base.OnInit();
        // The page is set before Refresh, which reads it back through ContinuesTrial.
        Frame.ctrlFrameState.Index = (int)ChooseOffer();
        Frame.btnCoinUnlock.txtCoinCount.Text = $"{Price}";
        Frame.txtShort.Text = GameText.COMMON_14;
        Frame.btnCoinUnlock.Clicked += OnCoinUnlockClick;
        Frame.btnFreeUnlock.Clicked += OnFreeUnlockClick;
        this.Listen(MsgType.AD_VIDEO_STATE_CHANGE, Refresh);
        this.Listen(CharModel.inst, CharEvent.GOLDEN_UPDATE, Refresh);
        Refresh();
    }

    protected override void OnCloseBtnClick() => Answer(refused);

    protected void OnFreeUnlockClick()
    {
        if (ContinuesTrial)
        {
            Answer(unlocked);
            return;
        }

        AdLabor.ShowVideoAd(AdSceneName.SCN_VIDEO_UNLOCK, rewarded =>
        {
            if (rewarded)
            {
                // Stored before Answer, since the unlocked callback may read the new state.
                StoreTrial();
                Answer(unlocked);
            }
        });
    }

    private void Refresh()
    {
        // Going on with a trial needs no video, so only the video offer depends on an ad being
        // ready.
        Frame.btnFreeUnlock.Enabled = ContinuesTrial || ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_UNLOCK);
        Frame.txtShort.Visible = !CanPay;
    }

    private void OnCoinUnlockClick()
    {
        if (CanPay)
        {
            Game.ShowAskWindow(Question, Buy);
        }
        else
        {
            Frame.txtShort.Shake();
            Game.CheckVideoEarnCoin();
        }
    }

    private void Buy()
    {
        // Runs only after the player agrees to the question; the coins are taken and the purchase
        // stored before the unlocked callback runs.
        CharModel.inst.UseGold(Price);
        GameAnalytics.inst.SendUseGoldEvent(UseGoldType.UGT_UNLOCK_STAGE, Price);
        StorePurchase();
        Answer(unlocked);
    }
}
