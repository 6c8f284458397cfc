namespace Ravodozevod.Scenes;

/// <summary>Places and adjusts what the kit made; each call returns its subject, so that they chain.</summary>
public static class Placing
{
    extension(SceneObject obj)
    {
        public UiRect Rect => obj.Get<UiRect>() ?? obj.Add<UiRect>();

        /// <summary>Puts the centre at a point from the parent's centre, y up.</summary>
        public SceneObject At(float x, float y)
        {
            obj.LocalPosition = new Vector3(x, y, 0);
            return obj;
        }

        /// <summary>Sets it against an edge or corner of the parent, inset by x and y; on a centred axis they are plain offsets.</summary>
        public SceneObject Pin(Align anchor, float x = 0, float y = 0)
        {
            var side = anchor.Offset();
            var flush = side * (obj.Parent!.Rect.Size - obj.Rect.Size * obj.LocalScale.AsVector2());
            obj.Rect.Anchor = anchor;
            return obj.At(flush.X + (side.X > 0 ? -x : x), flush.Y + (side.Y > 0 ? -y : y));
        }

        /// <summary>Covers the parent but for a border, and goes on doing so when the parent is resized.</summary>
        public SceneObject Cover(float inset = 0)
        {
            obj.Rect.Size = obj.Parent!.Rect.Size - new Vector2(2 * inset);
            obj.Rect.Stretch = Vector2.One;
            return obj;
        }

        public SceneObject Named(string name)
        {
            obj.Name = name;
            return obj;
        }

        public SceneObject Hidden() => obj.SetActive(false);

        public SceneObject Scaled(float scale)
        {
            obj.LocalScale = new Vector3(scale);
            return obj;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public SceneObject Turned(float degrees)
        {
            obj.LocalEuler = new Vector3(0, 0, degrees);
            return obj;
        }
    }

    extension<T>(T widget) where T : Behaviour
    {
        public T At(float x, float y) => widget.With(obj => obj.At(x, y));

        public T Pin(Align anchor, float x = 0, float y = 0) => widget.With(obj => obj.Pin(anchor, x, y));

        public T Cover(float inset = 0) => widget.With(obj => obj.Cover(inset));

        public T Named(string name) => widget.With(obj => obj.Named(name));

        public T Hidden() => widget.With(obj => obj.Hidden());

        public T Scaled(float scale) => widget.With(obj => obj.Scaled(scale));

        public T Turned(float degrees) => widget.With(obj => obj.Turned(degrees));

        /// <summary>Does something to the widget's object without leaving the chain.</summary>
        public T With(Action<SceneObject> adjust)
        {
            adjust(widget.Object);
            return widget;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T OnClick<T>(this T button, Action click) where T : Button
    {
        button.Click = click;
        return button;
    }
}
