/*
 * Ties one bot to this driver.
 */
using Quenta.Rangefall.Dev.Bot;

namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
    /// <summary>
    /// Built on first use; later reads return the same bot.
    /// </summary>
    public PlayerBot Bot => field ??= new PlayerBot(this);
}
