using Daro.Engine.Animation;

namespace Daro.Game.Housing;

/// <summary>How a piece looks and sounds while it is in use. Every part is optional.</summary>
public sealed class Furniture : Component
{
    private const float Volume = 0.6f;

    private Animator? animator;
    private AudioSource? audioSource;

    /// <summary>Played while in use.</summary>
    public AudioClip? Sound { get; set; }

    /// <summary>False for a piece that is never told when its use ends.</summary>
    public bool SoundLoops { get; init; } = true;

    /// <summary>A picture that is only shown while in use, such as the painting on an easel.</summary>
    public MeshRenderer? Sprite { get; init; }

    public Node? HideObject { get; init; }

    public Node? ShowObject { get; init; }

    /// <summary>A screen whose texture can be replaced. Its material belongs to this piece alone.</summary>
    public MeshRenderer? MeshRenderer { get; init; }

    public bool AudioMute
    {
        get => audioSource?.Mute ?? false;
        set => audioSource?.Mute = value;
    }

    public void StartVisual()
    {
        Sprite?.Node.Active = true;
        audioSource?.Clip = Sound;
        audioSource?.Play();
        animator?.Reset();
        animator?.Enabled = true;
        HideObject?.Active = false;
        ShowObject?.Active = true;
        Node.GetOrNull<TVShow>()?.StartShow();
        Node.GetOrNull<FurnitureLight>()?.SetLight(true);
    }

    public void StopVisual()
    {
        Sprite?.Node.Active = false;
        animator?.Enabled = false;
        audioSource?.Stop();
        HideObject?.Active = true;
        ShowObject?.Active = false;
        Node.GetOrNull<TVShow>()?.StopShow();
        Node.GetOrNull<FurnitureLight>()?.SetLight(false);
    }

    /// <summary>Replaces the parts that are given and leaves the rest.</summary>
    public void SetVisual(Texture? sprite = null, Texture? texture = null, AudioClip? audio = null)
    {
        if (sprite is not null)
            Sprite?.Material.BaseTexture = sprite;
        if (texture is not null)
            MeshRenderer?.Material.BaseTexture = texture;
        if (audio is not null)
        {
            Sound = audio;
            audioSource?.Clip = audio;
        }
    }

    /// <summary>The name of the sound that the piece plays, or else of the picture it shows.</summary>
    public string GetVisualName() =>
        audioSource is not null ? audioSource.Clip?.Name ?? ""
        : Sprite is not null ? Sprite.Material.BaseTexture?.Name ?? ""
        : MeshRenderer?.Material.Name ?? "";

    public void PlayAnim(string name)
    {
        animator?.Enabled = true;
        animator?.Play(name, restart: true);
    }

    public async void PlayAnim(string name, int delaySeconds)
    {
        await Delay(delaySeconds);
        PlayAnim(name);
    }

    /// <summary>Plays the sound once more, over whatever is playing.</summary>
    public async void PlaySound(int delaySeconds)
    {
        await Delay(delaySeconds);
        audioSource?.PlayOneShot(Sound);
    }

    protected override void OnCreated()
    {
        animator = Node.GetOrNull<Animator>();
        if (Sound is null)
            return;
        audioSource = Node.GetOrNull<AudioSource>() ?? Node.Add(new AudioSource());
        audioSource.Loop = SoundLoops;
        audioSource.Volume = Volume;
    }
}
