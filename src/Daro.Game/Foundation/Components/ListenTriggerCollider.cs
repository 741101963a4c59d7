namespace Daro.Game.Foundation;

/// <summary>Passes on the contacts of its UI node with other <see cref="UiTrigger"/>s: true as one begins, false as it ends.</summary>
public sealed class ListenTriggerCollider : UiTrigger
{
    public Signal<bool, UiTrigger> OnTriggered { get; } = new();

    protected override void OnContact(bool entered, UiTrigger other) => OnTriggered.Raise(entered, other);
}
