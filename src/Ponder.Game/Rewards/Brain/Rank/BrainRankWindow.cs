/*
 * Plays a simulated ranking as an animation. OnInit fills the list with the player in the last
 * row, scrolls there and passes the player's rank to Climb. Climb moves rows only by their offsets
 * and never reorders the list, so an index keeps meaning the same player throughout, and the rank
 * numbers have to be rewritten once the rows have come to rest.
 */
using Ponder.UI.Brain;

namespace Ponder;

/// <summary>A made-up ranking for the current puzzle's attribute, in which the player climbs from the last place.</summary>
public sealed class BrainRankWindow : DialogWindow
{
    private const float Lifted = 1.2f, LiftSeconds = 0.5f, SecondsPerRow = 0.05f;

    /// <summary>The rows that stay in view above the player's.</summary>
    private const int RowsAbove = 3;

    private ListView List => Skin<UIBrainRankFrame>().frmRenders;

    protected override void OnInit()
    {
        base.OnInit();
        var (lobby, game) = (LobbyModel.inst, GameSltInfo.name);
        var players = BrainModel.inst.SimulateBrainRank(lobby, NpcModel.inst, game, out var selfRank);
        Skin<UIBrainRankFrame>().frame.Title = BrainModel.GetBrainTypeDesc(lobby.GetGameBrief(game).brainType);
        List.Render<UIBrainRankRender>((index, row) =>
        {
            row.ShowRank(index + 1);
            // The simulated ranking puts the player last, whatever the rank in selfRank.
            row.ctrlIsSelf.Index = index == players.Count - 1 ? 1 : 0;
            row.txtName.Text = players[index].name;
            row.txtBrain.Text = $"{players[index].brain}";
        });
        List.Count = players.Count;
        List.ScrollTo(players.Count - 1);
        Climb(selfRank);
    }

    private UIBrainRankRender Row(int index) => List.Item<UIBrainRankRender>(index);

    private void Climb(int selfRank)
    {
        var (last, place) = (List.Count - 1, selfRank - 1);
        // The pitch is the step from one row to the next, measured on the first two, so the list
        // needs at least two players.
        var (self, pitch) = (Row(last), Row(1).Position - Row(0).Position);
        // The scroll ends three rows above the player's new place, or at the first row if there
        // are fewer: rank 6 is place 5, so row 2 comes to the top.
        var (scrollFrom, scrollTo) = (List.ScrollPosition, Row(Math.Max(place - RowsAbove, 0)).Y - List.Gap.Y);
        // With 10 players and rank 4, last is 9 and place is 3, so the climb covers 6 rows in 0.3
        // seconds.
        Tweens.Sequence().SetOwner(this)
            .Append(self.TweenScale(Lifted, LiftSeconds).SetEase(Ease.QuadIn))
            .AppendInterval(LiftSeconds)
            .Append(Tweens.To(0f, 1f, (last - place) * SecondsPerRow, Move).SetEase(Ease.Linear))
            .AppendInterval((last - place) * SecondsPerRow)
            .Append(self.TweenScale(1, LiftSeconds).SetEase(Ease.BackIn))
            .AppendCallback(Renumber);

        void Move(float progress)
        {
            List.ScrollPosition = float.Lerp(scrollFrom, scrollTo, progress);
            self.Offset = pitch * (place - last) * progress;
            for (var overtaken = place; overtaken < last; overtaken++)
            {
                // Each overtaken row slides down by one pitch, so together they fill the player's
                // old slot and free the new one.
                Row(overtaken).Offset = pitch * progress;
            }
        }

        void Renumber()
        {
            self.ShowRank(selfRank);
            for (var overtaken = place; overtaken < last; overtaken++)
            {
                // A row at index 3 showed rank 4 and now stands one lower, so it shows 5.
                Row(overtaken).ShowRank(overtaken + 2);
            }
        }
    }
}
