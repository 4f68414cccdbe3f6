namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>The game is in a state that it must never be in.</summary>
public sealed class UnsoundException(string message) : Exception(message);

/// <summary>No input leads back to a playable level.</summary>
public sealed class StuckException(string message) : Exception(message);
