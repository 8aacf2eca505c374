/*
 * Connects the player with PlumberModel during a level. Taps, hints and resets change the model,
 * and its events then make the play frame turn cells, refresh colours or start the win. On the
 * guide level _guideStep also tracks which cell is due, moves the hand and holds back taps on the
 * other guide cells.
 */
using Ponder.UI.Plumber;

namespace Ponder.Puzzles.Plumber;

/// <summary>The play window of the pipe puzzle: taps, hint, reset, the guide and the win.</summary>
public sealed class PlumberWindow : PuzzleWindow<UIPlumberWindow>
{
    private const float TipPause = 0.4f;

    private readonly PlumberModel _model = PlumberModel.inst;

    /// <summary>Which of the guide's cells is next; past their end when no guide runs.</summary>
    private int _guideStep = int.MaxValue;

    private bool guideMode => _guideStep < PlumberDefine.GuideCells.Count;

    private UIPlumberPlayFrame Play => Frame.playFrame;

    protected override void InitView()
    {
        Play.InitInfo(_model.Board);
        Play.FitToPieces(_model.Board);
        Frame.groupColorTip.Paint = PipeArt.DrawMixingRules;
        // The first piece is enough: a start or an end never shares its cell.
        Frame.groupColorTip.Visible = _model.Board.Cells.Any(cell => cell[0].pipeColor.IsBlendColor());
    }

    protected override void InitControl()
    {
        Play.CellClicked += OnPipeClick;
        // The model sends the turn first, then the colours, then the win, so cells are already
        // turning when their joints are worked out.
        this.Listen(_model, PlumberEvent.PIPE_ROTATE, Play.FollowTurns);
        this.Listen(_model, PlumberEvent.PIPE_COLOR_CHANGE, Play.RefreshLooks);
        this.Listen(_model, PlumberEvent.ACCESS_ALL_ANSWER, Win);
        this.Listen(MsgType.ROTATE_ONE_CIRCLE, AddRouletteTryCount);
    }

    protected override void OnStarted()
    {
        // A guide cell that cannot turn would never complete its step, so the guide needs all of
        // them.
        if (_model.isGuideLevel && PlumberDefine.GuideCells.All(_model.Board.CanTurn))
        {
            GuideTo(0);
        }
    }

    protected override bool TipHandle()
    {
        if (!_model.TrySetAnswer())
        {
            return false;
        }

        SoundTool.inst.PlaySoundEffect(PlumberDefine.SOUND_CLICK);
        BottomBar.comAdTips.Touchable = false;
        // The pause of 0.4 seconds outlasts a hint's longest turn, three quarters at 0.1 each.
        this.After(TipPause, () => BottomBar.comAdTips.Touchable = true);
        return true;
    }

    protected override bool ResetHandle()
    {
        _model.ResetPipeRotation();
        if (guideMode)
        {
            GuideTo(0);
        }

        return true;
    }

    protected override void PlayFinish() => Play.SpinAll(PlumberDefine.WIN_SPIN_DELAY);

    private void OnPipeClick(int index)
    {
        // At step 1 cell 12 is due: taps on 11 and 13 are dropped, while cells outside the guide
        // stay free.
        var isLocked = guideMode && PlumberDefine.GuideCells.Contains(index) && index != PlumberDefine.GuideCells[_guideStep];
        if (isLocked)
        {
            return;
        }

        // Every cell answers a tap with the click, also one that cannot turn.
        SoundTool.inst.PlaySoundEffect(PlumberDefine.SOUND_CLICK);
        if (!_model.Board.CanTurn(index))
        {
            return;
        }

        // The guide moves on before the model turns the cell, so it is already past this step when
        // a win is announced.
        if (guideMode && index == PlumberDefine.GuideCells[_guideStep])
        {
            GuideTo(_guideStep + 1);
        }

        _model.RotatePipeModel(index);
    }

    private void GuideTo(int step)
    {
        // Set first, because guideMode reads it below. After the last step the cell index is held
        // at the end of the list, so the lookup stays valid while the hand is hidden.
        _guideStep = step;
        var cell = Play.Nodes[PlumberDefine.GuideCells[Math.Min(step, PlumberDefine.GuideCells.Count - 1)]];
        if (guideMode && step == 0)
        {
            Guide.PressAt(cell, cell.Size / 2);
        }
        else if (guideMode)
        {
            Guide.GlideTo(cell, cell.Size / 2, PlumberDefine.GUIDE_SLIDE_TIME);
        }
        else
        {
            Guide.Hide();
        }
    }
}
