/*
 * Makes Tangram levels from hand-drawn silhouettes, one drawing per stage. Make has AnimalCutter
 * cut the drawing into the slot's number of pieces and gives up with null if that fails. Otherwise
 * Backtracks rates the draft by loading it into a game model and searching for exact covers of
 * sample points.
 */
using Ponder.Puzzles.Tangram;

namespace Ponder.Workshop.Puzzles.Tangram;

/// <summary>The silhouettes: each stage is one of the drawings in Animals.txt, cut up.</summary>
public sealed class AnimalLevels() : LevelSet(GameName.TANGRAM_SHAPES)
{
    private static readonly (int First, int Last)[] PieceCounts = [(4, 7), (7, 9), (9, 12)];

    public override int Modes => 3;

    public override int StagesPerMode => 10;

    public override int Candidates => 4;

    public override StageId Largest => TangramKit.LargestOf(Game);

    public override Level? Make(Slot slot, Random random)
    {
        // The order of the drawings decides their stage: mode 1, stage 3 takes index 12.
        var animal = Animal.All[slot.Mode * StagesPerMode + slot.Num - 1];
        var count = slot.Ramp(PieceCounts[slot.Mode].First, PieceCounts[slot.Mode].Last);
        if (new AnimalCutter(animal, random).Cut(count) is not { } pieces)
        {
            return null;
        }

        var draft = new TangramDraft([animal.Outline, .. animal.Eyes.Select(eye => new Polygon(eye.Points.Reverse()))], pieces);
        return draft.ToCandidate(slot, animal.Name, Backtracks(draft.ToLevel(guided: false)));
    }

    /// <summary>The pieces share no grid, so probes spread over the figure stand in for the cells that have to be covered.</summary>
    private static double Backtracks(TangramLevelData level)
    {
        var model = new TangramModel();
        model.Init(level);
        var rules = new TangramModelProxy(model);
        // One probe per cell, off the drawings' half-unit grid: cell (2, 3) gives (2.437, 3.571).
        var probes = Cell.Grid(level.columnCount, level.lineCount).Select(cell => cell.ToVector() + new Vector2(0.437f, 0.571f))
            .Where(probe => level.canPlaceContainer.Contains(probe) && !level.lstHollowedPolygon.Any(hole => hole.Contains(probe)))
            .ToList();

        // Each probe takes one bit, so a figure can have at most 128.
        UInt128 Under(Polygon shape) => Masks.Of(Enumerable.Range(0, probes.Count).Where(probe => shape.Contains(probes[probe])));
        // Tries each corner on each base point: corner (1, 2) on point (4, 5) gives position (3,
        // 3). Positions that cover the same probes count once.
        var places = level.lstPolygon.Select((piece, index) => level.basePoint
            .SelectMany(point => piece.Points.Select(corner => point - corner))
            .Where(position => rules.CanPlaceShape(index, position))
            .Select(position => Under(model.ShapeAt(index, position)))
            .Distinct());
        return ExactCover.Search(Masks.Of(Enumerable.Range(0, probes.Count)), places).BacktracksPerSolution;
    }
}
