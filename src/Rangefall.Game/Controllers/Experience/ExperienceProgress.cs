namespace Quenta.Rangefall.Game.Controllers.Experience;

/// <summary>How far the player is through a level.</summary>
/// <param name="Points">Gained since the level began. They exceed the span while a level-up is due.</param>
/// <param name="Span">From this level's requirement to the next one's.</param>
public readonly record struct ExperienceProgress(int Points, int Span)
{
    public float Fill => Span == 0 ? 0 : Math.Clamp((float)Points / Span, 0, 1);

    /// <summary>The counter's text at a value on its way to <see cref="Points"/>.</summary>
    public string TextAt(float counted) => $"{(int)counted}/{Span}";
}
