using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme;

/// <summary>Adjusts a widget in the middle of a declaration. Every method returns the widget that it was given.</summary>
public static class Placement
{
    extension(Widget widget)
    {
        public Widget Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        public Widget Sized(float side) => widget.Sized(side, side);

        public Widget Wide(float width) => widget.Sized(width, widget.SizeDelta.Y);

        public Widget Tall(float height) => widget.Sized(widget.SizeDelta.X, height);

        /// <summary>Puts the widget's middle on a place of its parent, so that it turns and pops about its middle.</summary>
        public Widget At(Align place, float x = 0, float y = 0)
        {
            widget.Pin(place, x, y).Pivot = Align.Centre.Fraction;
            return widget;
        }

        /// <summary>Covers a part of the parent, given in fractions from its bottom left.</summary>
        public Widget Spanning(float left, float bottom, float right, float top)
        {
            widget.Stretch().SetAnchors(new Vector2(left, bottom), new Vector2(right, top));
            return widget;
        }

        /// <summary>Takes a share of a row's spare width, or the whole width of a column.</summary>
        public Widget FlexWidth(float share = 1) => widget.Adjust<LayoutElement>(element => element.FlexWidth = share);

        public Widget FlexHeight(float share = 1) =>
            widget.Adjust<LayoutElement>(element => element.FlexHeight = share);

        /// <summary>Is left to its own anchors by the row, column or grid that holds it.</summary>
        public Widget Floating() => widget.Adjust<LayoutElement>(element => element.IsIgnored = true);

        public Widget Padded(float all) => widget.Padded(new Insets(all));

        public Widget Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        public Widget Padded(Insets padding)
        {
            widget.Get<ChildLayout>().Padding = padding;
            return widget;
        }

        public Widget Spaced(float gap)
        {
            if (widget.Find<GridLayout>() is { } grid)
                grid.Spacing = new Vector2(gap);
            else
                widget.Get<LineLayout>().Spacing = gap;

            return widget;
        }

        /// <summary>Where a label's text, or a layout's children, gather.</summary>
        public Widget Aligned(Align align)
        {
            if (widget.Find<ChildLayout>() is { } layout)
                layout.Align = align;
            else
                widget.Get<Label>().Align = align;

            return widget;
        }

        /// <summary>Aligns a grid's last row by itself when it is not full.</summary>
        public Widget AligningShortRow()
        {
            widget.Get<GridLayout>().AlignsShortRow = true;
            return widget;
        }

        public Widget Tinted(Color color)
        {
            widget.Get<Graphic>().Color = color;
            return widget;
        }

        /// <summary>Sets the size of the first text on or below the widget.</summary>
        public Widget FontSize(float size)
        {
            widget.Out(out Label label);
            label.FontSize = size;
            return widget;
        }

        /// <summary>Draws a sprite behind the children. It stops the pointer.</summary>
        public Widget Backed(Sprite sprite) => widget.With(new Image { Sprite = sprite });

        /// <summary>Anticlockwise.</summary>
        public Widget Tilted(float degrees)
        {
            widget.LocalRotation = Quaternion.Around(Vector3.Forward, degrees);
            return widget;
        }

        /// <summary>Flips the widget from left to right.</summary>
        public Widget Mirrored()
        {
            widget.LocalScale = new Vector3(-1, 1, 1);
            return widget;
        }

        /// <summary>Makes the widget a canvas that stands among the models, and sets how large its pixels are there.</summary>
        public Widget InWorld(float unitsPerPixel, bool drawsOnTop = false, int order = 0)
        {
            widget.LocalScale = new Vector3(unitsPerPixel);
            return widget.With(
                new Canvas
                {
                    Space = CanvasSpace.World,
                    DrawsOnTop = drawsOnTop,
                    Order = order,
                }
            );
        }

        /// <summary>Starts switched off.</summary>
        public Widget Hidden()
        {
            widget.Active = false;
            return widget;
        }

        /// <summary>Hands out the widget itself.</summary>
        public Widget As(out Widget self) => self = widget;

        /// <summary>Hands out the first component of a type on or below the widget.</summary>
        public Widget Out<T>(out T component)
            where T : class
        {
            component =
                widget.FindBelow<T>()
                ?? throw new InvalidOperationException($"'{widget.Path}' holds no {typeof(T).Name}.");
            return widget;
        }

        /// <summary>Hands out the widget's canvas group, which is added if there is none.</summary>
        public Widget Grouped(out CanvasGroup group)
        {
            group = widget.Find<CanvasGroup>() ?? widget.Add(new CanvasGroup());
            return widget;
        }

        private Widget Adjust<T>(Action<T> change)
            where T : Component, new()
        {
            change(widget.Find<T>() ?? widget.Add(new T()));
            return widget;
        }
    }
}
