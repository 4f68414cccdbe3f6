using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.UI.Layouts;
using Quenta.Rangefall.Game.UI.Overlays;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.UI;

/// <summary>The root of the game scene's interface, and the way to its pages, popups and tabs from anywhere.</summary>
public sealed partial class UIController : Component
{
    private static UIController? uiController;

    public required FloatingCloud currencyCloud;
    public required NotchSaveArea notchSaveArea;
    public required TextWaringPopUp warningTextPopup;

    public static bool IsTablet { get; private set; }

    private static readonly List<SceneObject> itemsCharacterInventoryList = [];
    private static readonly List<SceneObject> itemsResourceInventoryList = [];
    private static readonly Dictionary<TypeOfEquipmentTab, List<SceneObject>> equipmentTabDictionary = [];
    private static readonly Dictionary<TypeOfEquipmentTab, InventoryTab> tabInventoryDictionary = [];

    /// <summary>The buttons of the weapon, gear and resource tabs, in that order. The robots have a popup instead.</summary>
    public List<InventoryTab> inventoryTabs = [];

    public static TypeOfEquipmentTab CurrentEquipmentTabType { get; set; }

    private static NavigationType navigationType;
    private static PopupBase? currentActiveUI;

    private static readonly List<UIPage> pages = [];
    private static readonly Dictionary<Type, UIPage> pagesLink = [];
    private static SimpleCallback? localPageClosedCallback;

    /// <summary>The pages that are not direct children of the root.</summary>
    public UIPage[] otherPages = [];

    public static event PageCallback? OnPageOpenedEvent;
    public static event PageCallback? OnPageClosedEvent;

    /// <summary>The five tab panels and the dialogs.</summary>
    public required IReadOnlyDictionary<UIPopUpType, PopupBase> uiComponents;

    private PopupBase? currentActivePopUp;
    private UIPopUpType currentPopupType;

    /// <summary>Raised a moment after a popup or a tab opens, when it has come to rest.</summary>
    public static event Action? OnOpenPopupUI;

    public static event PopupWindowCallback? OnPoupWindowStateChanged;

    public static Canvas MainCanvas => Instance.Owner.Get<Canvas>();
    public static CanvasScaler CanvasScaler => Instance.Owner.Get<CanvasScaler>();
    public static UIGame GamePage => GetPage<UIGame>();

    private static UIController Instance =>
        uiController ?? throw new InvalidOperationException("The interface has not been initialised yet.");

    /// <summary>Makes the pages known, so that controllers can find them before the pages themselves are set up.</summary>
    public void Initialise()
    {
        uiController = this;
        IsTablet = Camera.Main is { } camera && UIUtils.IsWideScreen(camera);
        CanvasScaler.Match = IsTablet ? 1 : 0;

        RegisterPages();
        InitializeEquipmentTabDictionary();
        Overlay.Initialise(this);
    }

    /// <summary>Sets every page up and leaves it hidden.</summary>
    public void InitialisePages()
    {
        foreach (var page in pages)
        {
            page.Initialise();
            page.DisableCanvas();
        }

        currencyCloud.Initialise();
        notchSaveArea.Initialise();

        CurrentEquipmentTabType = TypeOfEquipmentTab.Weapon;
        SwitchEquipmentTab(TypeOfEquipmentTab.Weapon);
    }

    public static void SetGameUIInputState(bool state) => GamePage.GraphicRaycaster.Enabled = state;

    /// <summary>Flashes a short refusal, such as "Not enough gems!".</summary>
    public static void ShowWarning(string text) => Instance.warningTextPopup.Flash(text);

    /// <summary>Where on the screen to put something that marks a place in the world.</summary>
    public static Vector3 FixUIElementToWorld(SceneObject target, Vector3 offset)
    {
        if (Camera.Main is not { } camera)
            return Vector3.Zero;

        // A point behind the camera would be projected mirrored, so it is brought just in front first.
        var point = target.Position + offset;
        var forward = camera.Owner.Forward;
        var depth = Vector3.Dot(forward, point - (camera.Position + forward));
        return camera.WorldToScreen(point - forward * MathF.Min(depth, 0)) with { Z = 0 };
    }

    protected override void OnDestroyed()
    {
        FloatingCloud.Clear();
        Overlay.Clear();
    }
}
