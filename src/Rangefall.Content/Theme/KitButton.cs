using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme;

/// <summary>A raised button: its face sinks onto its lip when pressed, and it greys when it is off.</summary>
public sealed class KitButton : AudibleButton
{
    private const float Outline = 6;
    private const float LipAndShadow = 24;
    private const float Travel = 9;

    private readonly bool isRound;
    private readonly float thickness;
    private readonly Image lip;
    private readonly Image face;
    private readonly CanvasGroup light;
    private readonly CanvasGroup ink;

    /// <param name="thickness">Scales the outline, corners and lip, for small buttons.</param>
    internal KitButton(ButtonRole role, Widget content, bool isRound, float thickness)
    {
        (this.isRound, this.thickness) = (isRound, thickness);
        Body = Kit.Picture("Body", isRound ? Art.RoundButtonBase : Art.ButtonBase)
            .Out(out lip)
            .Grouped(out light)
            .Holding(Kit.Picture("Face", null).Out(out face).Holding(content.Grouped(out ink)));
        lip.SpriteScale = face.SpriteScale = thickness;
        Role = role;
        StateChanged += _ => Restyle();
    }

    public ButtonRole Role
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    /// <summary>Does not grey when it is off, for a button that is only ever off for a moment.</summary>
    public bool StaysLit { get; set; }

    /// <summary>The first text on the face.</summary>
    public Label Caption => OnFace<Label>();

    /// <summary>The first picture on the face.</summary>
    public Image Icon => OnFace<Image>();

    /// <summary>All that is drawn. The button's own widget holds still, so the pointer never slips off it.</summary>
    internal Widget Body { get; }

    private T OnFace<T>()
        where T : class =>
        ink.Owner.FindBelow<T>() ?? throw new InvalidOperationException($"'{Owner.Path}' shows no {typeof(T).Name}.");

    private void Restyle()
    {
        var isOff = State == ButtonState.Off && !StaysLit;
        var look = isOff ? ButtonRole.Off : Role;
        (face.Sprite, lip.Color) = (look.Face(isRound), look.Lip);
        (ink.Greyness, ink.Tint) = isOff ? (1, Color.White * 0.85f) : (0, Color.White);
        light.Tint = Kit.LightOn(State);

        var (edge, sunk) = (Outline * thickness, State == ButtonState.Pressed ? Travel * thickness : 0);
        Body.Stretch(new Insets(0, 0, 0, sunk));
        face.Widget.Stretch(new Insets(edge) with { Bottom = LipAndShadow * thickness - sunk });
    }
}
