using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Game.Progression.Resources;

/// <summary>One kind of piece or currency: how it is shown, and how many pieces are owned.</summary>
public sealed class ResourceData
{
    public required ResourcePieceType ResourceType { get; init; }

    /// <summary>The name to show to the player.</summary>
    public required string NameUI { get; init; }
    public Sprite? Icon { get; init; }

    /// <summary>The picture on reward cards, crate results and inventory cards.</summary>
    public Sprite? RewardItemIcon { get; init; }
    public Sprite? FramItemShop { get; init; }
    public ResourcePieceSave Save { get; private set; } = new();
    public string ResourceName => ResourceType.ToString();
    public int CardsAmount => Save.CardsAmount;
    public string Name => Save.ResourceName;

    public void Initialise()
    {
        Save = SaveController.GetSaveObject<ResourcePieceSave>($"Resource_{ResourceName}");
        Save.ResourceName = ResourceName;
    }
}

/// <summary>The pieces owned of one kind.</summary>
public sealed class ResourcePieceSave : ISaveObject
{
    public int CardsAmount;
    public string ResourceName = "";

    public void Flush() { }
}
