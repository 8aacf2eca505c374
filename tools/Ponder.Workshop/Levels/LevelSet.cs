namespace Ponder.Workshop;

/// <summary>One puzzle type's levels and the way to make them. <see cref="LevelGenerator"/> does the rest.</summary>
public abstract class LevelSet(GameName game)
{
    public GameName Game => game;

    public virtual int Modes => 5;

    public virtual int StagesPerMode => 50;

    /// <summary>How many candidates are made for a slot before one is picked.</summary>
    public virtual int Candidates => 8;

    /// <summary>
    /// How often <see cref="Make"/> is tried for one slot before the generator settles for fewer candidates, or fails.
    /// </summary>
    public virtual int Attempts => 5000;

    public StageId First => new(game, GameMode.EASY, 1);

    /// <summary>The stage that stands for the largest board in screenshots and benchmarks.</summary>
    public virtual StageId Largest => new(game, (GameMode)(Modes - 1), StagesPerMode);

    /// <summary>
    /// The sets that write their levels in this one's format, and so could ship the same level, are of one family. A set
    /// makes none of the levels that the sets before it in its family ship.
    /// </summary>
    public virtual string Family => $"{game}";

    /// <summary>
    /// Equal for the texts of levels that are the same after turning and mirroring, in whichever set of the family they
    /// stand, whatever stage their text names; the text itself where the family has no other set.
    /// </summary>
    public virtual string KeyOf(string text) => text;

    /// <summary>Makes one candidate, or null when this try came to nothing.</summary>
    /// <remarks>
    /// Runs on many threads, each call in an empty scope of its own. The result must depend on the arguments alone:
    /// no clock, no time limit, and no <see cref="HashCode"/> or string hash, which differ from run to run.
    /// </remarks>
    public abstract Level? Make(Slot slot, Random random);

    /// <summary>Which of a slot's candidates is picked, from 0 for the easiest to 1 for the hardest.</summary>
    public virtual double Ambition(Slot slot) => Math.Sqrt(slot.Overall);

    /// <summary>The last word on a level's text once its place is known: for a format that names its own stage.</summary>
    public virtual string Stamp(string text, StageId stage) => text;
}
