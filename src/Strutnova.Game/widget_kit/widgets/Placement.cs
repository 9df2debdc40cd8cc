namespace Strutnova.Game.WidgetKit;

/// <summary>Sizes, places and names any widget. Each returns the widget, so they chain and can be assigned to a screen's field.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : Component
    {
        public RectTransform Frame => (RectTransform)widget.Transform;

        /// <summary>The name by which tests and look switchers know it.</summary>
        public T Named(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Wide(float width)
        {
            widget.Frame.SetSize(0, width);
            return Lay(widget, element => (element.Width, element.Flex) = (width, element.Flex with { X = 0 }));
        }

        public T Tall(float height)
        {
            widget.Frame.SetSize(1, height);
            return Lay(widget, element => (element.Height, element.Flex) = (height, element.Flex with { Y = 0 }));
        }

        /// <summary>Takes a share of a row's spare width, or a column's whole width.</summary>
        public T Flex(float share = 1) => Lay(widget, element => element.Flex = element.Flex with { X = share });

        /// <summary>Takes a share of a column's spare height, or a row's whole height.</summary>
        public T Grow(float share = 1) => Lay(widget, element => element.Flex = element.Flex with { Y = share });

        /// <summary>Keeps it as wide as its content in the middle of a column. What comes back is the row that holds it.</summary>
        public RectTransform Centered() => Widgets.Row(widget);

        /// <summary>Pins it to a point of its parent, outside any row or column. From an edge the distances count inwards.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Frame.Pin(anchor, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y));
            return Lay(widget, element => element.Ignore = true);
        }

        /// <summary>Like <c>At</c>, but puts its middle on the point, so that it also turns and scales about its middle.</summary>
        public T Around(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.At(anchor, x, y).Frame.Pivot = Anchor.Center;
            return widget;
        }

        /// <summary>Covers its parent, less the insets, outside any row or column.</summary>
        public T Filling(Insets insets = default)
        {
            widget.Frame.Stretch(insets);
            return Lay(widget.Fitted(false, false), element => element.Ignore = true);
        }

        /// <summary>Spans its parent's width between the margins, along the top, the middle or the bottom.</summary>
        public T Across(Vector2 anchor, float y = 0, float margin = Space.Margin)
        {
            var frame = widget.At(anchor, 0, y).Fitted(false, true).Frame;
            (frame.AnchorMin, frame.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            frame.SizeDelta = frame.SizeDelta with { X = -2 * margin };
            return widget;
        }

        /// <summary>Outside a row or column it is as large as its content.</summary>
        public T Fitted(bool width = true, bool height = true)
        {
            var fitter = widget.Owner.GetOrAdd<ContentFitter>();
            (fitter.FitWidth, fitter.FitHeight) = (width, height);
            return widget;
        }

        public T Padded(Insets padding)
        {
            widget.Get<LayoutGroup>()!.Padding = padding;
            return widget;
        }

        /// <summary>Sets where a row's or column's children sit along it and across it.</summary>
        public T Aligned(Align along = Align.Center, Align across = Align.Center)
        {
            var stack = widget.Get<StackLayout>()!;
            (stack.Justify, stack.Align) = (along, across);
            return widget;
        }

        /// <summary>Adds children: to the end of a row or column, or else in its middle unless they place themselves.</summary>
        public T With(params Element[] children)
        {
            Array.ForEach(children, child => child.Build().Transform.SetParent(widget.Transform, keepWorldPose: false));
            return widget;
        }

        public T Tinted(Color color)
        {
            widget.Get<Graphic>()!.Color = color;
            return widget;
        }

        public T Tilted(float degrees)
        {
            widget.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            return widget;
        }

        public T Hidden()
        {
            widget.Owner.SetActive(false);
            return widget;
        }

        /// <summary>Gives it a small endless motion, or an entrance, whenever it is shown.</summary>
        public T Moving(IdleMotion.Kind kind, float delay = 0)
        {
            widget.Owner.Add(new IdleMotion(kind, delay));
            return widget;
        }

        /// <summary>Sets whatever else there is to set, without leaving the declaration.</summary>
        public T Also(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    private static T Lay<T>(T widget, Action<LayoutElement> change)
        where T : Component
    {
        change(widget.Owner.GetOrAdd<LayoutElement>());
        return widget;
    }
}
