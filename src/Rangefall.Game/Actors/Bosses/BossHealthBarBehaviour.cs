using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Companions;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Layouts;

namespace Quenta.Rangefall.Game.Actors.Bosses;

/// <summary>The wide bar at the top of the in-game page. There is one, which each boss takes over in its turn.</summary>
public sealed class BossHealthBarBehaviour : WidgetComponent
{
    private const float TrailSeconds = 0.3f;

    public required SlicedFilledImage healthFillImage;

    /// <summary>Lies behind the health, and lingers to show how much the last hits took.</summary>
    public required SlicedFilledImage maskFillImage;
    public required Label healthText;
    public required Image portraitImage;

    private IHealth? targetHealth;
    private TweenCase? maskTweenCase;

    public required SceneObject HealthBarTransform { get; init; }
    public bool IsInitialised { get; private set; }
    public bool IsDisabled { get; private set; }
    public bool ShowAlways { get; private set; }
    public int Level { get; private set; }

    private float HealthShare => targetHealth is { MaxHealth: > 0 } boss ? boss.CurrentHealth / boss.MaxHealth : 0;

    public void Initialise(IHealth targetHealth, bool showAlways, int level, EnemyData? data)
    {
        Log.Info("<color=orange>Health bar boss spawn</color>");
        (this.targetHealth, ShowAlways, Level) = (targetHealth, showAlways, level);
        SetShown(true);
        RedrawHealth();
        if (data is not null)
            (healthText.Text, portraitImage.Sprite) = (data.nameEnemy, data.icon);

        IsInitialised = true;
    }

    public void RedrawHealth()
    {
        maskTweenCase.KillActive();
        healthFillImage.fillAmount = maskFillImage.fillAmount = HealthShare;
    }

    public void OnHealthChanged()
    {
        if (IsDisabled || targetHealth is null)
            return;

        Log.Info("<color=green>OnHealthChanged ____ Bosss</color>");
        healthFillImage.fillAmount = HealthShare;
        maskTweenCase.KillActive();
        maskTweenCase = maskFillImage.DOFillAmount(HealthShare, TrailSeconds).SetEasing(Ease.Type.QuintIn);
    }

    /// <summary>Gives the top of the page back to the room indicators.</summary>
    public void DisableBar() => TradePlacesWithRooms(isShown: false);

    public void EnableBar() => TradePlacesWithRooms(isShown: true);

    /// <summary>Hides the bar and leaves the room indicators as they are.</summary>
    public void ForceDisable() => SetShown(false);

    /// <summary>The boss is being unloaded. Unlike other components, the bar outlives this, to serve the next.</summary>
    public new void Destroy() => ForceDisable();

    private void TradePlacesWithRooms(bool isShown)
    {
        if (IsDisabled != isShown)
            return;

        SetShown(isShown);
        UIController.GamePage.RoomsHolder.Active = !isShown;
    }

    private void SetShown(bool isShown) => (IsDisabled, HealthBarTransform.Active) = (!isShown, isShown);
}
