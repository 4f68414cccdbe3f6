using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Game.Core.Currencies;

/// <summary>The counter of one currency, with a short cut to the shop or a burst of flying icons.</summary>
public sealed class CurrencyUIPanelSimple : Component
{
    public required CurrencyType currencyType;
    public bool initialiseOnStart = true;
    public bool updateOnChange = true;
    public bool useFormattedAmount = true;
    public required Label text;
    public required Image icon;

    /// <summary>None on a preview panel.</summary>
    public Button? addButton;

    public CurrencyAnimMoveManager? starsManager;

    private bool isInitialised;

    public Currency currency => CurrenciesController.GetCurrency(currencyType);
    public bool HadAnimMove => starsManager is not null;

    public void Initialise()
    {
        if (isInitialised)
            return;

        isInitialised = true;
        icon.Sprite = currency.Icon;
        Redraw();
        if (updateOnChange)
            Activate();

        addButton?.Clicked += MoveToShopCategory;
        starsManager?.Initialise();
    }

    /// <summary>Makes the label follow the balance.</summary>
    public void Activate() => currency.OnCurrencyChanged += OnCurrencyChanged;

    public void Disable() => currency.OnCurrencyChanged -= OnCurrencyChanged;

    public void Redraw() => Draw(currency.Amount, useFormattedAmount);

    /// <summary>Shows another amount than the balance, for counting up during a flight. Only panels with one do.</summary>
    public void SetAmount(int amount, bool format = true)
    {
        if (HadAnimMove)
            Draw(amount, format);
    }

    /// <summary>A panel without a star manager has nothing to show, and completes at once.</summary>
    public void PlayCurrencyGainedAnimation(int starsAmount, Vector3 startPos, Action? OnComplete = null)
    {
        if (starsManager is null)
            OnComplete?.Invoke();
        else
            starsManager.PlayXpGainedAnimation(starsAmount, startPos, OnComplete);
    }

    public void MoveToShopCategory()
    {
        if (UIController.GetPage<UIMainMenu>().IsTutorialActive())
            DebugHelper.Log("<color=blue>Tutorial active , cannot spam </color>");
        else if (!ShopShortcut.IsRefused())
            OpenShop();
    }

    protected override void OnCreated()
    {
        if (initialiseOnStart)
            CurrenciesController.InvokeOrSubcrtibe(Initialise);
    }

    private void OpenShop()
    {
        DebugHelper.OrangeLog("MoveToShopCategory");
        ShopShortcut.LeaveDialogs();
        ShopShortcut.Open(currencyType == CurrencyType.Gems ? ShopCategory.GemShop : ShopCategory.CoinShop);
    }

    private void OnCurrencyChanged(Currency changed, int difference) => Redraw();

    private void Draw(int amount, bool format) => text.Text = format ? CurrenciesHelper.Format(amount) : $"{amount}";
}
