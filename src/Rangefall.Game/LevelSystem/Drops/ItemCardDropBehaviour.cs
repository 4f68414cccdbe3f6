/*
 * Dresses a thrown drop as a card, with a glow on landing and a sound on arrival, while
 * BaseDropBehaviour runs its flight and pick-up. Drop.DropCards calls SetCard only after the throw
 * has begun. The three setters write the same picture and title, so the last one called decides
 * what shows.
 */
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.LevelSystem.Drops;

/// <summary>A card: one upgrade piece lying on the floor.</summary>
public sealed class ItemCardDropBehaviour : BaseDropBehaviour
{
    private const float GlowScale = 7;
    private const float GlowSeconds = 0.2f;

    public required Image itemImage;
    public required Image backImage;
    public required Label titleText;

    /// <summary>The glow behind the card, which opens as it lands.</summary>
    public required SceneObject particleObject;
    public List<ParticleEmitter> rarityParticles = [];

    public WeaponData? Data { get; private set; }
    public CategoryWeaponData? NewData { get; private set; }
    public WeaponType WeaponType { get; private set; }
    public WeaponCategory WeaponCategory { get; private set; }
    public ResourceData? ResourceData { get; private set; }

    protected override float PickHeight => 0.6f;

    public override void Initialise(
        DropData dropData,
        float availableToPickDelay,
        float autoPickDelay,
        bool ignoreCollector
    )
    {
        base.Initialise(dropData, availableToPickDelay, autoPickDelay, ignoreCollector);
        // A pooled card may still have its glow open from the last landing, so it is closed before
        // OnLanded opens it again.
        particleObject.LocalScale = Vector3.Zero;
    }

    public void SetCard(ResourcePieceType type)
    {
        Owner.Name = $"{type}";
        ResourceData = ResourceController.Database.GetResourceDataByType(type);
        (itemImage.Sprite, titleText.Text) = (ResourceData.Icon, ResourceData.NameUI);
    }

    public void SetCardData(WeaponType type)
    {
        (WeaponType, Data) = (type, WeaponsController.GetWeaponData(type));
        (itemImage.Sprite, titleText.Text) = (Data.Icon, Data.Name);

        backImage.Color = Data.RarityData.MainColor;
        // Takes the rarity's colour but keeps each emitter's own alpha.
        foreach (var particles in rarityParticles)
            particles.Tint = backImage.Color.WithAlpha(particles.Tint.A);
    }

    /// <summary>
    /// When no data is found for the category, the card shows no picture and an empty title.
    /// </summary>
    public void SetCardDataByCategories(WeaponCategory category)
    {
        (WeaponCategory, NewData) = (category, WeaponsController.GetCategoryData(category));
        (itemImage.Sprite, titleText.Text) = (NewData?.Icon, NewData?.CategoryName ?? "");
    }

    /// <summary>
    /// Tracked, so that a pick-up or hiding during the 0.2 seconds stops the growth.
    /// </summary>
    protected override void OnLanded() =>
        Track(particleObject.DOScale(GlowScale, GlowSeconds).SetEasing(Ease.Type.SineOut));

    /// <summary>
    /// Reached only at the end of the flight to the robot, so a card collected at the exit makes no
    /// sound.
    /// </summary>
    protected override void OnReachedRobot()
    {
        base.OnReachedRobot();
        AudioController.PlaySound(AudioController.Sounds.collectItem);
    }
}
