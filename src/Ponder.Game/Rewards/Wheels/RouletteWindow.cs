/*
 * Chooses the slot before the wheel moves, spins to it, and passes the same slot on to the reward
 * window.
 */
using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>The lobby wheel: a free spin, whose prize <see cref="RouletteRewardWindow"/> hands out.</summary>
public sealed class RouletteWindow : DialogWindow
{
    private UIRouletteFrame Frame => Skin<UIRouletteFrame>();

    protected override void OnInit()
    {
        base.OnInit();
        Frame.frmWheel.ShowPrizes(RouletteDefine.REWARD_LIST);
        Frame.btnBack.Clicked += OnCloseBtnClick;
        Frame.btnStartRoulette.Clicked += () =>
        {
            var slot = ChooseSlot();
            Frame.Spin(slot, () => WindowManager.Open(WindowId.ROULETTE_REWARD, slot));
        };
    }

    /// <summary>
    /// The frame disables the back button during a spin, so this check also holds off closing then.
    /// </summary>
    protected override void OnCloseBtnClick()
    {
        if (Frame.btnBack.Enabled)
        {
            Close();
        }
    }

    private static int ChooseSlot()
    {
        // Only the key's presence counts, so storing 0 is enough to end the first-spin case.
        if (!Prefs.HasKey(PrefsDef.IS_FIRST_ROULETTE_REWARD))
        {
            Prefs.SetInt(PrefsDef.IS_FIRST_ROULETTE_REWARD, 0);
            return RouletteDefine.FIRST_REWARD;
        }

        // Two coin prizes taken without a video force slot 4; otherwise the chances decide, and a
        // roll of 0.4 gives slot 1 (0.4 - 0.3 - 0.2 is below zero).
        return DailyDataModel.inst.rouletteCoinNotWatchAd >= RouletteDefine.ROULETTE_COIN_NOT_WATCH_AD_MAX_COUNT
            ? RouletteDefine.ROULETTE_COIN_NOT_WATCH_AD_REWARD
            : RouletteDefine.Draw(RouletteDefine.REWARD_LIST, Rng.Value);
    }
}
