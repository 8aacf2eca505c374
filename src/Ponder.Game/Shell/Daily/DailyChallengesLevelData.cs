namespace Ponder;

/// <summary>The tuning of the daily challenges. Each model is a [low, high] range of stages ahead of the player.</summary>
public sealed class DailyChallengesLevelData
{
    public int[] model_1 { get; set; } = [];

    public int[] model_2 { get; set; } = [];

    public int[] model_3 { get; set; } = [];

    /// <summary>The weight of each entry of <see cref="gameName"/>.</summary>
    public int[] gameProbability { get; set; } = [];

    public GameName[] gameName { get; set; } = [];

    public int state { get; set; }

    /// <summary>Draws a game by weight; a weight of 0 or less is never drawn.</summary>
    public GameName DrawGame()
    {
        var draw = Rng.Range(0, gameProbability.Where(weight => weight > 0).Sum());
        var index = 0;
        while (draw >= gameProbability[index])
        {
            draw -= Math.Max(0, gameProbability[index++]);
        }

        return gameName[index];
    }
}
