namespace Quenta.Rangefall.Engine.Navigation;

/// <summary>What moves a <see cref="NavAgent"/>.</summary>
public enum AgentRole
{
    /// <summary>It walks to its destination, and makes room for others.</summary>
    Steered,

    /// <summary>A script moves it. Others can stand in its way, but never push it.</summary>
    Driven,

    /// <summary>Nothing does: its object is never moved or turned, and others go round it.</summary>
    Fixed,
}
