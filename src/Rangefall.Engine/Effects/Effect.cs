using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Engine.Effects;

/// <summary>A drawable that moves on by itself at the end of each frame, when everything it follows is in place.</summary>
public abstract class Effect : Drawable
{
    private static readonly Roster<Effect> Running = new();

    internal static void AdvanceAll()
    {
        foreach (var effect in Running)
            effect.Advance(Clock.Delta);
    }

    private protected abstract void Advance(float seconds);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Running.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Running.Remove(this);
    }
}
