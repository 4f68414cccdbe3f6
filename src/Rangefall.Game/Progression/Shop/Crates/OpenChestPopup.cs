using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Shop.Packs;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>What the opening popup's grid shows, and so what closing it does.</summary>
public enum RewardShowBy
{
    None = 0,
    ByPack = 1,
    ByCrate = 2,
}

/// <summary>Reveals what crates and packs gave, card by card and then in a grid, and credits the coins and pieces.</summary>
public sealed partial class OpenChestPopup : PopupBase
{
    private const float GridPopSeconds = 0.3f;
    private const float GridStaggerSeconds = 0.06f;

    /// <summary>This many cards or fewer would be lost on the page, and are shown larger.</summary>
    private const int FewCards = 2;
    private const float FewCardsScale = 1.7f;

    /// <summary>The results to reveal, in the order of their rolls.</summary>
    public readonly List<ShopItemData> itemsToDisplay = [];

    /// <summary>The grid of cards.</summary>
    public required SceneObject panelParent;
    public required Template resourcePanelPrefab;
    public required Template equipmentPanelPrefab;
    public required Template weaponPanelPrefab;

    /// <summary>The view of a single card and the view of the grid; one is on at a time.</summary>
    public required SceneObject showOnce;
    public required SceneObject showAll;

    private readonly List<SceneObject> items = [];
    private RewardShowBy currentRewardShowBy;

    public required CurrencyUIPanelSimple gemPanelUI;
    public required CurrencyUIPanelSimple coinPanelUI;

    /// <summary>Where coins and gems fly from.</summary>
    public required SceneObject startPos;

    public static readonly Vector3 scaleDefault = new(2.2f, 2, 1);
    private static readonly Vector3 CountPlace = new(150, -150, 0);

    /// <summary>The holder of the card on show.</summary>
    public required SceneObject panelShowOnceParent;
    public required Button tapToSkipp;

    /// <summary>The number of results still to come, and the plate that carries it.</summary>
    public required Label TimesText;
    public required SceneObject timesPlate;

    /// <summary>In the order of <see cref="ShopChestType"/>.</summary>
    public required SceneObject[] chests;
    public required SceneObject partileChestFinishOpen;
    public required PrizeSpotlight spotlight;

    public float timeMoveCard = 1;
    public float timeScaleCard = 0.5f;
    public float timeDelayMoveCard = 0.1f;
    public float timeDelayScaleCard = 0.13f;
    public float targtetY = 270;

    private int currentItemIndex;
    private Vector3 posDefault;
    private Motion? cardMoveTween;
    private Motion? cardScaleTween;
    private SceneObject? currentChest;
    private bool waitFirstAnimFinish;

    /// <summary>Also credits whatever the cards still owed.</summary>
    public void ClearAll()
    {
        StopRoutines();
        SettleAll();
        items.ForEach(static card => card.Destroy());
        items.Clear();
        itemsToDisplay.Clear();
        (currentItemIndex, currentRewardShowBy) = (0, RewardShowBy.None);
        partileChestFinishOpen.Active = false;
    }

    /// <summary>Lays out a pack that has been paid for.</summary>
    public void ShowRewardPackShop(List<PackShopData> listDataPack)
    {
        DebugHelper.Log($"<color=blue>dataPack</color>{listDataPack.Count}");
        foreach (var reward in listDataPack)
        {
            Owe(reward.rewardType, reward.Amount, "BuyPackByGem");
            CreateShopItemPanel(ShopItemData.Of(reward.rewardType, reward.Amount), panelParent);
        }

        ShowGrid(RewardShowBy.ByPack);
    }

    public void ShowAllItemsInGrid()
    {
        currentItemIndex = 0;
        ShowGrid(RewardShowBy.ByCrate);
    }

    // Switched off in the middle of a show, it must not carry that show's cards into the next.
    protected override void OnDisabled()
    {
        if (items.Count > 0 || waitFirstAnimFinish)
            ClearAll();

        waitFirstAnimFinish = false;
    }

    private void ShowGrid(RewardShowBy source)
    {
        currentRewardShowBy = source;
        (showOnce.Active, showAll.Active) = (false, true);
        CloseButton?.Owner.Active = true;
        panelParent.LocalScale = new Vector3(items.Count <= FewCards ? FewCardsScale : 1);

        AudioController.PlaySound(AudioController.Sounds.collectItem);
        foreach (var (index, card) in items.Index())
        {
            card.LocalScale = Vector3.Zero;
            Motion.Scale(card, 1, GridPopSeconds).Eased(Ease.Type.BackOut).After(index * GridStaggerSeconds);
        }
    }

    private void CreateShopItemPanel(ShopItemData result, SceneObject parent)
    {
        if (PrizeLook.Of(result) is not { } look)
            return;

        if (result.typeCard == CardShopType.Resources)
        {
            Log.Info($":: {result.ResourcePieceType}");
            var resource = ResourceController.getDataByResourceType(result.ResourcePieceType);
            NewCard<ResourceRewardPanel>(resourcePanelPrefab, parent).UpdateUI(resource, result.DropAmount);
            return;
        }

        var isGear = result.typeCard == CardShopType.Gear;
        if (isGear)
            Log.Info($":: {result.GearName}");

        NewCard<EquipmentRewardPanel>(isGear ? equipmentPanelPrefab : weaponPanelPrefab, parent)
            .UpdateUI(look.Rarity?.Frame, look.Icon, result.DropAmount);
    }

    private T NewCard<T>(Template template, SceneObject parent)
        where T : RewardPanel
    {
        items.Add(template.Spawn(parent));
        return items[^1].Get<T>();
    }
}
