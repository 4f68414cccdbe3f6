using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Game.Core.Currencies;

public delegate void CurrencyChangeDelegate(Currency currency, int difference);

/// <summary>One kind of money: its look, its pick-ups and the player's balance.</summary>
public sealed class Currency
{
    private static readonly Vector2 CloudIconSize = new(100, 100);

    public FloatingCloudCase floatingCloud = new();

    private Save save = new();

    public event CurrencyChangeDelegate? OnCurrencyChanged;

    public required CurrencyType CurrencyType { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>The pile that enemies and chests drop.</summary>
    public required Template Model { get; init; }

    public bool DisplayAlways { get; init; }

    /// <summary>The copies of <see cref="Model"/>.</summary>
    public Pool Pool => field ??= new Pool(new PoolSettings($"{CurrencyType}", Model, 1, true, null));

    /// <summary>Setting it neither saves nor announces: go through <see cref="CurrenciesController"/>.</summary>
    public int Amount
    {
        get => save.amount;
        set => save.amount = value;
    }

    public string AmountFormatted => CurrenciesHelper.Format(Amount);

    public void Initialise()
    {
        if (!floatingCloud.addToCloud)
            return;

        var cloud = floatingCloud.specialPrefab is { } element
            ? new FloatingCloudSettings($"{CurrencyType}", element)
            : new FloatingCloudSettings($"{CurrencyType}", Icon, CloudIconSize);
        FloatingCloud.RegisterCase(cloud.SetAudio(floatingCloud.appearAudioClip, floatingCloud.collectAudioClip));
    }

    public void SetSave(Save save) => this.save = save;

    public void InvokeChangeEvent(int difference) => OnCurrencyChanged?.Invoke(this, difference);

    public sealed class Save : ISaveObject
    {
        public int amount;

        public void Flush() { }
    }

    /// <summary>Whether the currency has a cloud of flying icons, and how that looks and sounds.</summary>
    public sealed class FloatingCloudCase
    {
        public bool addToCloud;

        /// <summary>Flies in place of the currency's icon.</summary>
        public Template? specialPrefab;

        public SoundClip? appearAudioClip;
        public SoundClip? collectAudioClip;
    }
}
