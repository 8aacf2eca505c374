namespace Ponder;

/// <summary>What an impression earned, in millionths of a dollar, and how precisely the network knows it.</summary>
public readonly record struct AdValue(int Precision, long Micros);
