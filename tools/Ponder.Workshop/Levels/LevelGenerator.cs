namespace Ponder.Workshop;

/// <summary>Turns a set's candidates into its modes: all different, ordered by difficulty, and the same on every run.</summary>
public static class LevelGenerator
{
    /// <summary>Makes the first <paramref name="modes"/> modes. A mode does not depend on those after it.</summary>
    public static IReadOnlyList<Level[]> Generate(LevelSet set, int modes, Action? slotFilled = null)
    {
        var draws = Enumerable.Range(0, modes * set.StagesPerMode).Select(index => new Draw(set, index)).ToList();

        // Every attempt has a seed of its own, so the order in which threads work changes nothing.
        Work.Each(draws, draw =>
        {
            draw.Fill();
            slotFilled?.Invoke();
        });

        var taken = new Taken([], [.. LevelRepeats.ShippedBefore(set).Select(set.KeyOf)]);
        var picks = draws.Select(draw => draw.Pick(taken)).ToList();
        return [.. picks.Chunk(set.StagesPerMode).Select((levels, mode) => Arrange(set, (GameMode)mode, levels))];
    }

    private static Level[] Arrange(LevelSet set, GameMode mode, Level[] levels) =>
    [
        .. levels.OrderBy(level => level.Chapter).ThenBy(level => level.Difficulty)
            .Select((level, index) => level with { Text = set.Stamp(level.Text, new StageId(set.Game, mode, index + 1)) }),
    ];

    /// <param name="Keys">The generator's keys of the levels picked.</param>
    /// <param name="Shipped">The family's keys of those and of the levels that the sets before this one ship.</param>
    private sealed record Taken(HashSet<string> Keys, HashSet<string> Shipped);

    /// <summary>The candidates for one slot.</summary>
    private sealed class Draw(LevelSet set, int index)
    {
        private readonly List<Level> _candidates = [];
        private readonly Slot _slot = new(
            Mode: index / set.StagesPerMode,
            Num: (index % set.StagesPerMode) + 1,
            Progress: Share(index % set.StagesPerMode, set.StagesPerMode),
            Overall: Share(index, set.Modes * set.StagesPerMode));

        private int _attempt;

        public void Fill()
        {
            while (_candidates.Count < set.Candidates && _attempt < set.Attempts)
            {
                if (Attempt() is { } level)
                {
                    _candidates.Add(level);
                }
            }
        }

        public Level Pick(Taken taken)
        {
            bool IsTaken(Level level) => taken.Keys.Contains(level.Key) || taken.Shipped.Contains(set.KeyOf(level.Text));
            while (_candidates.All(IsTaken))
            {
                if (_attempt >= set.Attempts)
                {
                    throw new InvalidOperationException($"{set.Game} {_slot.Mode + 1}_{_slot.Num}: no attempt gave a new level.");
                }

                _candidates.Clear();
                Fill();
            }

            _candidates.RemoveAll(IsTaken);
            var rank = (int)Math.Round(Math.Clamp(set.Ambition(_slot), 0, 1) * (_candidates.Count - 1));
            var pick = _candidates.OrderBy(level => level.Difficulty).ElementAt(rank);
            taken.Keys.Add(pick.Key);
            taken.Shipped.Add(set.KeyOf(pick.Text));
            return pick;
        }

        private static double Share(int position, int count) => (double)position / Math.Max(1, count - 1);

        /// <summary>
        /// Scrambles neighbouring numbers apart (the SplitMix64 finaliser): close seeds would give related sequences.
        /// </summary>
        private static int Seed(ulong bits)
        {
            bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
            bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
            return (int)((bits ^ (bits >> 31)) >> 33);
        }

        private Level? Attempt()
        {
            var random = new Random(Seed(((ulong)set.Game << 56) | ((ulong)index << 32) | (uint)_attempt++));
            using var scope = Scope.Create();
            Scope.Set<IHost>(new HeadlessHost(random));
            return set.Make(_slot, random);
        }
    }
}
