namespace Quenta.Rangefall.Game.Actors.Player;

/// <summary>Where a model carries one family of guns: levelled in a fight, and shown off in the menus.</summary>
public sealed record GunHolder(SceneObject InGame, SceneObject Menu);
