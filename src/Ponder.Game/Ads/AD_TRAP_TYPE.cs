namespace Ponder.Ad;

/// <summary>What <see cref="AdTrap"/> counts.</summary>
public static class AD_TRAP_TYPE
{
    public const string FIRST_PASS_FINISH = "first_pass_finish";
}
