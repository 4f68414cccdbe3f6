using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme;

// What the kit's composite builders hand out, for components to hold.

/// <param name="Group">Fades the whole dialog, dimmer and all.</param>
/// <param name="Window">The framed column, to pop or slide.</param>
public sealed record DialogParts(CanvasGroup Group, Widget Window, Image Ribbon, Label Title);

/// <param name="Caption">Along the bottom edge: a level or an amount.</param>
public sealed record CardParts(Image Frame, Image Picture, Label Caption);

/// <param name="GainGroup">The arrow and <paramref name="Gain"/> together, to hide when there is no next level.</param>
public sealed record StatParts(Image Icon, Label Name, Label Value, Widget GainGroup, Label Gain);

public sealed record AmountParts(Image Icon, Label Amount);

/// <param name="Idle">The tab's look while another is chosen.</param>
/// <param name="Selected">Its look while it is chosen; starts hidden.</param>
public sealed record TabParts(Button Button, Widget Idle, Widget Selected);

/// <param name="Background">Shows <see cref="Art.DockTab"/>, or <see cref="Art.DockTabOn"/> while chosen.</param>
public sealed record DockTabParts(Button Button, Image Background, Widget Idle, Widget Selected, Widget Locked);

/// <param name="Knob">Shows <see cref="Art.KnobOn"/> or <see cref="Art.KnobOff"/>, and carries the label.</param>
/// <param name="OnPosition">The knob's local position when on; off is its negative.</param>
public sealed record SwitchParts(Button Button, Image Knob, Label State, Vector2 OnPosition);

public sealed record CountdownParts(Image Ring, Label Seconds);
