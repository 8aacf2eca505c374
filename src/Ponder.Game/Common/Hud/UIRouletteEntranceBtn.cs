/*
 * Shows the wheel's entrance for a limited time, then hides it again. Construction subscribes
 * CheckActive to three events, zeroes the try count and checks once. CheckActive decides whether
 * to call Activate, which starts a timer; the timer or a click then leads to Deactivate. The
 * counts and the isActivePreLevel flag live in RouletteModel, not in the button, so the flag can
 * still be set when another button is built.
 */
namespace Ponder.UI.Common;

/// <summary>The entrance to a lucky wheel, which appears for a while when the player has had to try several times.</summary>
public sealed class UIRouletteEntranceBtn : Button
{
    public Transition tFadeIn = null!;
    public Transition tFadeOut = null!;
    public Transition tIdle = null!;

    private uint _hideTimer;

    public bool IsActive { get; private set; }

    private static RouletteModel Model => RouletteModel.inst;

    protected override void ConstructFromXML()
    {
        Clicked += OnClickSelf;
        this.Listen(CharModel.inst, CharEvent.GOLDEN_UPDATE, CheckActive);
        this.Listen(Model, RouletteEvent.TRY_COUNT_UPDATE, CheckActive);
        this.Listen(MsgType.AD_VIDEO_STATE_CHANGE, CheckActive);
        Model.tryCount = 0;
        CheckActive();
    }

    private void CheckActive()
    {
        if (IsActive || GameManager.inst.currGameModel is { isGuideLevel: true })
        {
            return;
        }

        // Set when the entrance appears and cleared only by Deactivate, so an entrance that was
        // cut off comes back without new tries.
        if (Model.isActivePreLevel)
        {
            Activate(RouletteDefine.ENTRANCE_MAX_SHOW_TIME_PRE_LEVEL);
        }
        else if (Model is { tryCount: >= RouletteDefine.MAX_TRY_COUNT, notWatchAdCount: < RouletteDefine.MAX_NOT_WATCH_AD }
            && ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_TIMEGIFT))
        {
            Activate(RouletteDefine.ENTRANCE_MAX_SHOW_TIME);
            Model.passCount = 0;
            Model.isActivePreLevel = true;
            GameAnalytics.inst.CollectUIEvent("roulette2_entrance_active");
        }
    }

    private void Activate(float seconds)
    {
        IsActive = Touchable = true;
        tFadeOut.Stop();
        tFadeIn.Play(() => tIdle.Play(times: -1));
        _hideTimer = this.After(seconds, Deactivate);
    }

    private void Deactivate()
    {
        IsActive = Touchable = false;
        // A click gets here before the timer fires; left running, the timer would cut a later
        // showing short.
        TimeManager.Remove(_hideTimer);
        tIdle.Stop();
        tFadeIn.Stop();
        tFadeOut.Play();

        // In this order: writing the count asks CheckActive again.
        Model.isActivePreLevel = false;
        Model.tryCount = 0;
    }

    private void OnClickSelf()
    {
        WindowManager.Open(WindowId.ROULETTE2);
        Deactivate();
    }
}
