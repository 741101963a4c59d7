using Daro.Engine.Animation;

namespace Daro.Game.Foundation;

/// <summary>The base of the game's windows: closed by its button or by the shell's broadcast, it hides and then goes.</summary>
public abstract class WindowControllerBase : Component
{
    public const string HideState = "Hide";
    private const float CloseSeconds = 0.3f;

    public bool IsClosing { get; private set; }

    public virtual void OnClose()
    {
        IsClosing = true;
        (Node as UiNode)?.TakesInput = false;
        Node.GetOrNull<Animator>()?.Play(HideState);
        Node.DestroyAfter(CloseSeconds);
    }

    /// <summary>The window's start: after its opener has set its fields, before its first update.</summary>
    protected virtual void OnOpened() { }

    /// <summary>The shell's broadcast has reached the window while it was open.</summary>
    protected virtual void ForceClosed() => OnClose();

    protected sealed override void OnStarted()
    {
        GameManager.InstanceOrNull?.ForceCloseAction.Add(this, ForceClose);
        OnOpened();
    }

    private void ForceClose()
    {
        if (!IsClosing)
            ForceClosed();
    }
}

/// <summary>A window with no behaviour of its own.</summary>
public sealed class WindowController : WindowControllerBase;
