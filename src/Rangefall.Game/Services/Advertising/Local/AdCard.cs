using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Services.Advertising.Local;

/// <summary>The moments of one full-screen ad. It is a rewarded one if it has <paramref name="OnEarned"/>.</summary>
internal sealed record AdShowing(Action OnOpened, Action OnClosed, Action? OnEarned = null);

/// <summary>
/// The full-screen ad. The game is suspended while it is open, as it would be behind another application, so the card
/// keeps its own time and moves its own parts.
/// </summary>
public sealed class AdCard : Component
{
    private const float RayDegreesPerSecond = -12;
    private const float PopSeconds = 0.35f;

    public required AdPanel face;
    public required SceneObject rays;
    public required SceneObject showpiece;
    public required Label status;
    public required Image timeBar;
    public required Button closeButton;

    /// <summary>The whole card. A rewarded one ignores it, so that a stray click cannot cost the reward.</summary>
    public required Button anywhere;

    /// <summary>Takes the timer's place once the reward is earned.</summary>
    public required Button claimButton;
    public required SceneObject timer;

    public required float rewardSeconds;
    public required float closeSeconds;

    private AdShowing? showing;
    private float? elapsed;
    private bool isDismissed;

    public bool IsOpen => showing is not null;
    public bool IsRewarded => showing?.OnEarned is not null;
    public bool HasPaid { get; private set; }

    private float Duration => IsRewarded ? rewardSeconds : closeSeconds;

    internal void Open(AdCreative creative, AdShowing newShowing)
    {
        (showing, elapsed, isDismissed, HasPaid) = (newShowing, null, false, false);
        face.Show(creative);
        Owner.Active = true;
        Redraw(0);
        GameLoop.Interlude = realSeconds => Advance(newShowing, realSeconds);
    }

    protected override void OnCreated()
    {
        closeButton.Clicked += () => isDismissed = true;
        claimButton.Clicked += () => isDismissed = true;
        anywhere.Clicked += () => isDismissed |= !IsRewarded;
    }

    private void Advance(AdShowing current, float realSeconds)
    {
        if (elapsed is null)
            Log.Guard(current.OnOpened);

        var seconds = (elapsed ?? 0) + realSeconds;
        elapsed = seconds;
        if (IsRewarded && !HasPaid && seconds >= Duration)
        {
            HasPaid = true;
            Log.Guard(current.OnEarned);
        }

        Redraw(seconds);
        if (!isDismissed && (IsRewarded || seconds < Duration))
            return;

        (showing, Owner.Active, GameLoop.Interlude) = (null, false, null);
        Log.Guard(current.OnClosed);
    }

    private void Redraw(float seconds)
    {
        var secondsLeft = Math.Max(1, (int)MathF.Ceiling(Duration - seconds));
        status.Text = IsRewarded ? $"Reward in {secondsLeft}" : "Click anywhere to continue";
        timeBar.FillAmount = Scalar.Clamp01(seconds / Duration);
        (timer.Active, claimButton.Owner.Active) = (!HasPaid, HasPaid);

        var pop = Ease.GetFunction(Ease.Type.BackOut).Interpolate(Scalar.Clamp01(seconds / PopSeconds));
        showpiece.LocalScale = new Vector3(float.Lerp(0.6f, 1, pop) + 0.015f * MathF.Sin(3 * seconds));
        rays.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            float.DegreesToRadians(seconds * RayDegreesPerSecond)
        );
    }
}
