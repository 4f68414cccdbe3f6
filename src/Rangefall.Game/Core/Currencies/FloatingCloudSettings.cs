/*
 * Collects the look, radius and sounds of a cloud through chained setters, and turns them into the
 * FloatingCloud.Data that gets registered. A sprite and a size can stand in for a template, in
 * which case Picture builds the elements.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Currencies;

/// <summary>Describes a cloud for <see cref="FloatingCloud.RegisterCase(FloatingCloudSettings)"/>.</summary>
public sealed class FloatingCloudSettings(string name, Template elementTemplate)
{
    public const float DEFAULT_RADIUS = 200;

    private float cloudRadius = DEFAULT_RADIUS;
    private SoundClip? appearAudioClip;
    private SoundClip? collectAudioClip;

    /// <summary>A cloud of plain pictures.</summary>
    public FloatingCloudSettings(string name, Sprite sprite, Vector2 size)
        : this(name, new Template(name, () => Picture(name, sprite, size))) { }

    /// <summary>
    /// Replaces both clips at once; a null clip leaves that moment silent.
    /// </summary>
    public FloatingCloudSettings SetAudio(SoundClip? appearAudioClip, SoundClip? collectAudioClip)
    {
        (this.appearAudioClip, this.collectAudioClip) = (appearAudioClip, collectAudioClip);
        return this;
    }

    public FloatingCloudSettings SetRadius(float cloudRadius)
    {
        this.cloudRadius = cloudRadius;
        return this;
    }

    /// <summary>
    /// Takes the values as they are now, so setters called afterwards do not reach a registered
    /// cloud. Each call makes new Data with its own pool.
    /// </summary>
    internal FloatingCloud.Data ToData() => new(name, elementTemplate, cloudRadius, appearAudioClip, collectAudioClip);

    private static Widget Picture(string name, Sprite sprite, Vector2 size) =>
        new Widget(name) { SizeDelta = size }.With(new Image { Sprite = sprite, BlocksPointer = false });
}
