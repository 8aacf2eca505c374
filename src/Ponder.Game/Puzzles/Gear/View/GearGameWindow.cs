/*
 * Turns touches on the play frame into moves on the shared GearGameModel and shows their outcome.
 * A touch on a gear in the open tray only notes it until a steep enough drag pulls it out; one on
 * a placed gear picks it up or, if it is flexible, grows it. While a gear is held, moves carry it,
 * and the end of the touch drops it or returns it to the tray. Finished moves, hints and resets go
 * through Settle, which redraws, refreshes the guide and checks for the win.
 */
using Ponder.UI.Gear;

namespace Ponder.Puzzles.Gear;

/// <summary>The play window of the gear puzzle: dragging, growing, hint, reset and the win.</summary>
public sealed class GearGameWindow : PuzzleWindow<UIGearGameFrame>
{
    /// <summary>How far up or down the pointer goes before it has pulled a gear out of the tray.</summary>
    private const float PullDistance = 25;

    private const float GuideDelay = 0.6f, TipDelay = 0.3f, ConfettiDelay = 0.5f;

    private readonly GearGameModel _model = GearGameModel.inst;
    private GearGuide? _teacher;
    private bool _showedRotateDircetionErrorTip;

    // What the touch that is going on began with.
    private GearGearModel? _waitPickUpGear;
    /// <summary>
    /// Set only by a touch that begins in the open tray; null keeps OnTouchMove from scrolling.
    /// </summary>
    private float? _scrollAtTouch;
    private bool _touchOnBg;

    protected override float ResultDelay => 2;

    private UIGearPlayFrame Play => Frame.frmPlay;

    private UIGearInventoryFrame Tray => Play.frmInventory;

    protected override void InitView()
    {
        Play.Init(_model);
        // Decided once, from the start sizes: flexible gears start at 0, so two with initSize 2
        // and 1 give 3 units. The counter is not hidden when the units run out later.
        Frame.frmFlexibleCount.Visible = _model.flexibleCount > 0;
        ShowFlexibleCount();
        ShowMissions();
    }

    protected override void InitControl()
    {
        Play.PointerDown += OnTouchBegin;
        Play.PointerMove += OnTouchMove;
        Play.PointerUp += OnTouchEnd;
        this.Listen(_model, GearGameEvent.FLEXIBLE_COUNT_UPDATE, ShowFlexibleCount);
        this.Listen(_model, GearGameEvent.LINKED_MISSION_COUNT_UPDATE, ShowMissions);
    }

    protected override void OnStarted()
    {
        if (_model.isGuideLevel)
        {
            _teacher = new GearGuide(_model, Play, Guide);
            this.After(GuideDelay, RefreshGuide);
        }
    }

    protected override void BeginTip(Action shown)
    {
        if (_model.NextGear is not { } gear)
        {
            return;
        }

        // An open tray closes first, and the hint waits until it is out of the way.
        if (!Tray.IsOpen)
        {
            Apply();
            return;
        }

        LockFor(TipDelay);
        Tray.SetOpen(false);
        this.After(TipDelay, Apply);

        // Uses the gear captured before the wait, because ApplyTip moves NextGear on to the one
        // after it, and Play[gear] must still find the gear that was set.
        void Apply()
        {
            PlayPlaceSound(_model.ApplyTip());
            Settle();
            Play[gear].Grow(GearDefine.TIP_GROW_TIME, Ease.QuadOut);
            shown();
        }
    }

    protected override bool ResetHandle()
    {
        _model.Reset();
        Settle();
        // Finishing a running tween first keeps a second reset from starting at a half-shrunk
        // scale; the two yoyo loops then shrink the board to 0 and bring it back.
        Play.KillTweens(complete: true);
        Play.TweenScale(0, GearDefine.RESET_TIME).SetEase(Ease.Linear).SetLoops(2, yoyo: true);
        return true;
    }

    protected override void PlayFinish()
    {
        this.After(ConfettiDelay, () =>
        {
            UIParticleTool.Play(GearDefine.EFFECT_COMPLETE, Frame, Play.ToLocalOf(Frame, Play.imgBg.Bounds.At(0.5f, 0.85f)));
            SoundTool.inst.PlaySoundEffect(GearDefine.SOUND_FINISH);
        });
    }

    private static void PlayPlaceSound(GearDrive drive) =>
        SoundTool.inst.PlaySoundEffect(drive.hasLight ? GearDefine.SOUND_LIGHT : GearDefine.SOUND_PLACE);

