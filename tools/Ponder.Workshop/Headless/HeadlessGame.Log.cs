/*
 * Keeps the game's log and turns errors that no one allowed into exceptions. Record files each
 * entry as it arrives, and ThrowOnErrors later raises what has gathered, so an error surfaces at
 * that call and not where it was logged.
 */
using System.Collections.Concurrent;

namespace Ponder.Workshop;

public sealed partial class HeadlessGame
{
    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly ConcurrentQueue<LogEntry> _unexpected = [];
    private string[] _allowed = [];

    /// <summary>Everything that was logged, across restarts.</summary>
    public IReadOnlyList<LogEntry> Logged => [.. _log];

    public IEnumerable<string> Warnings => _log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    /// <summary>Runs an action that must log an error holding <paramref name="fragment"/>.</summary>
    public void ExpectError(string fragment, Action action)
    {
        // The number of entries so far marks where those of the action begin, so an earlier error
        // cannot satisfy the check.
        var (allowed, seen) = (_allowed, _log.Count);
        AllowErrors(fragment);
        action();
        _allowed = allowed;
        // Other errors are raised first, ahead of the complaint that the expected one is missing.
        ThrowOnErrors();
        if (!_log.Skip(seen).Any(entry => entry.IsError && entry.Message.Contains(fragment)))
        {
            throw new PlayException($"No error with \"{fragment}\" was logged.");
        }
    }

    /// <summary>From now on, errors that hold <paramref name="fragment"/> do not fail the game.</summary>
    public void AllowErrors(string fragment) => _allowed = [.. _allowed, fragment];

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        // Judged on arrival: ending an allowance later does not make an error already let through
        // count.
        if (entry.IsError && !_allowed.Any(entry.Message.Contains))
        {
            _unexpected.Enqueue(entry);
        }
    }

    private void ThrowOnErrors()
    {
        if (!_unexpected.IsEmpty)
        {
            var errors = string.Join('\n', _unexpected.Distinct());
            // Emptied before throwing, so the next call does not report the same errors again.
            _unexpected.Clear();
            throw new PlayException($"The game logged:\n{errors}");
        }
    }
}
