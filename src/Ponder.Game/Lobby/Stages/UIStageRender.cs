/*
 * Shows one stage and starts it when tapped. InitStage must run first, as it stores the mode and
 * stage that JoinGame passes on. A tap joins after a short delay, while Delay4Out turns off touch,
 * waits for the exit animation and then joins by itself.
 */
namespace Ponder.UI.Lobby;

/// <summary>One stage in the stage list.</summary>
public sealed class UIStageRender : Button
{
    public Controller ctrlState = null!;
    public Transition t3 = null!;

    private GameMode _mode;
    private int _stage;

    public StageState State => (StageState)ctrlState.Index;

    public void InitStage(GameMode mode, int num)
    {
        (_mode, _stage) = (mode, num);
        var game = GameSltInfo.name;
        // This also decides the looks: an available stage is passed or next, and a closed one
        // depends on whether its number is a multiple of ADD_BRAIN_LEVEL.
        Touchable = LobbyUtils.IsStageAvailable(game, mode, num);
        (var state, Fill) = Touchable switch
        {
            true when StageModel.inst.HasPassed(game, mode, num) => (StageState.PASS, GameColors.Of(game)),
            true => (StageState.FIRST, Palette.Card),
            false => (num % BrainDefine.ADD_BRAIN_LEVEL == 0 ? StageState.ADD_BRAIN : StageState.LOCK, Palette.Well),
        };
        // State casts this index back, so the controller's pages must keep the order of
        // StageState.
        ctrlState.Index = (int)state;
        Title = state == StageState.ADD_BRAIN ? "" : $"{num}";
    }

    /// <summary>Shows the cell after a short random wait.</summary>
    public IEnumerable<Wait> Delay2In()
    {
        yield return Wait.Seconds(Rng.Range(0, 4) * LobbyAniDef.Stagger);
        Visible = true;
    }

    /// <summary>Starts the stage once an exit animation has had its time.</summary>
    public IEnumerable<Wait> Delay4Out()
    {
        Touchable = false;
        yield return Wait.Seconds(LobbyAniDef.STAGE_FADE_OUT_DUR_SEC);
        JoinGame();
    }

    protected override void ConstructFromXML() => Clicked += () =>
    {
        // A cell that shows another mode than the selected one ignores the tap.
        if (_mode == GameSltInfo.mode)
        {
            this.After(LobbyAniDef.TapDelay, JoinGame);
        }
    };

    private void JoinGame() => LobbyUtils.JoinGame(_stage, _mode, fromVideoClose: true);
}
