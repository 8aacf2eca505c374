namespace Ponder.UI.Lobby;

/// <summary>The home page: a card for every game and one for those to come, above the tab bar.</summary>
public sealed class UIHomePageFrame : Component
{
    public ListView lstGames = null!;
    public UILobbyStateBtnFrame frmLobbyState = null!;

    public IEnumerable<UIGameRender> Cards => lstGames.Children.Cast<UIGameRender>();

    public void PlayFadeIn() => OneByOne((card, delay) => card.PlayFadeIn(delay));

    public void PlayFadeOut() => OneByOne((card, delay) => card.PlayFadeOut(delay));

    /// <summary>Shows the list after a moment, card by card.</summary>
    public IEnumerable<Wait> DelayInitFadeIn()
    {
        yield return Wait.Seconds(0.3f);
        lstGames.Visible = true;
        PlayFadeIn();
    }

    protected override void ConstructFromXML()
    {
        this.Listen(MsgType.LB_PLAY_GAME_FADE_OUT, PlayFadeOut);
        this.Listen(MsgType.LB_PLAY_GAME_FADE_IN, PlayFadeIn);
        this.Listen(MsgType.BACK_HOME_PAGE, PlayFadeIn);
        this.Listen(MsgType.LB_STOP_GAME_FADE, StopFade);
        this.Listen(MsgType.APPLICATION_PAUSE, paused =>
        {
            if (paused is true)
            {
                StopFade();
            }
        });
        InitGameList();
    }

    private void InitGameList()
    {
        var model = LobbyModel.inst;
        var order = model.arrGameShowOrder;
        lstGames.Render<UIGameRender>((index, card) =>
        {
            card.imgChristmasHat.Visible = index % 3 == 1;
            if (index < order.Length)
            {
                card.UpdateInfo(model.GetGameBrief(order[index]));
            }
            else
            {
                card.ComingSoon();
            }
        });
        lstGames.Count = order.Length + 1;
        lstGames.ScrollTo(Array.IndexOf(order, model.GetLastGame()));
    }

    private void StopFade() => OneByOne((card, _) => card.StopFade());

    /// <summary>The delays count from the first card in view, so that a scrolled list does not keep the player waiting.</summary>
    private void OneByOne(Action<UIGameRender, float> play)
    {
        var first = lstGames.FirstInView;
        foreach (var (index, card) in Cards.Index())
        {
            play(card, Math.Max(0, index - first) * LobbyAniDef.Stagger);
        }
    }
}
