using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.Services.Advertising.Local;

/// <summary>What a local ad shows: a picture and a tip about the game.</summary>
/// <param name="Accent">The colour of the light behind the picture.</param>
public sealed record AdCreative(Sprite Picture, Color Accent, string Title, string Tip);
