namespace Ponder.Tests;

/// <summary>Plays the tutorials whose finger shows swipes.</summary>
public static class SwipeGuides
{
    /// <summary>Repeats each swipe of the finger until the level is won, and answers how many there were.</summary>
    public static int FollowSwipeGuide(this HeadlessGame game)
    {
        var window = game.Find<PuzzleWindow>();
        var (finger, swipes) = (window.Guide.frmFinger, 0);
        for (; !window.IsWon && swipes < 10; swipes++)
        {
            game.WaitUntil(() => finger.tClick.IsPlaying);
            var from = finger.Position;
            game.WaitUntil(() => finger.tClick1.IsPlaying);
            game.Drag(from, finger.Position);
            game.Advance(0.3);
        }

        return swipes;
    }
}
