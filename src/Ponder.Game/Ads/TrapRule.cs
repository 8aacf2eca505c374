namespace Ponder.Ad;

/// <summary>The odds of an offer, by how long there has been none.</summary>
public static class TrapRule
{
    public static bool FirstPassFinishTrap(int count) => count switch
    {
        < 3 => false,
        3 => Rng.Value <= 0.1f,
        4 => Rng.Value <= 0.45f,
        _ => true,
    };
}
