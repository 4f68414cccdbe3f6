namespace Quenta.Rangefall.Game.Core.Startup;

/// <summary>Starts the application.</summary>
public sealed class Initialiser : Component;
