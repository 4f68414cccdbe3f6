namespace Quenta.Rangefall.Engine.UI;

/// <summary>
/// The switch for a canvas's input: while it is disabled, the pointer passes through everything below it but for
/// what has a raycaster of its own. A canvas that is never switched needs none.
/// </summary>
public sealed class Raycaster : Component;
