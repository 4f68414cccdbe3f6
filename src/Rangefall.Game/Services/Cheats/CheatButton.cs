using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Services.Cheats;

public enum ResType
{
    Coins = 0,
    Gems = 1,
    Resources = 2,
}

/// <summary>Grants more of something than the game can spend.</summary>
public sealed class CheatButton : Component
{
    public const int GrantAmount = 999_999_999;

    public required ResType type;

    private Button Button => Owner.Get<Button>();

    protected override void OnEnabled() => Button.Clicked += Grant;

    protected override void OnDisabled() => Button.Clicked -= Grant;

    // With no source, so that the event log does not hear of it.
    private void Grant()
    {
        if (type == ResType.Resources)
            ResourceController.AddAllResourcesExceptCurrencies(GrantAmount);
        else
            CurrenciesController.Add(type == ResType.Coins ? CurrencyType.Coins : CurrencyType.Gems, GrantAmount, "");
    }
}
