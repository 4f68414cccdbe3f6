namespace Quenta.Rangefall.Game.Actors.Companions;

/// <summary>Whatever a health bar can show.</summary>
public interface IHealth
{
    float CurrentHealth { get; }
    float MaxHealth { get; }
}
