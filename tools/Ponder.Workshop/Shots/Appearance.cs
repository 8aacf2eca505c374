namespace Ponder.Workshop;

/// <summary>The language and the theme that a scratch game starts in; a null language is the system's.</summary>
public sealed record Appearance(string? Language = null, GameTheme Theme = GameTheme.NORMAL)
{
    /// <summary>Writes the choices into the save, before the game reads it.</summary>
    public void Apply()
    {
        Prefs.SetInt(PrefsDef.GAME_THEME, (int)Theme);
        if (Language is not null)
        {
            Prefs.SetString("langue_code", Language);
        }
    }
}
