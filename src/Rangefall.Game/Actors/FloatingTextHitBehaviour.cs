using Quenta.Rangefall.Game.LevelSystem;

namespace Quenta.Rangefall.Game.Actors;

/// <summary>A damage number: red over the robot; over an enemy white, or yellow for a critical or a boosted hit.</summary>
public sealed class FloatingTextHitBehaviour : Core.Effects.FloatingTextHitBehaviour
{
    private static readonly Color Yellow = new(1, 0.9216f, 0.0157f);

    public TextType textType;
    public Color redColor;

    public enum TextType
    {
        player = 0,
        enemy = 1,
    }

    public override void Activate(string text, float scale = 1, bool isHitCrit = false)
    {
        if (textType == TextType.player)
            floatingText.Color = redColor;
        else
            floatingText.Color = isHitCrit || LevelController.Player.IsDamageBoosted ? Yellow : Color.White;

        base.Activate(text, scale, isHitCrit);
    }

    protected override float RestingScale(float scale) => 1;
}
