namespace Daro.Game.Foundation.Kit;

/// <summary>Chainable settings for the kit's labels, pictures and widgets.</summary>
public static class Styling
{
    extension(Label label)
    {
        public Label Centered() => label.Set(l => l.TextAlign = Align.Center);

        public Label RightAligned() => label.Set(l => l.TextAlign = Align.End);

        public Label Ink(Color color) => label.Set(l => l.Color = color);

        public Label FontSize(float size) => label.Set(l => l.FontSize = size);

        public Label Wrapped(bool wraps = true) => label.Set(l => l.Wraps = wraps);

        /// <summary>White with a dark rim, for text that lies straight on the world.</summary>
        public Label Outlined() => label.Ink(Color.White).Set(l => l.Outline = Theme.Ink);
    }

    public static T Tinted<T>(this T image, Color color)
        where T : Image => image.Set(i => i.Color = color);

    public static T Range<T>(this T slider, float min, float max)
        where T : Slider => slider.Set(s => (s.MaxValue, s.MinValue) = (max, min));

    /// <summary>Makes any button a proper one: it clicks audibly and runs the action, if there is one.</summary>
    public static T OnClick<T>(this T button, Action? action)
        where T : Button
    {
        if (action is not null)
            button.Clicked.Add(action);
        return button.GetOrNull<ButtonSound>() is null ? button.With(new ButtonSound()) : button;
    }

    public static T OnChange<T>(this T toggle, Action<bool> changed)
        where T : Toggle => toggle.Set(t => t.Changed.Add(changed));

    public static T InGroup<T>(this T toggle, ToggleGroup group)
        where T : Toggle => toggle.Set(t => t.Group = group);

    /// <summary>Gives a window's header another colour than teal.</summary>
    public static WindowPanel Headed(this WindowPanel window, Color color) => window.Set(w => w.Header.Color = color);
}
