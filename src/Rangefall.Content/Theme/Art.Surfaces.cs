/*
 * Gives names to the drawings that widgets are built from, so that callers need not spell out
 * paths. Each property passes a path under the art folder, without its extension, to Named, which
 * parses the SVG on first use and hands back the cached object after that. A property therefore
 * costs a dictionary lookup on each read, and a wrong path compiles but shows up only once that
 * property is read.
 */
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Theme;

// What the kit is made of.
public static partial class Art
{
    /// <summary>
    /// Kit.Raised pads the bottom of Panel and Card by 12 more than the other sides, so a deeper
    /// lip in either drawing needs that figure changed too.
    /// </summary>
    public static VectorSprite Panel => Named("panels/panel");
    public static VectorSprite Card => Named("panels/card");
    public static VectorSprite Inset => Named("panels/inset");
    public static VectorSprite Dialog => Named("panels/dialog");
    public static VectorSprite Ribbon => Named("panels/ribbon");
    public static VectorSprite GoldRibbon => Named("panels/ribbon-gold");
    public static VectorSprite RedRibbon => Named("panels/ribbon-red");
    public static VectorSprite Section => Named("panels/section");
    public static VectorSprite Pill => Named("panels/pill");
    public static VectorSprite Bubble => Named("panels/bubble");
    public static VectorSprite BubbleTail => Named("panels/bubble-tail");
    public static VectorSprite TopBar => Named("panels/top-bar");
    public static VectorSprite Dock => Named("panels/dock");
    public static VectorSprite Backdrop => Named("light/backdrop");

    /// <summary>
    /// Named("frames/", value) lowercases an enum value into the same path, so the value Rare
    /// yields the very object that RareFrame returns. Renaming one of these files breaks both
    /// routes.
    /// </summary>
    public static VectorSprite CommonFrame => Named("frames/common");
    public static VectorSprite RareFrame => Named("frames/rare");
    public static VectorSprite EpicFrame => Named("frames/epic");
    public static VectorSprite EmptyFrame => Named("frames/empty");

    public static VectorSprite BarTrack => Named("controls/bar-track");
    public static VectorSprite TabOn => Named("controls/tab-on");
    public static VectorSprite TabOff => Named("controls/tab-off");
    public static VectorSprite DockTab => Named("controls/dock-tab");
    public static VectorSprite DockTabOn => Named("controls/dock-tab-on");
    public static VectorSprite KnobOn => Named("controls/knob-on");
    public static VectorSprite KnobOff => Named("controls/knob-off");
    public static VectorSprite RingTrack => Named("controls/ring-track");
    public static VectorSprite StickRing => Named("controls/stick-ring");
    public static VectorSprite StickKnob => Named("controls/stick-knob");

    // These are white or grey, and take their colour from a tint.
    public static VectorSprite ButtonBase => Named("buttons/base");
    /// <summary>
    /// Kit.IconButton takes its proportions from this drawing's natural size, for square buttons as
    /// well as round ones, so a new width or height in the SVG reshapes both.
    /// </summary>
    public static VectorSprite RoundButtonBase => Named("buttons/base-round");
    public static VectorSprite TintableFrame => Named("frames/tintable");
    public static VectorSprite Selection => Named("frames/selection");
    public static VectorSprite Badge => Named("panels/badge");
    /// <summary>
    /// Lies inside BarTrack with a margin of 5 on each side, which Kit.InTrack sets.
    /// </summary>
    public static VectorSprite BarFill => Named("controls/bar-fill");
    public static VectorSprite Ring => Named("controls/ring");
    public static VectorSprite Rounded => Named("shapes/rounded");
    public static VectorSprite Circle => Named("shapes/circle");
    public static VectorSprite Fade => Named("shapes/fade");
    public static VectorSprite Streak => Named("shapes/streak");
    public static VectorSprite Rays => Named("light/rays");
    public static VectorSprite Glow => Named("light/glow");
    public static VectorSprite Sparkle => Named("light/sparkle");
    public static VectorSprite Vignette => Named("light/vignette");
}
