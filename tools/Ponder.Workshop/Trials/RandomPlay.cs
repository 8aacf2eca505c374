namespace Ponder.Workshop;

/// <summary>One seeded run of random input through the whole game.</summary>
public static class RandomPlay
{
    /// <summary>Plays, and answers the monkey for what it saw. Odd seeds start as a newcomer, even ones with coins to spend.</summary>
    public static Monkey Run(int seed, int inputs, ISave? save = null)
    {
        using var game = HeadlessGame.Start(new GameOptions { Seed = seed, Save = save });
        if (seed % 2 == 0)
        {
            CharModel.inst.AddGold(5000);
        }

        var monkey = new Monkey(game, new Random(seed));
        monkey.Roam(inputs);
        monkey.GoHome();
        return monkey;
    }
}
