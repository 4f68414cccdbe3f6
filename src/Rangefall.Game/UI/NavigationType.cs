namespace Quenta.Rangefall.Game.UI;

/// <summary>The tab of the bottom bar that is showing.</summary>
public enum NavigationType
{
    None = 0,
    Shop = 1,
    Equipment = 2,
    Home = 3,
    Talent = 4,
    OtherMode = 5,
}
