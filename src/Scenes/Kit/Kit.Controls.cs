namespace Ravodozevod.Scenes;

public static partial class Kit
{
    /// <summary>How far a slab's contents rise to clear its lower lip.</summary>
    const float LipLift = 5;

    const float PressSwell = 1.06f;

    extension(SceneObject parent)
    {
        /// <summary>A button with a caption, and an icon before it if one is given. The name is what a playtest presses.</summary>
        public KitButton Button(string name, string caption, Hue hue, float width, Action? click = null, string? icon = null,
            float height = Theme.ButtonHeight)
        {
            var face = parent.Slab(hue, width, height).Named(name);
            var style = height < 100 ? Theme.Figure with { Size = 36 } : Theme.Caption;
            var content = face.Object.Amount(icon, caption, width - 36, style).At(0, LipLift);
            return face.Object.Pulsing(new KitButton { Face = face, Caption = content.Label, Icon = content.Image, Click = click });
        }

        /// <summary>A button that says what it does above what it costs; its caption is the price.</summary>
        public KitButton PriceButton(string name, string action, string currency, Hue hue, float width, Action? click = null)
        {
            var button = parent.Button(name, "", hue, width, click, currency, 164);
            button.Caption.Object.Parent!.At(0, -22);
            button.Object.Text(action, Theme.Figure with { Size = 36 }, width - 36).At(0, 38).Named("Action");
            return button.Spending();
        }

        public KitButton IconButton(string name, string icon, Action? click = null, Hue hue = Hue.Dark, float size = 112)
        {
            var button = parent.Button(name, "", hue, size, click, null, size + 4);
            button.Icon.Picture = icon;
            button.Icon.Size = new Vector2(size * 0.64f);
            return button;
        }

        public KitButton CloseButton(Action? click = null) => Escaping(parent.IconButton("Close", "kit/close", click, Hue.Red, 100));

        public KitButton BackButton(Action? click = null) => Escaping(parent.IconButton("Back", "kit/left", click, Hue.Blue));

        public KitButton PauseButton(Action? click = null) => Escaping(parent.IconButton("Pause", "kit/pause", click));

        /// <summary>Makes this object itself, a card or a tile, a button of that name.</summary>
        public Button Pressable(string name, Action? click = null) => parent.Named(name).Pulsing(new Button { Click = click });

        /// <summary>Makes this locked face a button that refuses every press with the error sound and a shake.</summary>
        public Button Refusing(string name)
        {
            var refusal = parent.Add(new LockedPress { Shake = parent.Shaker(12, 0.3f) });
            return parent.Pressable(name, refusal.Refuse);
        }

        /// <summary>An unseen button over the whole parent, for "tap to continue". Esc presses it too.</summary>
        public Button TapArea(string name, Action? click = null) =>
            Escaping(parent.Group(name).Add(new Button { Click = click, Shaded = false }));

        /// <summary>A tab with an icon, a caption or both.</summary>
        public TabButton Tab(string name, string? icon, string caption, float width, float height, Action? click = null, Hue hue = Hue.Gold)
        {
            var tab = parent.Slab(Hue.Dark, width, height).Named(name).Object;
            var selected = tab.Slab(hue, width + 4, height + 14).At(0, 7).Named("Selected").Object.PopIn(0.85f, 0.2f).Hidden();
            bool both = icon is not null && caption.Length > 0;
            tab.Icon(icon, height * (both ? 0.56f : 0.68f)).At(0, both ? height * 0.16f : LipLift);
            tab.Text(caption, both ? Theme.Small with { Size = 32 } : Theme.Figure, width - 20).At(0, both ? 42 - height / 2 : LipLift);
            return tab.Add(new TabButton { Selected = selected, Badge = tab.Badge(), Click = click });
        }

        /// <summary>An on and off switch, off at first.</summary>
        public Toggle Toggle(string name, Action<bool>? changed = null)
        {
            var track = parent.Pill(190, 84, Theme.Ink).Named(name).Object;
            SceneObject on = Side("ON", Color.Hex(0x3DB843), 1).Hidden(), off = Side("OFF", Theme.Panel, -1);
            return track.Add(new Toggle { OnLook = on, OffLook = off, Changed = changed });

            SceneObject Side(string word, Color color, int side)
            {
                var look = track.Pill(178, 72, color).Named(word).Object;
                look.Text(word, Theme.Small, 90).At(-36 * side, 0);
                look.Icon("kit/knob", 88).At(53 * side, 0).Object.PopIn();
                return look;
            }
        }

        /// <summary>A box with a tick, off at first.</summary>
        public Toggle CheckBox(string name, Action<bool>? changed = null)
        {
            var box = parent.Well(76, 76).Named(name);
            var tick = box.Icon("kit/check", 76).Tinted(Theme.Green).Hidden();
            return box.Add(new Toggle { OnLook = tick.Object, OffLook = box.Box("Off"), Changed = changed });
        }

        public TextEntry Entry(string name, string placeholder, float width, int maxLength = 32)
        {
            var frame = parent.Plate(width, 104, Theme.Ink).Named(name).Object;
            frame.Plate(width - 12, 92, Color.Hex(0xF1EEFF));
            var style = new TextStyle
            {
                Font = Font.Bold,
                Size = 44,
                MinSize = 20,
                Align = Align.Left,
                RichText = false,
                Color = Theme.Ink,
            };
            var label = frame.Text("", style, width - 64);
            var hint = frame.Text(placeholder, style with { Color = Color.Hex(0x8189A6) }, width - 64);
            var caret = label.Object.Solid(Theme.Ink, 4, 54).Hidden();
            return frame.Add(new TextEntry { Label = label, Placeholder = hint.Object, Caret = caret.Object, MaxLength = maxLength });
        }

        /// <summary>A stick that answers to a press anywhere on its parent. Add it before the buttons that lie over it.</summary>
        public Stick Stick(string name = "Stick")
        {
            var area = parent.Group(name);
            var pad = area.Icon("kit/stick", 300).Pin(Align.Bottom, 0, 110).Object;
            return area.Add(new Stick { Pad = pad, Knob = pad.Icon("kit/knob", 136).Object });
        }

        T Pulsing<T>(T button) where T : Button
        {
            parent.Add(button);
            var rest = parent.LocalScale;
            parent.Add(new ButtonLongPress { DeltaTime = DELTATIME.UnTimeScale, From = rest, To = rest * PressSwell });
            return button;
        }
    }

    /// <summary>Marks a button that spends gems or money: it takes no press in the moment after it shows or is uncovered.</summary>
    /// <param name="hold">How long that moment is.</param>
    public static T Spending<T>(this T button, float hold = Arming.Delay) where T : Button => button.Armed(hold);

    /// <summary>Lets the button take no press for that long after it shows or is uncovered.</summary>
    public static T Armed<T>(this T button, float seconds) where T : Button
    {
        var arming = button.Object.Get<Arming>() ?? button.Object.Add<Arming>();
        arming.HoldFor = MathF.Max(arming.HoldFor, seconds);
        return button;
    }

    /// <summary>Lets Esc press the button, as the way out of a window that has no close button.</summary>
    public static T Escaping<T>(this T button) where T : Button
    {
        button.AnswersEscape = true;
        return button;
    }

    /// <summary>Binds a button of a list, whose handler reads its number from its name.</summary>
    public static void OnSelect(this IEnumerable<Button> buttons, Action<SceneObject> handler)
    {
        foreach (var button in buttons)
            button.Click = () => handler(button.Object);
    }
}
