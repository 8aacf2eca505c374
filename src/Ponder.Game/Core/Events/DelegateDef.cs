namespace Ponder;

/// <summary>The callback shapes that windows hand to shared controls.</summary>
public static class DelegateDef
{
    /// <summary>Does one thing now and answers whether it was done, as a hint that was given or not.</summary>
    public delegate bool calleeVoid2Bool();

    /// <summary>Starts something that takes time and runs <paramref name="callee"/> once it is done.</summary>
    public delegate void calleeDelayInvoke(Action callee);
}
