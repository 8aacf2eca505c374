/*
 * Fills one cell of the mode list from LobbyModel and a LevelInfo. Show sets the whole cell at
 * once and can run again for another mode. A mode whose unlock animation is still pending stays
 * locked in Show, until PlayUnlock clears the pending pair in the model and opens the lock.
 */
namespace Ponder.UI.Lobby;

/// <summary>One mode in the mode list: its difficulty, the player's progress and its lock.</summary>
public sealed class UIGameModeRender : Button
{
    private static readonly Color[] s_colors =
        [Palette.Green, Palette.Blue, Palette.Orange, Palette.Red, Palette.Purple, Palette.Indigo];

    public Controller ctrlLockState = null!;
    public Controller ctrlAllPassed = null!;
    public Drawing imgMode = null!;
    public ProgressBar comPorgress = null!;
    public Label txtMode = null!;
    public Label txtProgress = null!;
    public Label txtProgressDown = null!;
    public Label txtUnlockCoin = null!;
    public Transition jinru = null!;
    public Transition tuichu = null!;
    public Transition jiesuo = null!;
    public Transition xingzhang = null!;

    public void Show(GameName game, LevelInfo info)
    {
        var model = LobbyModel.inst;
        var passed = model.GetPassStageNum(game, info.mode);
        var open = model.GetUnlockCount(game, info.mode);
        var awaitsAnimation = (model.waitingToPlayUnlockGame, model.waitingToPlayUnlockMode) == (game, info.mode);
        // Mode values past 5 start again at the first colour, and the rank also gives the pips:
        // value 7 has rank 1, so two pips in blue.
        var rank = (int)info.mode % s_colors.Length;

        imgMode.Paint = (painter, area) => DrawPips(painter, area, rank + 1, s_colors[rank]);
        txtMode.Text = LobbyUtils.GetModeName(info.mode, game);
        (comPorgress.Value, comPorgress.Max, comPorgress.Color) = (passed, info.stageNum, s_colors[rank]);
        // Whole-number division rounds down, so 29 of 30 shows 96%. The test before it also keeps
        // a mode with no stages from dividing by zero.
        txtProgress.Text = passed >= info.stageNum ? "" : $"{passed * 100 / info.stageNum}%";
        txtProgressDown.Text = $"{passed}/{info.stageNum}";
        txtUnlockCoin.Text = $"{info.unlockCoin}";
        ctrlAllPassed.Index = passed >= info.stageNum ? 1 : 0;
        // With a freeUnlock of 5, five open stages are still a trial and a sixth makes the mode
        // open.
        ctrlLockState.Page = open < 1 || awaitsAnimation ? "locked" : open > info.freeUnlock ? "open" : "trial";
    }

    /// <summary>Shakes the lock off, which settles the animation that a purchase left pending.</summary>
    public void PlayUnlock(Action? onComplete = null)
    {
        (LobbyModel.inst.waitingToPlayUnlockGame, LobbyModel.inst.waitingToPlayUnlockMode) = (GameName.DEF, GameMode.DEF);
        ctrlLockState.Page = "open";
        jiesuo.Play(onComplete);
    }

    /// <summary>The difficulty as the face of a die.</summary>
    private static void DrawPips(Painter painter, Rect area, int count, Color color)
    {
        const float Spread = 20, PipRadius = 8.5f;
        ReadOnlySpan<Vector2> pairs = [new(-Spread, Spread), new(Spread, Spread), new(Spread, 0)];

        painter.Fill(area, color.Tint, 20);
        if (count % 2 == 1)
        {
            painter.Circle(area.Center, PipRadius, color);
        }

        // Each offset is drawn on both sides of the centre, so five pips are the centre and two
        // pairs, and six are three pairs.
        foreach (var pip in pairs[..(count / 2)])
        {
            painter.Circle(area.Center + pip, PipRadius, color);
            painter.Circle(area.Center - pip, PipRadius, color);
        }
    }
}
