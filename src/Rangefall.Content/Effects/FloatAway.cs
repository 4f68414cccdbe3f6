using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Effects;

/// <summary>Carries a damage number up, to each side in turn, and fades it, so that those of a burst do not pile up.</summary>
internal sealed class FloatAway(CanvasGroup group, float lift, float seconds) : Component
{
    private const float FadesFrom = 0.78f;

    // Each ends on a line of its own, as a long figure is wider than the spread.
    private static readonly Vector2[] Flights = [new(0, 1.7f), new(1.2f, 1), new(-1.3f, 0.3f)];
    private static int launched;

    private Vector2 flight;
    private float age;

    protected override void OnEnabled()
    {
        (flight, age) = (Flights[launched++ % Flights.Length], 0);
        Show();
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        Show();
    }

    private void Show()
    {
        var left = 1 - Scalar.Clamp01(age / seconds);
        Owner.LocalPosition = new Vector3(flight * (1 - left * left * left) + Vector2.UnitY * lift, 0);
        group.Alpha = Scalar.Clamp01(left / (1 - FadesFrom));
    }
}
