/*
 * Holds init-only data for one look; an object initialiser must supply the prefab, while either
 * sprite may stay null.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.Actors.Characters;

/// <summary>One look of a robot.</summary>
public sealed class CharacterStageData
{
    public Sprite? PreviewSprite { get; init; }
    public Sprite? LockedSprite { get; init; }
    public required Template Prefab { get; init; }
    public Vector3 HealthBarOffset { get; init; }
}
