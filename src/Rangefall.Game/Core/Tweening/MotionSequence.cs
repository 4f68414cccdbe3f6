namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Motions laid out on one timeline, which then plays, loops and ends as a whole. Set a step up before adding it.</summary>
public sealed class MotionSequence : Motion
{
    private readonly List<(float Offset, Motion Motion)> steps = [];
    private float length;
    private float lastOffset;
    private float shownSeconds;

    internal MotionSequence()
        : base(null) { }

    internal override bool HasLostTarget =>
        base.HasLostTarget || steps.Exists(static step => step.Motion.HasLostTarget);

    private protected override float LapSeconds => length;

    /// <summary>Adds a step after everything so far.</summary>
    public MotionSequence Then(Motion step)
    {
        lastOffset = length;
        return With(step);
    }

    /// <summary>Adds a step that starts together with the one before.</summary>
    public MotionSequence With(Motion step)
    {
        if (float.IsInfinity(step.TotalSeconds))
            throw new ArgumentException("A step of a sequence must end.", nameof(step));

        step.HandOver();
        steps.Add((lastOffset, step));
        length = MathF.Max(length, lastOffset + step.TotalSeconds);
        return this;
    }

    public MotionSequence ThenWait(float seconds) => Then(Sequence().After(seconds));

    public MotionSequence ThenCall(SimpleCallback callback) => Then(Sequence().OnComplete(callback));

    private protected override void Show(float seconds)
    {
        // Steps may share a property, so the one nearest to the moment shown has to write last.
        var isBackwards = seconds < shownSeconds;
        shownSeconds = seconds;
        for (var i = 0; i < steps.Count && !IsKilled; i++)
        {
            var (offset, step) = steps[isBackwards ? steps.Count - 1 - i : i];
            step.Seek(seconds >= offset + step.TotalSeconds ? step.TotalSeconds : seconds - offset);
        }
    }
}
