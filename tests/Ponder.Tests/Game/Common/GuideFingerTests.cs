/*
 * Times one round of the tutorial finger, from the start of one press to the start of the next,
 * and checks whether it lifted in between.
 */
namespace Ponder.Tests;

public class GuideFingerTests
{
    /// <summary>Fold presses, waits 0.5, moves 0.5, lifts and waits 0.5; one-stroke moves for 2; curves wait, move, wait and never lift.</summary>
    [Theory]
    [InlineData(GameName.FOLDING_BLOCKS, 1.5, true)]
    [InlineData(GameName.ONE_LINE, 3.0, true)]
    [InlineData(GameName.ONE_LINE_CURVE, 1.5, false)]
    public void A_tutorial_finger_repeats_the_round_of_its_puzzle(GameName type, double period, bool lifts)
    {
        using var game = HeadlessGame.Start();
        game.Enter(type);
        var finger = game.Find<PuzzleWindow>().Guide.frmFinger;
        // The first press may already be under way when it is found. Waiting for it to end and for
        // the next to begin puts the start time at the very beginning of a press.
        game.WaitUntil(() => finger.tClick.IsPlaying);
        game.WaitUntil(() => !finger.tClick.IsPlaying);
        game.WaitUntil(() => finger.tClick.IsPlaying);
        var (start, lifted) = (Clock.Time, false);
        // Looks for the lift at every poll, because tClick1 may have stopped again by the time the
        // round is over.
        bool Pressing(bool pressing)
        {
            lifted |= finger.tClick1.IsPlaying;
            return finger.tClick.IsPlaying == pressing;
        }

        game.WaitUntil(() => Pressing(false));
        game.WaitUntil(() => Pressing(true));
        Assert.Equal(period, Clock.Time - start, 0.05);
        Assert.Equal(lifts, lifted);
    }
}
