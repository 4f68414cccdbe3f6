/*
 * Turns the currency table into what the game runs on: a database of currencies and the settings
 * for the flight of their icons. Shipped reads and checks the table on first use, and the two
 * Build methods make new objects from it on each call. Icons come from the table by name, while
 * models and sounds are picked in code by currency type.
 */
using Quenta.Rangefall.Content.Actors.Drops;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Content.Loading;

/// <summary>The currencies, and the flight of their icons.</summary>
public sealed record CurrencyTable(CurrencyTable.Row[] Currencies, CurrencyTable.FlightRanges Flight)
{
    private static readonly TableFile File = new("tables/currencies.json");

    /// <summary>
    /// The field is set only after Checked returns, so a table that throws there is not kept, and
    /// the next access reads it again.
    /// </summary>
    public static CurrencyTable Shipped => field ??= File.Read<CurrencyTable>().Checked();

    /// <summary>
    /// First throws if no row has the type, which is why Checked looks at the types before the
    /// table is handed out.
    /// </summary>
    public Sprite IconOf(CurrencyType type) => Art.Named(Currencies.First(row => row.Type == type).Icon);

    public CurrenciesDatabase BuildDatabase() => new() { Currencies = [.. Currencies.Select(Build)] };

    /// <summary>
    /// The table gives distances and times; the shapes of the curves are fixed here. The first
    /// scale curve swells from 0.2 to 1.2 and settles at 1, where the second begins, so the size
    /// does not jump between the stages.
    /// </summary>
    public ExperienceStarsFlightData BuildFlight() =>
        new()
        {
            pathCurve1 = Curve.Smooth((0, 0), (0.4f, 0.8f), (1, 1)),
            starsScale1 = Curve.Smooth((0, 0.2f), (0.6f, 1.2f), (1, 1)),
            pathCurve2 = Curve.Smooth((0, 0), (0.6f, 0.35f), (1, 1)),
            starsScale2 = Curve.Straight((0, 1), (0.7f, 1), (1, 0.7f)),
            firstStageDistance = Flight.OutDistance,
            firstStageDuration = Flight.OutSeconds,
            key1 = Flight.SwingDistance,
            key2 = new DuoVector3(
                new Vector3(Flight.ApproachX.Min, Flight.ApproachY.Min, 0),
                new Vector3(Flight.ApproachX.Max, Flight.ApproachY.Max, 0)
            ),
            secondStageDuration = Flight.HomeSeconds,
        };

    private Currency Build(Row row)
    {
        var sounds = AudioController.Sounds;
        // Every type but Gems gets the coin model and sound, so a new currency passes for coins
        // until it has a case here.
        var (model, collectSound) =
            row.Type == CurrencyType.Gems
                ? (DropTemplates.Gems, sounds.collectGem)
                : (DropTemplates.Coins, sounds.coinPickUp);
        return new Currency
        {
            CurrencyType = row.Type,
            Icon = IconOf(row.Type),
            Model = model,
            DisplayAlways = row.DisplayAlways,
            floatingCloud = new()
            {
                addToCloud = row.AddToCloud,
                appearAudioClip = sounds.coinAppear,
                collectAudioClip = collectSound,
            },
        };
    }

    private CurrencyTable Checked()
    {
        File.CheckEachOnce(Currencies.Select(row => row.Type));

        // Testing the lower ends is enough to keep 0 out: a stage with a Min of 0 is refused even
        // if its Max is 0.5.
        var takesTime = Flight.OutSeconds.Min > 0 && Flight.HomeSeconds.Min > 0;
        File.Check(takesTime, "flight", "both stages must take some time");
        return this;
    }

    /// <param name="Icon">The name of a drawing.</param>
    public sealed record Row(CurrencyType Type, string Icon, bool DisplayAlways, bool AddToCloud);

    /// <param name="SwingDistance">How far from the source the curve home is pulled.</param>
    /// <param name="ApproachX">With <paramref name="ApproachY"/>, the side from which the counter is reached.</param>
    public sealed record FlightRanges(
        DuoFloat OutDistance,
        DuoFloat OutSeconds,
        DuoFloat SwingDistance,
        DuoFloat ApproachX,
        DuoFloat ApproachY,
        DuoFloat HomeSeconds
    );
}