    private void OnTouchBegin(PointerEvent e)
    {
        GearGearModel? Touched(List<GearGearModel> gears) => gears.Find(gear => _model.CanTouch(gear) && Play.IsOn(gear, e.Position));

        // Returning from this branch keeps a touch on the open tray from reaching gears or
        // background beneath it.
        if (Tray.IsOpen && Tray.LocalBounds.Contains(e.In(Tray)))
        {
            (_waitPickUpGear, _scrollAtTouch) = (Touched(_model.lstInventory), Tray.Scroll);
            return;
        }

        switch (Touched(_model.lstPlacedGear))
        {
            case null:
                _touchOnBg = true;
                break;
            case { type: GearGearType.FLEXIBLE } gear:
                // Read before the model changes the size, so that Pop can start from the old
                // radius over the new one. An unchanged radius, as when a gear of size 0 has no
                // room to grow, pops from 1.15 instead.
                var radius = gear.Radius;
                _model.UpdateFlexibleGearSize(gear);
                SoundTool.inst.PlaySoundEffect(GearDefine.SOUND_PLACE);
                Play[gear].Pop(from: radius == gear.Radius ? 1.15f : radius / gear.Radius);
                UIParticleTool.Play(UIParticleTool.RING, Play.frmPlaceFrame, gear.gearPos, Palette.Purple);
                Settle();
                break;
            case var gear:
                PickUp(gear, e);
                break;
        }
    }

    private void OnTouchMove(PointerEvent e)
    {
        // Distance per axis from where the touch began: with a noted gear, (10, 30) pulls it out,
        // while (40, 30) and (0, 20) scroll the tray.
        var moved = Vector2.Abs(e.Position - e.Start);
        if (_model.currPickUpGear is { } held)
        {
            Carry(held, e);
        }
        else if (_waitPickUpGear is { } gear && moved.Y > PullDistance && moved.Y > moved.X)
        {
            PickUp(gear, e);
        }
        else if (_scrollAtTouch is { } scroll)
        {
            Tray.Scroll = scroll + e.Start.X - e.Position.X;
        }
    }

    private void OnTouchEnd(PointerEvent e)
    {
        // Read before the next line clears the flag. A cancelled touch neither toggles the tray
        // nor places a gear: a held one goes back to the inventory.
        var togglesTray = _touchOnBg && !e.IsCancelled;
        (_waitPickUpGear, _scrollAtTouch, _touchOnBg) = (null, null, false);
        if (_model.canPlacePickUpGear && !e.IsCancelled)
        {
            Drop();
        }
        else if (_model.currPickUpGear is not null)
        {
            _model.SetPickUpGearToInventory();
            Settle();
            Tray.SetOpen(true);
        }
        else if (togglesTray)
        {
            Tray.SetOpen(!Tray.IsOpen);
        }
    }

    private void PickUp(GearGearModel gear, PointerEvent e)
    {
        SoundTool.inst.PlaySoundEffect(GearDefine.SOUND_PICK_UP);
        // The model must hold the gear before Carry moves it. No win is checked here; that waits
        // for the Settle at the end of the touch.
        _model.PickUp(gear);
        Carry(gear, e);
        Play.Refresh();
        RefreshGuide();
    }

    private void Carry(GearGearModel gear, PointerEvent e)
    {
        var position = Play.GetPickUpGearPos(gear, e.Position);
        _model.MovePickUpGear(position, Play.IsInSight(position));
        Play.RefreshHand();
    }

    private void Drop()
    {
        var drive = _model.PlaceGear();
        PlayPlaceSound(drive);
        Settle();
        if (_model.lstInventory.Count > 0)
        {
            Tray.SetOpen(true);
        }

        if (drive.rotateDirectionError && !_showedRotateDircetionErrorTip)
        {
            _showedRotateDircetionErrorTip = true;
            Game.ShowConfirmWindow(GameText.GEAR_2);
        }
    }

    /// <summary>Follows every move, since taking a gear away can win a level too: it may have jammed the rest.</summary>
    private void Settle()
    {
        Play.Refresh();
        RefreshGuide();
        if (_model.IsGameComplete())
        {
            Win();
        }
    }

    private void RefreshGuide()
    {
        if (!IsWon)
        {
            _teacher?.RefreshGuide();
        }
    }

    private void ShowFlexibleCount() => Frame.ShowFlexibleCount(_model.flexibleCount);

    private void ShowMissions() => Frame.ShowMissions(_model.linkedMissionCount, _model.totalMissionCount);
}
