/*
 * Gives the drawings that code refers to a typed name, so that screens write Art.Coin and not a
 * path. Each property passes a fixed "folder/name" key to Named and does so on every read; nothing
 * is stored here. The folder tells the use: currencies, icons, tabs, slots or markers. The
 * compiler checks the property names but not the keys, so a renamed drawing needs its string
 * changed here too.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Theme;

// The icons that screens name in code. Those of items, talents and worlds are named by their tables.
public static partial class Art
{
    public static VectorSprite Coin => Named("currencies/coin");
    public static VectorSprite Gem => Named("currencies/gem");
    /// <summary>
    /// A drawing of its own, with its own key, and not Gem at a larger scale.
    /// </summary>
    public static VectorSprite GemsLarge => Named("currencies/gems-large");

    /// <summary>
    /// Keys are lower case with hyphens between words, so ArrowLeft becomes "icons/arrow-left" and
    /// FireRate "icons/fire-rate".
    /// </summary>
    public static VectorSprite Anvil => Named("icons/anvil");
    public static VectorSprite ArrowLeft => Named("icons/arrow-left");
    public static VectorSprite ArrowRight => Named("icons/arrow-right");
    public static VectorSprite Boss => Named("icons/boss");
    public static VectorSprite Clock => Named("icons/clock");
    public static VectorSprite Close => Named("icons/close");
    public static VectorSprite Damage => Named("icons/damage");
    public static VectorSprite Energy => Named("icons/energy");
    public static VectorSprite Experience => Named("icons/experience");
    public static VectorSprite FireRate => Named("icons/fire-rate");
    public static VectorSprite Gift => Named("icons/gift");
    /// <summary>
    /// Tied to Fingertip, whose pivot of 0.39 and 0.93 fits this drawing alone. If the hand is
    /// redrawn or its margins change, that point has to be measured again, or the hand will point
    /// beside its target.
    /// </summary>
    public static VectorSprite Hand => Named("icons/hand");

    /// <summary>The place in <see cref="Hand"/> that it points with, as a pivot.</summary>
    public static Vector2 Fingertip => new(0.39f, 0.93f);
    public static VectorSprite Health => Named("icons/health");
    public static VectorSprite Home => Named("icons/home");
    public static VectorSprite Info => Named("icons/info");
    public static VectorSprite Lock => Named("icons/lock");
    public static VectorSprite Music => Named("icons/music");
    public static VectorSprite Pause => Named("icons/pause");
    public static VectorSprite Play => Named("icons/play");
    public static VectorSprite Plus => Named("icons/plus");
    public static VectorSprite Power => Named("icons/power");
    public static VectorSprite Range => Named("icons/range");
    public static VectorSprite Replay => Named("icons/replay");
    public static VectorSprite Settings => Named("icons/settings");
    public static VectorSprite Shield => Named("icons/shield");
    public static VectorSprite SignalLost => Named("icons/signal-lost");
    public static VectorSprite Skull => Named("icons/skull");
    public static VectorSprite Sound => Named("icons/sound");
    public static VectorSprite Star => Named("icons/star");
    public static VectorSprite Tick => Named("icons/tick");
    public static VectorSprite Upgrade => Named("icons/upgrade");
    /// <summary>
    /// A separate key from Upgrade, so a screen picks between the two drawings itself.
    /// </summary>
    public static VectorSprite UpgradeOff => Named("icons/upgrade-off");
    public static VectorSprite Vibration => Named("icons/vibration");
    public static VectorSprite Video => Named("icons/video");
    public static VectorSprite Warning => Named("icons/warning");

    /// <summary>
    /// The suffix Tab exists only in the property name: AllTab reads "tabs/all". It keeps the names
    /// unique within the class, as with Home and HomeTab, which are different drawings.
    /// </summary>
    public static VectorSprite AllTab => Named("tabs/all");
    public static VectorSprite EquipmentTab => Named("tabs/equipment");
    public static VectorSprite GearTab => Named("tabs/gear");
    public static VectorSprite HomeTab => Named("tabs/home");
    public static VectorSprite OtherModeTab => Named("tabs/other-mode");
    public static VectorSprite ResourcesTab => Named("tabs/resources");
    public static VectorSprite RobotsTab => Named("tabs/robots");
    public static VectorSprite ShopTab => Named("tabs/shop");
    public static VectorSprite TalentTab => Named("tabs/talent");
    public static VectorSprite WeaponsTab => Named("tabs/weapons");

    /// <summary>
    /// Slot keys are singular where the tabs may be plural: WeaponSlot reads "slots/weapon", but
    /// WeaponsTab reads "tabs/weapons". Mixing them up still compiles.
    /// </summary>
    public static VectorSprite ArmorSlot => Named("slots/armor");
    public static VectorSprite HeadSlot => Named("slots/head");
    public static VectorSprite ShoesSlot => Named("slots/shoes");
    public static VectorSprite SupportSlot => Named("slots/support");
    public static VectorSprite WeaponSlot => Named("slots/weapon");

    /// <summary>
    /// Markers have drawings apart from the icons of similar name: ArrowMarker is neither ArrowLeft
    /// nor ArrowRight, and HealMarker has a different key from Health.
    /// </summary>
    public static VectorSprite ArrowMarker => Named("markers/arrow");
    public static VectorSprite ChestMarker => Named("markers/chest");
    public static VectorSprite EnemyMarker => Named("markers/enemy");
    public static VectorSprite HealMarker => Named("markers/heal");
}
