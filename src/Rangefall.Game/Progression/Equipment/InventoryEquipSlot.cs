/*
 * Holds the picture, level and rarity frame of a slot, and the placeholder shown while it is
 * empty. ShowItem fills these in and clears IsEmpty, which switches the placeholder off.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Progression.Equipment;

/// <summary>A place beside the robot that shows one thing that it carries.</summary>
public abstract class InventoryEquipSlot : Component
{
    public const string LEVEL_TEXT = "LV.{0}";

    public required Image icon;
    public required Label textLevel;
    public required SceneObject emptySlot;
    public required Image frameRarity;

    public Button Button => Owner.Get<Button>();

    public bool IsEmpty
    {
        get;
        set
        {
            // The initial true goes straight to the backing field, so emptySlot is first touched
            // when the value changes to false.
            if (field != value)
                emptySlot.Active = field = value;
        }
    } = true;

    public virtual void Init() { }

    public void ShowItem(Sprite? picture, int level, Sprite? frame)
    {
        icon.Sprite = picture;
        textLevel.Text = string.Format(LEVEL_TEXT, level);
        IsEmpty = false;
        frameRarity.Sprite = frame;
    }
}
