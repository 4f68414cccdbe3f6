/*
 * Recomputes the player's power on request and writes it to three labels, while fading the badge
 * in and out. Callers use the static methods, which go through the latest instance and mostly do
 * nothing to the view while there is none. Fades share one tween field, so a new one first ends
 * the one before.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Controllers.Balance;

/// <summary>Shows the player's power: on its own badge, in the status bar and on the equipment screen.</summary>
public sealed class UIGeneralPowerIndicator : Component
{
    public const string CP_Text_Status = "<color=#E0DFE3>CP</color> <color=#F8F906>{0}</color>";
    public const string CP_Text_Inventory = "<color=#E0DFE3>TOTAL CP</color> <color=#F8F906>{0}</color>";

    private const float HighlightDelaySeconds = 0.5f;
    private const float FadeSeconds = 0.3f;

    public required Label text;
    public required Label textGeneralPowerInStatus;
    public required Label textGeneralPowerInventory;

    private static UIGeneralPowerIndicator? instance;

    private TweenCase? fadeTweenCase;

    // Not left to its creation: the status bar needs its figure before the badge's tab is first opened.
    public UIGeneralPowerIndicator() => instance = this;

    private CanvasGroup Group => field ??= Owner.Get<CanvasGroup>();

    public static void UpdateText(bool highlight)
    {
        Log.Info(":: Update General Power UI");
        // Done at once, not in the delayed call, because BalanceController.UpdateDifficulty reads
        // the power as soon as this returns. The highlight flag only delays the labels.
        BalanceController.InitPower();
        Tween.DelayedCall(highlight ? HighlightDelaySeconds : 0, static () => instance?.WriteLabels());
    }

    public static void Show()
    {
        UpdateText(highlight: false);
        instance?.Owner.Active = true;
        instance?.FadeTo(1);
    }

    public static void ShowImmediately()
    {
        UpdateText(highlight: false);
        Clear();
        instance?.Owner.Active = true;
        // A fade still running would overwrite this, hence the Clear above.
        instance?.Group.Alpha = 1;
    }

    /// <summary>
    /// The badge stays active until the fade ends; switching it off at once would hide the fade.
    /// </summary>
    public static void Hide() => instance?.FadeTo(0).OnComplete(static () => instance?.Owner.Active = false);

    public static void Clear() => instance?.fadeTweenCase.KillActive();

    protected override void OnCreated() => Group.Alpha = 0;

    private TweenCase FadeTo(float alpha)
    {
        Clear();
        return fadeTweenCase = Group.DOFade(alpha, FadeSeconds);
    }

    /// <summary>
    /// Reads the power when the delay is over, so overlapping calls all write the latest figure.
    /// </summary>
    private void WriteLabels()
    {
        var power = BalanceController.CurrentGeneralPower;
        text.Text = $"{power}";
        textGeneralPowerInStatus.Text = string.Format(CP_Text_Status, power);
        textGeneralPowerInventory.Text = string.Format(CP_Text_Inventory, power);
    }
}
