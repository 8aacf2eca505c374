namespace Ponder.Puzzles.Gear;

/// <summary>
/// The picture of one gear. Each frame it turns with the gear's speed and takes its look from the gear's state. A wheel
/// that turns leaves its hub and fault sign to layers above it, which keep their pixels, and a goal's arrow, which always
/// turns, is a layer of its own, so that it leaves the wheel's pixels be.
/// </summary>
public sealed class GearView : Component
{
    private const float PopSeconds = 0.25f;

    /// <summary>What an idle gear fades towards. At night the card's own colour would turn yellow to mud.</summary>
    private static readonly Color Pale = Color.Rgb(0xFFFFFF, 0xA3A6BD);

    private readonly GearGameModel _model;
    private readonly GearSpinPictures _pictures;
    private readonly GearLayer<WheelLook> _wheel;
    private readonly GearLayer<HubLook> _hub;
    private readonly GearLayer<ArrowLook>? _arrow;
    private readonly GearLayer<int> _fault = new(GearArt.DrawFault) { Name = "fault" };
    private float _arrowAngle;
    private bool _wasDriven;

    public GearView(GearGameModel model, GearGearModel gear, GearSpinPictures pictures)
    {
        (_model, gearModel, _pictures) = (model, gear, pictures);
        _wheel = Add(new GearLayer<WheelLook>(DrawWheel)
        {
            Name = "wheel",
            Cached = true,
        });
        _hub = Add(new GearLayer<HubLook>((painter, hub) => GearArt.DrawHub(painter, gear.type, hub.Size, hub.Color, hub.IsDriven))
        {
            Name = "hub",
            Cached = true,
            CacheReach = 1,
        });
        if (gear.type.Sense() != 0)
        {
            _arrow = Add(new GearLayer<ArrowLook>((painter, arrow) => GearArt.DrawArrow(painter, gear.type, arrow.Size, arrow.IsDriven, arrow.Angle))
            {
                Name = "arrow",
            });
        }

        Add(_fault);
        Size = new Vector2(2 * gear.Radius);
        ShowState();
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
    public void Follow()
    {
        Bounds = Rect.Around(gearModel.gearPos, 2 * gearModel.Radius);
        ShowState();
    }

    /// <summary>Grows from nothing to its full size.</summary>
    public void Grow(float seconds, Ease ease)
    {
        this.KillTweens();
        Scale = 0;
        this.TweenScale(1, seconds).SetEase(ease);
    }

    /// <summary>Springs to its full size from another.</summary>
    public void Pop(float from)
    {
        this.KillTweens();
        Scale = from;
        this.TweenScale(1, PopSeconds).SetEase(Ease.BackOut);
    }

    private Mood CurrentMood() => gearModel switch
    {
        var held when held == _model.currPickUpGear => held.canLink ? Mood.Live : Mood.Faulty,
        { canLink: true } => Mood.Inviting,
        { linkState: GearLinkState.INVALID_LINK } => Mood.Faulty,
        { IsDriven: true } => Mood.Live,
        _ => _model.lstInventory.Contains(gearModel) ? Mood.Live : Mood.Idle,
    };

    private void DrawWheel(Painter painter, WheelLook wheel)
    {
        // Only a wheel that turns steadily in its place is drawn from pictures: one that is held, springs or fades would
        // fill the budget with pictures of a moment.
        if (wheel.IsSteady && Scale == 1 && _pictures.Draw(painter, wheel.Size, wheel.Rotation, wheel.Color) is var (shown, shift))
        {
            using var saved = painter.Save();
            painter.Translate(shift);
            GearArt.DrawHoles(painter, wheel.Size, shown, wheel.Color);
        }
        else
        {
            GearArt.inst.DrawWheel(painter, wheel.Size, wheel.Rotation, wheel.Color);
        }
        if (wheel.Hub is { } hub)
        {
            GearArt.DrawHub(painter, gearModel.type, hub.Size, hub.Color, hub.IsDriven);
        }

        if (wheel.IsFaulty)
        {
            GearArt.DrawFault(painter, wheel.Size);
        }
    }

    private void OnUpdate()
    {
        // The wheels and their arrows turn all the time.
        Schedule.Frame();
        gearModel.rotation = (gearModel.rotation + gearModel.speed * Clock.Delta) % 360;
        _arrowAngle = (_arrowAngle + gearModel.type.Sense() * GearDefine.GEAR_ARROW_SPEED * Clock.Delta) % 360;
        if (gearModel.IsDriven && !_wasDriven && gearModel.type.IsMissionGear())
        {
            UIParticleTool.Play(UIParticleTool.SPARKLE, Parent!, Center, Palette.Orange);
        }

        _wasDriven = gearModel.IsDriven;
        ShowState();
    }

    /// <summary>Hands each layer what it shows of the gear now; a layer whose look stays the same keeps its pixels.</summary>
    private void ShowState()
    {
        var (mood, own, size) = (CurrentMood(), GearArt.ColorOf(gearModel), gearModel.size);
        var color = mood switch
        {
            Mood.Idle => Color.Lerp(own, Pale, 0.38f),
            Mood.Inviting => Palette.Green,
            Mood.Faulty => Palette.Red,
            _ => own,
        };
        var middle = Rect.Around(Size / 2, 2 * GearArt.HubReach(size));
        (_wheel.Bounds, _hub.Bounds, _fault.Bounds) = (LocalBounds, middle, middle);

        // A wheel that stands still keeps its hub and fault sign in its own picture, as one.
        var (hub, isStill, isFaulty) = (new HubLook(size, color, gearModel.IsDriven), gearModel.speed == 0, mood == Mood.Faulty);
        var isSteady = !isStill && mood == Mood.Live && gearModel != _model.currPickUpGear;
        _wheel.Show(new WheelLook(size, gearModel.rotation, color, isStill ? hub : null, isStill && isFaulty, isSteady));
        _hub.Show(hub);
        _hub.Visible = !isStill;
        _fault.Show(size);
        _fault.Visible = !isStill && isFaulty;
        _arrow?.Bounds = middle;
        _arrow?.Show(new ArrowLook(size, _arrowAngle, gearModel.IsDriven));
    }

    /// <param name="Hub">The hub, for a wheel that stands still; one that turns leaves it to the layer above.</param>
    /// <param name="IsSteady">Turning in its place at the gear's own colour.</param>
    private readonly record struct WheelLook(int Size, float Rotation, Color Color, HubLook? Hub, bool IsFaulty, bool IsSteady);

    private readonly record struct HubLook(int Size, Color Color, bool IsDriven);

    private readonly record struct ArrowLook(int Size, float Angle, bool IsDriven);
}
