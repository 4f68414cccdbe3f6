namespace Quenta.Rangefall.Game.Services;

/// <summary>The one-step routine that the services are full of.</summary>
internal static class Postponing
{
    public static void After(this Component host, Wait wait, Action? action)
    {
        host.Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action?.Invoke();
        }
    }
}
