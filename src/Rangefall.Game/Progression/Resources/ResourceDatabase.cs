namespace Quenta.Rangefall.Game.Progression.Resources;

/// <summary>One entry for every <see cref="ResourcePieceType"/>, in the order of the resources tab.</summary>
public sealed class ResourceDatabase
{
    public required ResourceData[] Resources { get; init; }

    public ResourceData GetResourceDataByType(ResourcePieceType type) =>
        Array.Find(Resources, resource => resource.ResourceType == type) ?? Resources.StandIn("Resource", type);

    public ResourceData GetResourceByIndex(int index) => Resources[index % Resources.Length];
}
