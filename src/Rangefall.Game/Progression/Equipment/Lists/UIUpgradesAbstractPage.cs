/*
 * Runs the shared life of a card page. A subclass fills itemPanels through AddNewPanel while it
 * initialises; PlayShowAnimation then slides the background up, pops the cards in and starts
 * listening to the balances, and PlayHideAnimation stops listening. In between, a balance change
 * reaches the cards through OnCurrencyAmountChanged. Show and hide have to come in pairs, since
 * one makes the subscription that the other drops. The base hide does not report the page as
 * closed, so that falls to the subclass.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>A page of cards that slide in, and redraw their upgrade buttons as the balances change.</summary>
/// <typeparam name="TPanel">The kind of card.</typeparam>
/// <typeparam name="TKey">What a card is looked up by.</typeparam>
public abstract class UIUpgradesAbstractPage<TPanel, TKey> : UIPage
    where TPanel : UIUpgradeAbstractPanel
    where TKey : Enum
{
    protected const float SlideSeconds = 0.3f;

    private const float TabletExtraHeight = 60;
    private const float PanelPopSeconds = 0.3f;
    private const float SelectedPanelDelay = 0.2f;
    private const float OtherPanelsDelay = 0.3f;
    /// <summary>
    /// Outlasts the slowest card, which waits 0.3 s and pops for 0.3 s, so the page is reported
    /// open 0.3 s after the cards are at rest.
    /// </summary>
    private const float OpenedSeconds = 0.9f;

    public required Template panelUIPrefab;
    public required SceneObject panelsContainer;

    /// <summary>None for a page whose cards lie on the equipment screen.</summary>
    public Widget? backgroundPanelRectTransform;
    public Button? backButton;
    public Curve panelScaleAnimationCurve = Curve.Straight((0, 0), (1, 1));
    public Curve selectedPanelScaleAnimationCurve = Curve.Straight((0, 0), (1, 1));

    protected readonly List<TPanel> itemPanels = [];

    /// <summary>In the order in which they were made.</summary>
    public IReadOnlyList<TPanel> ItemPanels => itemPanels;

    /// <summary>
    /// A position in itemPanels. A value that matches no card gives them all the later start.
    /// </summary>
    public virtual int SelectedIndex => 0;

    /// <summary>Where the background waits, below the frame.</summary>
    protected static Vector2 HiddenPosition => new(0, -1500);

    public abstract TPanel? GetPanel(TKey type);

    public abstract void HidePage(SimpleCallback? onFinish);

    public override void Initialise()
    {
        itemPanels.Clear();
        if (UIController.IsTablet)
            backgroundPanelRectTransform?.SizeDelta += new Vector2(0, TabletExtraHeight);
    }

    /// <summary>
    /// The order of the calls fixes each card's index, which SelectedIndex is compared with. The
    /// template must carry a TPanel component.
    /// </summary>
    public virtual TPanel AddNewPanel()
    {
        var panel = panelUIPrefab.Spawn(panelsContainer).Get<TPanel>();
        itemPanels.Add(panel);
        return panel;
    }

    public override void PlayShowAnimation()
    {
        CurrenciesController.SubscribeGlobalCallback(OnCurrencyAmountChanged);

        // Set back on each showing, so that the slide starts from below even if the background was
        // left in place.
        backgroundPanelRectTransform?.AnchoredPosition = HiddenPosition;
        backgroundPanelRectTransform
            ?.DOAnchoredPosition(Vector2.Zero, SlideSeconds)
            .SetCustomEasing(Ease.GetCustomEasingFunction("BackOutLight"));

        foreach (var (index, panel) in itemPanels.Index())
        {
            // The selected card leads: it grows from 0.2 s to 0.5 s, the others from 0.3 s to 0.6
            // s.
            var isSelected = index == SelectedIndex;
            // Needed before the tween, whose delay would otherwise leave the card visible at its
            // old size.
            panel.RectTransform.LocalScale = Vector3.Zero;
            panel
                .RectTransform.DOScale(Vector3.One, PanelPopSeconds, isSelected ? SelectedPanelDelay : OtherPanelsDelay)
                .SetCurveEasing(isSelected ? selectedPanelScaleAnimationCurve : panelScaleAnimationCurve);
            panel.OnPanelOpened();
        }

        UIGeneralPowerIndicator.Show();
        UIMainMenu.DotsBackground.Owner.Active = true;
        Tween.DelayedCall(OpenedSeconds, () => UIController.OnPageOpened(this));
    }

    public override void PlayHideAnimation()
    {
        CurrenciesController.UnsubscribeGlobalCallback(OnCurrencyAmountChanged);
        UIMainMenu.DontFadeRevealNextTime = true;
        UIGeneralPowerIndicator.Hide();
    }

    public void BackButton()
    {
        // The main menu is passed as the callback, so it appears only when the subclass's HidePage
        // calls it.
        HidePage(UIController.ShowPage<UIMainMenu>);
        AudioController.PlaySound(AudioController.Sounds.buttonSound);
    }

    protected override void OnStarted() => backButton?.Clicked += BackButton;

    /// <summary>Hands a card to the equipment screen, which shows it when its tab is next chosen.</summary>
    protected static void Register(TypeOfEquipmentTab tab, TPanel panel)
    {
        panel.Owner.Active = false;
        UIController.AddItemToEquipmentTabDictionary(tab, panel.Owner);
    }

    private void OnCurrencyAmountChanged(Currency currency, int difference) =>
        itemPanels.ForEach(static panel => panel.OnMoneyAmountChanged());
}
