namespace Quenta.Rangefall.Game.Services.Advertising;

/// <summary>Where the game and its maker are found. An empty address opens nothing.</summary>
/// <param name="GroupDeepLink">The one link that may have a scheme other than http or https.</param>
public sealed record MakerLinks(string StoreAddress, string DeveloperId, string GroupDeepLink, string GroupPage);
