namespace Ponder.Tests;

/// <summary>Plays the tutorials whose finger shows swipes.</summary>
public static class SwipeGuides
{
    /// <summary>
    /// Repeats each swipe of the finger until the level is won, and answers how many there were; shows each swipe to
    /// <paramref name="seen"/> first.
    /// </summary>
    public static int FollowSwipeGuide(this HeadlessGame game, Action<Vector2, Vector2>? seen = null)
    {
        var window = game.Find<PuzzleWindow>();
        var (finger, swipes) = (window.Guide.frmFinger, 0);
        for (; !window.IsWon && swipes < 10; swipes++)
        {
            game.WaitUntil(() => finger.tClick.IsPlaying);
            var from = finger.Position;
            game.WaitUntil(() => finger.tClick1.IsPlaying);
            seen?.Invoke(from, finger.Position);
            game.Drag(from, finger.Position);
            game.Advance(0.3);
        }

        return swipes;
    }
}
