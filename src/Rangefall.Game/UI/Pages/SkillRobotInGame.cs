using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.LevelSystem;

namespace Quenta.Rangefall.Game.UI.Pages;

/// <summary>The button that fires the robot's skill, under a shade that sweeps away while it cools down.</summary>
public sealed class SkillRobotInGame : Component
{
    /// <summary>The shade is gone this long before the skill is ready.</summary>
    public const float ShadeLeadSeconds = 1;

    public required Image imageFillAmount;
    public required Image IconSkill;

    private BaseSkillBehavior? skillBehavior;

    public required Button BtnSkill { get; init; }

    /// <summary>Takes up the skill of the robot's present model. Without one, the button goes.</summary>
    public void UpdateSkill()
    {
        skillBehavior = LevelController.Player.Skill;
        if (skillBehavior?.Data is { } data)
            IconSkill.Sprite = imageFillAmount.Sprite = data.Icon;
        else
            SetActive(false);
    }

    public void SetActive(bool isActive) => Owner.Active = isActive;

    public void OnSkillButtonClick()
    {
        if (skillBehavior is { CanActive: true })
            LevelController.Player.ActiveSkill();
    }

    protected override void OnStarted() => BtnSkill.Clicked += OnSkillButtonClick;

    // Read from the skill itself, so that a click which fired nothing shows no cooldown.
    protected override void OnFrame() =>
        imageFillAmount.FillAmount = skillBehavior is { CanActive: false, Data: { } data }
            ? 1 - Scalar.Progress(0, data.CoolDownTime, skillBehavior.ElapsedTime + ShadeLeadSeconds)
            : 0;
}
