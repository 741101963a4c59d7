namespace Daro.Game.Foundation.Kit;

/// <summary>
/// What a label says. A bare string is always a text key, and the label follows the language. Anything else is
/// wrapped: <see cref="UiKit.Raw"/> for a finished text, <see cref="UiKit.Typed"/> for a player's own.
/// </summary>
public readonly record struct Wording
{
    public string? Key { get; internal init; }
    internal object?[]? Arguments { get; init; }
    internal string? Literal { get; init; }
    internal bool IsTyped { get; init; }

    public static implicit operator Wording(string key) => new() { Key = key };

    /// <summary>The text in the current language. A key that the language lacks is an error.</summary>
    public override string ToString()
    {
        if (Key is null)
            return IsTyped ? RichText.Escape(Literal ?? "") : Literal ?? "";
        if (!Texts.Values.Has(Key))
            Log.Error($"There is no text with the key \"{Key}\". Wrap a finished text in Raw().");
        return Arguments is null ? Texts.Get(Key) : Texts.Format(Key, Arguments);
    }
}
