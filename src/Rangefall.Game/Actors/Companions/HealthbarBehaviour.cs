using System.Globalization;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI.Layouts;

namespace Quenta.Rangefall.Game.Actors.Companions;

/// <summary>The bar that floats over the robot or an enemy. It does nothing until it has been given an owner.</summary>
public sealed class HealthbarBehaviour : Component
{
    public const int NoLevel = -1;

    private const float TrailSeconds = 0.3f;
    private const float FadeSeconds = 0.5f;

    /// <summary>What is seen. It leaves its owner, so as not to turn with it.</summary>
    public required SceneObject healthBarTransform;

    /// <summary>Where an enemy carries it.</summary>
    public Vector3 healthbarOffset;
    public required CanvasGroup canvasGroup;
    public required SlicedFilledImage healthFillImage;

    /// <summary>Lies behind the fill and trails it, showing what the last hits took.</summary>
    public required SlicedFilledImage maskFillImage;
    public required Label healthText;
    public required Image shieldImage;
    public required HealthbarLook standartHealthbar_Enemy;
    public required HealthbarLook specialHealthbar_Enemy;
    public required HealthbarLook standartHealthbar_Character;

    private IHealth? targetHealth;
    private SceneObject? parentTransform;
    private bool showAlways;
    private Vector3 defaultOffset;
    private int level = NoLevel;
    private bool isPanelActive;
    private bool isDisabled;
    private TweenCase? maskTweenCase;
    private TweenCase? panelTweenCase;

    private float Share =>
        targetHealth is null ? 1 : Scalar.Progress(0, targetHealth.MaxHealth, targetHealth.CurrentHealth);

    /// <param name="level">Shown on a shield in place of the health figure.</param>
    public void Initialise(
        SceneObject parentTransform,
        IHealth targetHealth,
        bool showAlways,
        Vector3 defaultOffset,
        int level = NoLevel,
        bool isSpecial = false,
        bool isCharacter = false
    )
    {
        (this.parentTransform, this.targetHealth) = (parentTransform, targetHealth);
        (this.showAlways, this.defaultOffset, this.level) = (showAlways, defaultOffset, level);

        Owner.SetParent(parentTransform);
        healthBarTransform.SetParent(null);
        healthBarTransform.Active = true;

        var look =
            isSpecial ? specialHealthbar_Enemy
            : isCharacter ? standartHealthbar_Character
            : standartHealthbar_Enemy;
        healthFillImage.Color = look.Fill;
        shieldImage.Color = look.Shield;

        (isDisabled, isPanelActive) = (false, showAlways);
        panelTweenCase.KillActive();
        canvasGroup.Alpha = showAlways ? 1 : 0;
        RedrawHealth();
        FollowUpdate();
    }

    public void FollowUpdate()
    {
        if (parentTransform is null)
            return;

        healthBarTransform.Position = parentTransform.Position + defaultOffset;
        healthBarTransform.Rotation = Camera.Main?.Owner.Rotation ?? Quaternion.Identity;
    }

    public void RedrawHealth()
    {
        maskTweenCase.KillActive();
        healthFillImage.fillAmount = maskFillImage.fillAmount = Share;
        shieldImage.Owner.Active = level != NoLevel;

        // A level stands on the shield, a health figure in the middle of the bar.
        healthText.Owner.SetParent(level != NoLevel ? shieldImage.Owner : healthBarTransform);
        WriteFigure();
    }

    public void OnHealthChanged()
    {
        if (isDisabled)
            return;

        var share = Share;
        healthFillImage.fillAmount = share;
        maskTweenCase.KillActive();
        maskTweenCase = maskFillImage.DOFillAmount(share, TrailSeconds).SetEasing(Ease.Type.QuintIn);
        if (level == NoLevel)
            WriteFigure();

        if (showAlways || isPanelActive == share < 1)
            return;

        isPanelActive = !isPanelActive;
        panelTweenCase.KillActive();
        panelTweenCase = canvasGroup.DOFade(isPanelActive ? 1 : 0, FadeSeconds);
    }

    public void EnableBar()
    {
        if (isDisabled)
            (isDisabled, healthBarTransform.Active) = (false, true);
    }

    public void DisableBar() => (isDisabled, healthBarTransform.Active) = (true, false);

    public void ForceDisable()
    {
        DisableBar();
        panelTweenCase.KillActive();
        canvasGroup.Alpha = 0;
    }

    protected override void OnDestroyed() => healthBarTransform.Destroy();

    private void WriteFigure() =>
        healthText.Text = (level == NoLevel ? targetHealth?.CurrentHealth ?? 0 : level).ToString(
            "F0",
            CultureInfo.InvariantCulture
        );
}

/// <summary>The colours by which a bar tells the robot, an enemy and an elite apart.</summary>
public sealed record HealthbarLook(Color Fill, Color Shield);
