using Ponder.Puzzles.Moonie;
using Ponder.UI.Common;

namespace Ponder.UI.Moonie;

/// <summary>The content of the painting maze's window: the board, the painter and its trail.</summary>
public sealed class UIMooniePlayFrame : Component
{
    public Component frmPlayArea = null!;
    public UIFinishEffectFrame frmFinish = null!;
    public Label txtGuideTip = null!;
    public UISolving solving = null!;
    public Transition tStartGame = null!;
    public Transition tReset = null!;

    private MoonieModel _model = null!;
    private IReadOnlyList<Color> _allColorLattice = [];
    private ParticleEffect? _trail;

    public MoonieFloor Floor { get; private set; } = null!;

    public UIimaPlayer Player { get; private set; } = null!;

    public void Build(MoonieModel model)
    {
        (_model, _allColorLattice) = (model, MoonieColors.Load());
        Floor = frmPlayArea.Add(new MoonieFloor(model));
        Player = frmPlayArea.Add(new UIimaPlayer { Size = new Vector2(Floor.Layout.CellSize), SortingOrder = 1 });
        InitPlyer();
    }

    /// <summary>Picks a painter at random, with its paint and its trail, and shows the board as the model has it.</summary>
    public void InitPlyer()
    {
        Player.Type = Rng.Range(0, MoonieColors.PainterTypes);
        Player.Color = Floor.Color = _allColorLattice[Player.Type];
        _trail = AssetManager.Load<ParticleEffect>($"Prefabs/Moonie/Moonie_T{Player.Type + 1}");
        Follow(withTrail: false);
    }

    /// <summary>Moves the painter to where the model has it.</summary>
    public void Follow(bool withTrail)
    {
        if (withTrail && _trail is not null)
        {
            UIParticleTool.PlayParticle(_trail, frmPlayArea, Player.Center).Scale = Player.Width / 100;
        }

        Player.Center = Floor.Layout.CenterOf(_model.Painter);
        Floor.Refresh();
    }

    /// <summary>Sweeps a light over the painted floor.</summary>
    public void ShowFinishEffect()
    {
        frmFinish.Mask = Floor.Channel;
        frmFinish.Play();
    }
}
