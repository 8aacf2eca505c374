namespace Ponder;

/// <summary>For the checks that a level must pass before it is played.</summary>
public static class LevelCheck
{
    /// <exception cref="InvalidDataException">The condition does not hold.</exception>
    public static void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new InvalidDataException(complaint);
        }
    }
}
