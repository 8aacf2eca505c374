namespace Ponder;

/// <summary>The colour themes. Saves hold the numbers.</summary>
public enum GameTheme
{
    NORMAL = 0,
    CHRISTMAS = 1,
    NIGHT = 2,
}
