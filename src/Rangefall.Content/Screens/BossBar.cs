// SEED
namespace Quenta.Rangefall.Content.Screens;

public static class BossBar
{
    /// <summary>
    /// Returns the behaviour, not the widget; its Owner leads to the widget.
    /// </summary>
    public static BossHealthBarBehaviour Build() => new Widget("BossBar").Add(new BossHealthBarBehaviour());
}
