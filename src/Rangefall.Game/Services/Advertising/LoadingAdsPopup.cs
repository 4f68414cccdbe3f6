namespace Quenta.Rangefall.Game.Services.Advertising;

/// <summary>Marks the cover that hides the game, and blocks its input, while a full-screen ad opens and closes.</summary>
public sealed class LoadingAdsPopup : Component;
