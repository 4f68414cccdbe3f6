/*
 * Keeps the purse in static state that Initialise fills: it sets up the database's currencies,
 * indexes them by type, attaches their saved amounts, and then runs the callbacks that were
 * waiting. The static methods find a currency in that index, change its amount, mark the save as
 * required and raise its change event last, so listeners read the new balance. Before Initialise
 * the index is empty and lookups throw.
 */
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Services.EventLog;

namespace Quenta.Rangefall.Game.Core.Currencies;

/// <summary>The player's purse. Every change is saved, announced, and reported with the name of its source.</summary>
public class CurrenciesController : Component
{
    private static readonly Dictionary<CurrencyType, Currency> currenciesLink = [];
    private static bool isInitialised;
    private static SimpleCallback? onModuleInitialised;

    public required CurrenciesDatabase CurrenciesDatabase { get; init; }

    public static IReadOnlyList<Currency> Currencies { get; private set; } = [];

    public virtual void Initialise()
    {
        CurrenciesDatabase.Initialise();
        Currencies = CurrenciesDatabase.Currencies;

        currenciesLink.Clear();
        foreach (var currency in Currencies)
        {
            // On a repeated type the first entry stays in the index and loading goes on after the
            // error.
            if (!currenciesLink.TryAdd(currency.CurrencyType, currency))
                Log.Error($"[Currency Syste]: Currency with type {currency.CurrencyType} added to database twice!");

            // The type's number forms the key, so Gems loads from "currency:1".
            currency.SetSave(SaveController.GetSaveObject<Currency.Save>($"currency:{(int)currency.CurrencyType}"));
        }

        // Set before the callbacks run, so one that subscribes again is called at once instead of
        // joining a list about to be cleared.
        isInitialised = true;
        onModuleInitialised?.Invoke();
        onModuleInitialised = null;
    }

    /// <summary>Runs the callback once the currencies are ready, which may be now.</summary>
    public static void InvokeOrSubcrtibe(SimpleCallback callback)
    {
        if (isInitialised)
            callback();
        else
            onModuleInitialised += callback;
    }

    /// <summary>
    /// Throws for a type that the database does not list.
    /// </summary>
    public static Currency GetCurrency(CurrencyType currencyType) => currenciesLink[currencyType];

    public static int Get(CurrencyType currencyType) => GetCurrency(currencyType).Amount;

    public static bool HasAmount(CurrencyType currencyType, int amount) => Get(currencyType) >= amount;

    /// <param name="where">The source, for analytics; an empty one is not reported.</param>
    public static void Add(CurrencyType currencyType, int amount, string where)
    {
        var currency = GetCurrency(currencyType);
        // Summed as long and then clamped: 2,147,483,000 plus 1,000 gives 2,147,483,647 instead of
        // wrapping to a negative balance.
        currency.Amount = int.CreateSaturating((long)currency.Amount + amount);
        DebugHelper.Log($"<color=blue>Add coin : </color>{amount} Result : {currency.Amount} Where : {where}");
        SaveController.MarkAsSaveIsRequired();

        // The sign picks the flow and the size is reported without it: -5 becomes a sink of 5.
        if (where.Length > 0)
            Report(amount < 1 ? FlowType.sink : FlowType.source, currencyType, Math.Abs(amount), where);

        // Passes the amount asked for, which can exceed the real change when the sum was clamped.
        currency.InvokeChangeEvent(amount);
    }

    /// <summary>Can overdraw the balance: ask <see cref="HasAmount"/> first.</summary>
    public static void Substract(CurrencyType currencyType, int amount, string where)
    {
        var currency = GetCurrency(currencyType);
        currency.Amount -= amount;
        SaveController.MarkAsSaveIsRequired();
        Report(FlowType.sink, currencyType, amount, where);
        // Listeners see a loss as a negative difference: paying 30 announces -30.
        currency.InvokeChangeEvent(-amount);
    }

    /// <summary>
    /// Overwrites the balance without an analytics report. The announced difference is 0, so
    /// listeners must read Amount rather than add up differences.
    /// </summary>
    public static void Set(CurrencyType currencyType, int amount)
    {
        var currency = GetCurrency(currencyType);
        currency.Amount = amount;
        SaveController.MarkAsSaveIsRequired();
        currency.InvokeChangeEvent(0);
    }

    /// <summary>
    /// Reaches only the currencies loaded by now, so a call before Initialise subscribes to
    /// nothing; InvokeOrSubcrtibe can delay it until they are there.
    /// </summary>
    public static void SubscribeGlobalCallback(CurrencyChangeDelegate callback)
    {
        foreach (var currency in Currencies)
            currency.OnCurrencyChanged += callback;
    }

    public static void UnsubscribeGlobalCallback(CurrencyChangeDelegate callback)
    {
        foreach (var currency in Currencies)
            currency.OnCurrencyChanged -= callback;
    }

    /// <summary>
    /// Any type other than Gems is logged as a coin.
    /// </summary>
    public static CurrencyTypelog GetLogType(CurrencyType currencyType) =>
        currencyType == CurrencyType.Gems ? CurrencyTypelog.Gem : CurrencyTypelog.Coin;

    private static void Report(FlowType flow, CurrencyType currencyType, int amount, string where) =>
        LogManager.LogResource(flow, GetLogType(currencyType), amount, where, LevelController.GetLevelSave());
}
