namespace Ponder.Puzzles.Gear;

/// <summary>The picture of one gear. Each frame it turns with the gear's speed and takes its look from the gear's state.</summary>
public sealed class GearView : Widget
{
    private const float PopSeconds = 0.25f;

    /// <summary>What an idle gear fades towards. At night the card's own colour would turn yellow to mud.</summary>
    private static readonly Color Pale = Color.Rgb(0xFFFFFF, 0xA3A6BD);

    private readonly GearGameModel _model;
    private State _state;
    private float _arrowAngle;

    public GearView(GearGameModel model, GearGearModel gear)
    {
        (_model, gearModel, Cached) = (model, gear, true);
        Size = new Vector2(2 * gear.Radius);
        Ticked += OnUpdate;
    }

    private enum Mood
    {
        /// <summary>On the board, with nothing to turn it.</summary>
        Idle,
        Live,

        /// <summary>The gear in the hand would mesh with it.</summary>
        Inviting,

        /// <summary>Jammed, or held where it cannot go.</summary>
        Faulty,
    }

    public GearGearModel gearModel { get; }

    /// <summary>Moves the picture to where the gear is on the board, at the size that it has now.</summary>
    public void Follow() => Bounds = Rect.Around(gearModel.gearPos, 2 * gearModel.Radius);

    /// <summary>Springs to its full size from another.</summary>
    public void Pop(float from)
    {
        this.KillTweens();
        Scale = from;
        this.TweenScale(1, PopSeconds).SetEase(Ease.BackOut);
    }

    protected override void Draw(Painter painter)
    {
        var (mood, own) = (CurrentMood(), GearArt.ColorOf(gearModel));
        var color = mood switch
        {
            Mood.Idle => Color.Lerp(own, Pale, 0.38f),
            Mood.Inviting => Palette.Green,
            Mood.Faulty => Palette.Red,
            _ => own,
        };
        painter.Translate(Size / 2);
        GearArt.inst.DrawWheel(painter, gearModel.size, gearModel.rotation, color);
        GearArt.DrawHub(painter, gearModel, color, _arrowAngle);
        if (mood == Mood.Faulty)
        {
            GearArt.DrawFault(painter, gearModel.size);
        }
    }

    private Mood CurrentMood() => gearModel switch
    {
        var held when held == _model.currPickUpGear => held.canLink ? Mood.Live : Mood.Faulty,
        { canLink: true } => Mood.Inviting,
        { linkState: GearLinkState.INVALID_LINK } => Mood.Faulty,
        { IsDriven: true } => Mood.Live,
        _ => _model.lstInventory.Contains(gearModel) ? Mood.Live : Mood.Idle,
    };

    private void OnUpdate()
    {
        gearModel.rotation = (gearModel.rotation + gearModel.speed * Clock.Delta) % 360;
        _arrowAngle = (_arrowAngle + gearModel.type.Sense() * GearDefine.GEAR_ARROW_SPEED * Clock.Delta) % 360;
        if (gearModel.IsDriven && !_state.IsDriven && gearModel.type.IsMissionGear())
        {
            UIParticleTool.Play(UIParticleTool.SPARKLE, Parent!, Center, Palette.Orange);
        }

        Change(ref _state, new State(CurrentMood(), gearModel.IsDriven, gearModel.rotation, _arrowAngle));
    }

    /// <summary>What was last drawn: a gear whose state stays the same keeps its pixels.</summary>
    private readonly record struct State(Mood Mood, bool IsDriven, float Rotation, float ArrowAngle);
}
