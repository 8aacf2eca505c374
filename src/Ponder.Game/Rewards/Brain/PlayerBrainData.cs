namespace Ponder;

/// <summary>One row of a ranking.</summary>
public sealed record PlayerBrainData(string name, int brain);
