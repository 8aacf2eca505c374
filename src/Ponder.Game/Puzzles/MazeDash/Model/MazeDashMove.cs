using static Ponder.Puzzles.MazeDash.MazeDashItemTriggerCondition;

namespace Ponder.Puzzles.MazeDash;

/// <summary>A swipe being played out: it is planned at once, and then applied to the position cell by cell as time passes.</summary>
public sealed class MazeDashMove
{
    private const float AtRest = -1;

    private readonly MazeDashModelTool _rules;
    private readonly MazeDashState _state;

    /// <summary>For each player, how many cells it has come since it left the cell before its head.</summary>
    private readonly float[] _lstMoveDistance;

    public MazeDashMove(MazeDashModelTool rules, MazeDashState state, MazeDashDirection direction)
    {
        (_rules, _state, Direction) = (rules, state, direction);
        rules.AchievePlayerMoveInfo(direction, state.lstPlayerModel, [.. state.lstItem]);
        state.lstPlayerModel.ForEach(player => player.direction = direction);
        MovesAnybody = state.lstPlayerModel.Exists(player => player.lstPlayerBodyTemp.Count > 0);
        _lstMoveDistance = [.. state.lstPlayerModel.Select(_ => 1f)];
    }

    public MazeDashDirection Direction { get; }

    public bool MovesAnybody { get; }

    /// <summary>The player that came to rest last, so far.</summary>
    public int LastStopped { get; private set; }

    public bool IsOver => _lstMoveDistance.All(distance => distance == AtRest);

    /// <summary>How far a player's head has come into its cell, from 0 to 1.</summary>
    public float Arrival(int player) => _lstMoveDistance[player] == AtRest ? 1 : Math.Min(1, _lstMoveDistance[player]);

    public void Advance(float seconds)
    {
        foreach (var (index, player) in _state.lstPlayerModel.Index())
        {
            ref var distance = ref _lstMoveDistance[index];
            distance += distance == AtRest ? 0 : player.speed * seconds;
            while (distance >= 1)
            {
                var hasJumped = UseItems(player);
                if (player.lstPlayerBodyTemp.Count == 0)
                {
                    (distance, LastStopped) = (AtRest, index);
                    break;
                }

                player.Commit();
                _state.needFillCount--;
                distance -= hasJumped ? 0 : 1;
            }
        }
    }

    /// <summary>
    /// Fires the items under and ahead of the head; true for a jump, which touches nothing behind the gate it enters.
    /// </summary>
    private bool UseItems(MazeDashPlayerModel player)
    {
        var head = player.lstPlayerBody[^1];
        if (_rules.UseItemHandle(player, _state.lstItem, head, THROUGH).transferPos is { } exit)
        {
            _state.lstPassedTransfer.AddRange((head, player.direction), (exit, player.direction.GetReverseDirection()));
            return true;
        }

        if (_rules.GetNextPos(player.direction, head) is { } next)
        {
            _rules.UseItemHandle(player, _state.lstItem, next, COLLISION);
        }

        return false;
    }
}
