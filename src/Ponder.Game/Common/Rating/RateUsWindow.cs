/*
 * Collects a star rating and reports it once the player rates or closes. Until a first star is
 * chosen, a finger sweeps over the list as a hint. UpdateStarView keeps the choice in _stars, from
 * which the list's renderer draws the stars; OnRateClick picks the next step by it, and Finish
 * sends the event and closes.
 */
using Ponder.UI.Common;

namespace Ponder;

/// <summary>Asks for one to five stars. Five lead to the store's page, fewer to the contact window.</summary>
/// <param name="bDelayShow">The game opened the window by itself, not the player from the settings.</param>
public sealed class RateUsWindow(bool bDelayShow) : DialogWindow
{
    public const string OPEN_FROM_SETTING = "setting", OPEN_FROM_AUTO = "auto";
    private const int MAX_STAR = 5;

    /// <summary>The finger's sweep over the stars: its waits, and its speed in pixels a second.</summary>
    private const float GuidePause = 0.5f, GuideSpeed = 600;

    /// <summary>
    /// Read once, when the window is created; -1 stands for no game when it is opened from the
    /// settings.
    /// </summary>
    private readonly long _gameName = bDelayShow ? (long)GameSltInfo.name : -1;
    private UIRateUsFrame _uiPanel = null!;
    private int _stars;

    protected override bool WaitsItsTurn => true;

    protected override void OnInit()
    {
        base.OnInit();
        _uiPanel = Skin<UIRateUsFrame>();
        var list = _uiPanel.lstStar;
        list.Render<Button>((index, star) => star.Selected = index < _stars);
        list.Count = MAX_STAR;
        list.ItemClicked += UpdateStarView;
        foreach (var (index, star) in list.Children.Index())
        {
            star.RollOver += () => UpdateStarView(index);
        }

        _uiPanel.btnRate.Clicked += OnRateClick;
        _uiPanel.imgFinger.Loop(() =>
        {
            var (first, last) = (list.Position + list.Children[0].Center, list.Position + list.Children[^1].Center);
            return
            [
                FingerStep.At(first), FingerStep.Press, FingerStep.Wait(GuidePause),
                FingerStep.Move(Vector2.Distance(first, last) / GuideSpeed, last), FingerStep.Wait(GuidePause),
                FingerStep.Lift, FingerStep.Wait(GuidePause),
            ];
        });
    }

    /// <summary>
    /// Closing reports 0, even if stars were already picked.
    /// </summary>
    protected override void OnCloseBtnClick() => Finish(stars: 0);

    private void UpdateStarView(int index)
    {
        // True for the first choice only, since _stars is at least 1 from then on.
        if (_stars == 0)
        {
            _uiPanel.imgFinger.Stop();
            _uiPanel.btnRate.Visible = true;
            _uiPanel.tFadeIn.Play();
        }

        // Index 2 gives 3 stars, and the refresh then selects the items 0, 1 and 2.
        _stars = index + 1;
        _uiPanel.lstStar.Refresh();
    }

    private void OnRateClick()
    {
        if (_stars < MAX_STAR)
        {
            WindowManager.Open(WindowId.CONTACT_US);
        }
        else if (!AppTool.OpenScorePage())
        {
            Toast.Show(Packages.Translate("Thank you! There is no store page to open."));
        }

        Finish(_stars);
    }

    private void Finish(int stars)
    {
        GameAnalytics.inst.CollectRateEvent(bDelayShow ? OPEN_FROM_AUTO : OPEN_FROM_SETTING, stars, _gameName);
        Close();
    }
}
