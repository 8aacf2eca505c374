using System.Globalization;

namespace Ponder.Workshop.Puzzles.Strokes;

/// <summary>Things drawn by hand: houses, boats, animals. Only the right half is written down, with y up.</summary>
/// <remarks>
/// A drawing is lines parted by ";", each a chain of "x,y". "~45" bends the way to the next point to the left, and "~45/-20"
/// gives each end its own angle. A line that begins with "?" may be left out. A drawing that begins with ">" lies on its side.
/// </remarks>
public static partial class Pictures
{
    /// <summary>The house of the first lesson.</summary>
    public static Figure House => Draw("0,2.9 2,.9 2,-2.6 -2,-2.6; -2,.9 2,.9", _ => true);

    /// <summary>The leaf of the first lesson in curves.</summary>
    public static Figure Leaf => Draw("0,2.9 ~25/45 2,-.6 ~50/30 0,-2.6 0,2.9", _ => true);

    public static Figure? Make(Commission commission, Random random)
    {
        var detail = random.NextDouble();
        var figure = Draw(random.Pick(commission.IsCurved ? Curved : Straight), _ => random.Chance(detail));
        return Math.Abs(figure.Strands.Length - commission.Size) <= 2 + commission.Size / 4 && commission.Accepts(figure) ? figure : null;
    }

    private static Figure Draw(string drawing, Func<string, bool> keep)
    {
        var lines = drawing.TrimStart('>').Split(';', StringSplitOptions.TrimEntries).Where(line => line[0] != '?' || keep(line));
        var whole = new Figure(lines.SelectMany(Read).SelectMany(strand => new[] { strand, strand.Mapped(Matrix3x2.CreateScale(-1, 1)) }));
        var turn = Matrix3x2.CreateRotation(drawing[0] == '>' ? -MathF.PI / 2 : 0);
        List<Strand> strands = [];
        foreach (var strand in whole.Strands.SelectMany(strand => Cut(strand, whole.Points)).Select(strand => strand.Mapped(turn)))
        {
            if (!strands.Exists(strand.Matches))
            {
                strands.Add(strand);
            }
        }

        return new Figure(strands) { Picture = drawing };
    }

    private static IEnumerable<Strand> Read(string line)
    {
        var (last, bend) = (default(Vector2?), Vector2.Zero);
        foreach (var word in line.TrimStart('?').Split(' '))
        {
            var numbers = Array.ConvertAll(word.TrimStart('~').Split(',', '/'), text => float.Parse(text, CultureInfo.InvariantCulture));
            var pair = new Vector2(numbers[0], numbers[^1]);
            if (word[0] != '~' && last is { } start)
            {
                yield return Strand.Bent(start, pair, bend.X, bend.Y);
            }

            (last, bend) = word[0] == '~' ? (last, pair) : (pair, Vector2.Zero);
        }
    }

    /// <summary>Parts a straight strand at the points that lie on it.</summary>
    private static IEnumerable<Strand> Cut(Strand strand, List<Vector2> points)
    {
        var line = new Segment(strand.Start, strand.End);
        var stops = points.Where(point => line.Contains(point, Strand.Snap)).OrderBy(line.Project).ToList();
        return strand.IsStraight ? stops.Zip(stops.Skip(1), (from, to) => Strand.Arc(from, to, 0)) : [strand];
    }
}
