namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>A set of one-stroke levels: draw a figure, lay rules on it, and measure how seldom a random stroke wins.</summary>
/// <param name="known">The rules that the player knows from the start.</param>
/// <param name="lessons">The stages that bring in the others, with the mode counted from 1.</param>
public abstract class StrokeLevels(GameName game, Rules known, params (int Mode, int Num, Rules Rule)[] lessons) : LevelSet(game)
{
    private const int LessonSize = 9;

    public override int Candidates => 4;

    public override int Attempts => 400;

    protected abstract bool IsCurved { get; }

    /// <summary>The least angle at which two lines of a picture may leave a point, where the picture needs less than other figures.</summary>
    /// <remarks>A drag must tell curves apart before a fifth of either is drawn, so curves need more.</remarks>
    private float PictureParting => IsCurved ? 25 : 20;

    /// <summary>For each mode, about how many strands its first and its last figure have.</summary>
    protected abstract (int First, int Last)[] Sizes { get; }

    /// <summary>The shipped stage with the most lines, which need not be the last.</summary>
    public override StageId Largest =>
        LevelFiles.Stages(Game).MaxBy(stage => CountLines(LevelFiles.Text(stage)));

    /// <summary>The figure of the tutorial, if the set has one.</summary>
    protected abstract Figure? Tutorial { get; }

    /// <summary>The kinds of figure, which the stages take in turn.</summary>
    protected abstract IReadOnlyList<Func<Commission, Random, Figure?>> Families { get; }

    public override Level? Make(Slot slot, Random random)
    {
        if (slot.IsFirst && Tutorial is { } tutorial)
        {
            return Finish(tutorial.Fitted(), Rules.None, slot, chapter: -1, random);
        }

        var taught = lessons.Where(lesson => (lesson.Mode, lesson.Num).CompareTo((slot.Mode + 1, slot.Num)) <= 0).ToList();
        var isLesson = taught is [.., var last] && (last.Mode, last.Num) == (slot.Mode + 1, slot.Num);
        var rules = isLesson ? taught[^1].Rule : Mix(slot, [.. taught.Select(lesson => lesson.Rule)]);
        var size = isLesson ? LessonSize : slot.Ramp(Sizes[slot.Mode].First, Sizes[slot.Mode].Last);
        var odd = 2 + (rules.HasFlag(Rules.Doubles) ? 2 : 0) + (rules.HasFlag(Rules.Transfers) ? 2 : 0);
        var commission = new Commission(size, odd, IsCurved);

        // A slot keeps to its family while that has figures left, or the hardest kind would crowd out the others.
        var family = isLesson && random.Chance(0.97) ? Pictures.Make
            : random.Chance(0.8) ? Families[slot.Num % Families.Count]
            : random.Pick(Families);
        for (var attempt = 0; attempt < 30; attempt++)
        {
            if (family(commission, random)?.Fitted() is { Strands.Length: <= RandomStrokes.MaxStrands } figure
                && figure.IsLegible(figure.IsPicture ? PictureParting : commission.Parting)
                && Finish(figure, rules, slot, chapter: 2 * taught.Count - (isLesson ? 1 : 0), random) is { } level)
            {
                return level;
            }
        }

        return null;
    }

    /// <summary>How many lines a level's text has.</summary>
    protected abstract int CountLines(string text);

    /// <summary>The level's text; null when a finger could not play it.</summary>
    protected abstract string? Write(Marking marking);

    /// <summary>The newest rule comes up most often, and more of the others join it as the set goes on.</summary>
    private Rules Mix(Slot slot, Rules[] taught)
    {
        var own = new Random((slot.Mode * StagesPerMode + slot.Num) * 7919 + (int)Game);
        Rules[] available = [.. Enum.GetValues<Rules>().Where(rule => known.HasFlag(rule)), .. taught];
        return available.Where(rule => own.Chance((rule == available[^1] ? 0.7 : 0.4) + 0.7 * slot.Overall))
            .Aggregate(Rules.None, (all, rule) => all | rule);
    }

    /// <summary>Marks a figure several times over, the more the later the stage, and keeps the hardest.</summary>
    private Level? Finish(Figure figure, Rules rules, Slot slot, int chapter, Random random)
    {
        var (marker, isLesson) = (new Marker(figure, random), chapter % 2 != 0);
        var (marking, bits) = Enumerable.Range(0, isLesson ? 1 : 2 + (int)(30 * slot.Overall * slot.Overall))
            .Select(_ => marker.Mark(rules, density: isLesson ? 0.25 : double.Lerp(0.15, 0.36, slot.Overall)))
            .OfType<Marking>()
            .Select(marking => (Marking: marking, Bits: new RandomStrokes(marking).Surprise(random)))
            .DefaultIfEmpty()
            .MaxBy(rated => rated.Bits);
        if (marking is null || Write(marking) is not { } text)
        {
            return null;
        }

        // A picture may come again under other rules.
        var shown = (marking.Arrows.Count > 0, marking.Passes.Contains(2), marking.Transfer is not null, marking.Flipping.Count > 0);
        return new Level(text, figure.IsPicture ? $"{figure.Picture}{shown}" : figure.Key, bits + marking.Passes.Sum() / 6.0)
        {
            Chapter = chapter,
        };
    }
}
