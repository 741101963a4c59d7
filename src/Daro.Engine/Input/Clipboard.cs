namespace Daro.Engine.Input;

/// <summary>Text that was copied. This one is private to the game; a host with a desktop supplies the system's.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}
