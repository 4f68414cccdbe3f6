using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Tutorials.Highlighting;

/// <summary>The darkening over the menus. It swallows every tap but those in its holes.</summary>
public sealed class TutorialFadeImage : Spotlight
{
    /// <summary>The most holes that are drawn. Any more still let taps through.</summary>
    public const int HolesSize = 5;

    private const float SharpSmoothness = 0.01f;

    private static readonly TweenProperty<Spotlight, float> SoftnessProperty = new(
        static sheet => sheet.Softness,
        static (sheet, value) => sheet.Softness = value,
        float.Lerp
    );

    private readonly List<TutorialHole> registeredHoles = new(HolesSize);
    private Motion? sharpening;
    private bool isDirty;

    /// <summary>How soft the edges of the holes are. Setting it ends their animation.</summary>
    public float Smoothness
    {
        get => Softness;
        set
        {
            sharpening?.Kill();
            Softness = value;
        }
    }

    /// <summary>Draws the edges in until they are sharp, which leads the eye to the hole.</summary>
    public void SmoothnessAnimation(float duration, Action? callback = null)
    {
        sharpening?.Kill();
        sharpening = Motion.To(this, SoftnessProperty, SharpSmoothness, duration).OnComplete(() => callback?.Invoke());
    }

    /// <summary>Where the holes are now, which may be ahead of where they are drawn.</summary>
    public IEnumerable<Rect> HoleRects =>
        registeredHoles.Select(static hole =>
        {
            hole.UpdateRect();
            return hole.GetWorldRect();
        });

    public void AddHole(TutorialHole? hole)
    {
        if (hole is null || registeredHoles.Contains(hole))
            return;

        Log.Info(":: add hole");
        registeredHoles.Add(hole);
        hole.RectChanged += SetDirtyMaterial;
        SetDirtyMaterial();
    }

    public void RemoveHole(TutorialHole? hole)
    {
        if (hole is null || !registeredHoles.Remove(hole))
            return;

        hole.RectChanged -= SetDirtyMaterial;
        SetDirtyMaterial();
    }

    public void SetDirtyMaterial() => isDirty = true;

    public override bool IsHitAt(Vector2 screenPoint)
    {
        foreach (var hole in registeredHoles)
        {
            if (hole.GetWorldRect().Contains(screenPoint))
                return false;
        }
        return true;
    }

    protected override void OnLateFrame()
    {
        // A control that has only just been shown is not in its place yet.
        Layout.Flush();
        foreach (var hole in registeredHoles)
        {
            if (hole.IsAutoUpdateEnabled)
                hole.UpdateRect();
        }
        if (!isDirty)
            return;

        if (registeredHoles.Count > HolesSize)
            Log.Error($"Max holes size is {HolesSize}");
        Holes.Clear();
        Holes.AddRange(registeredHoles.Take(HolesSize).Select(static hole => hole.GetWorldRect()));
        isDirty = false;
    }
}
