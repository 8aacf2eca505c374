namespace Ponder.Workshop;

/// <summary>All that the workshop knows of one puzzle. A subclass is found by reflection, so a new puzzle edits no list.</summary>
/// <remarks>One instance serves many games on many threads at once: keep no state in it.</remarks>
public abstract class PuzzleKit : ShotList
{
    public static IReadOnlyList<PuzzleKit> All { get; } = Catalog.Of<PuzzleKit>();

    public static IEnumerable<LevelSet> AllSets => All.SelectMany(kit => kit.Sets);

    /// <summary>The puzzle's level sets, each with its generator.</summary>
    public abstract IReadOnlyList<LevelSet> Sets { get; }

    /// <summary>Screens beyond the first and the last stage of each set, which are taken without being named here.</summary>
    public override IEnumerable<Shot> Shots => [];

    /// <summary>Solvers and other hot code for <c>bench</c>.</summary>
    public virtual IEnumerable<Benchmark> Benchmarks => [];

    public virtual IEnumerable<Editor> Editors => [];

    /// <summary>Sounds that only this puzzle plays, beyond those in <see cref="SoundBank"/>.</summary>
    public virtual IEnumerable<Sound> Sounds => [];

    public static PuzzleKit For(GameName game) =>
        All.FirstOrDefault(kit => kit.Sets.Any(set => set.Game == game)) ?? throw new ArgumentException($"No puzzle kit has {game}.");

    /// <summary>The automatic player: wins the open stage with a person's gestures. It may read the model, but takes no tip.</summary>
    public abstract void Play(HeadlessGame game, StageId stage);

    /// <summary>A stage part-way through: the automatic player's first moves on it.</summary>
    protected static Shot Playing(string name, StageId stage, int gestures) => new(name, game =>
    {
        game.Enter(stage);
        game.PlayPart(gestures);
    });

    /// <summary>A stage that the automatic player has just won, taken once the win has played for a while.</summary>
    protected Shot Won(string name, StageId stage, double settle)
    {
        void Arrange(HeadlessGame game)
        {
            game.Enter(stage);
            Play(game, stage);
        }

        return new(name, Arrange) { Settle = settle };
    }
}
