using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Character;

/// <summary>What floats over a character or a pet: its speech, icon, name and progress, and its smell and snores.</summary>
public sealed class PlayerVisuals : Component
{
    public const float SpeechSeconds = 3;

    // How far over the joint of a figure's head its snores rise from, in the figure's units: just over the head,
    // wherever the head lies, so that they read as the sleeper's from any side of the bed.
    private const float SnoresOverTheHead = 1.2f;

    // How near the tail comes to the bubble's rounded ends, in the bubble's units.
    private const float TailRoom = 40;

    private readonly Label speechText;
    private readonly Label nameText;
    private readonly Image icon;
    private readonly UiNode tail;
    private readonly KeepApart keepApart;
    private Routine? hidingSpeech;

    /// <param name="overhead">The point over the head that the widgets stand on.</param>
    /// <param name="body">What the particles are hidden with.</param>
    /// <param name="head">The joint of a figure's head, which the widgets of others keep off.</param>
    public PlayerVisuals(Node overhead, Node body, Node? head = null)
    {
        SpeechBubble = Bubble(Heading().FontSize(28).Wrapped().Centered().Ref(out speechText)).Hidden();
        Icon = new Button(ActionBubble.DefaultBackground)
            .Named("Icon")
            .Size(92)
            .Holding(new Image().Cover(16).Ref(out icon))
            .OnClick(null)
            .Hidden();
        Name = Ribbon(Caption().Ref(out nameText), Theme.Ink.WithAlpha(0.72f)).Named("Name").Hidden();
        ProgressParent = new Image(Theme.Pill)
            .Named("Progress")
            .Padding(5)
            .Holding(Bar().Size(130, 20).Range(0, Needs.Full).Ref(out var bar))
            .Hidden();
        ProgressBar = bar;
        var widgets = Column(SpeechBubble, Icon, Name, ProgressParent).Gap(6).Across(Align.Center);
        Overhead = overhead;
        VisualsParent = overhead.AddChild(new WorldCanvas("Visuals").Holding(widgets));

        keepApart = VisualsParent.Add(new KeepApart(head));
        tail = (UiNode)SpeechBubble.Find("Tail")!;
        var height = overhead.LocalPosition.Y;
        DirtParticle = body.AddChild(OverheadParticles.Dirt(height));
        SleepParticle = body.AddChild(OverheadParticles.Sleep(height));
        if (head is not null)
            SleepParticle.Add(new AboveTheHead(head, SnoresOverTheHead));
        AudioSource = overhead.Add(new AudioSource());
    }

    /// <summary>The point over the head, which follows it as the figure sits or lies down.</summary>
    public Node Overhead { get; }

    public UiNode VisualsParent { get; }
    public Slider ProgressBar { get; }

    /// <summary>The bar counts as shown while this is active.</summary>
    public UiNode ProgressParent { get; }
    public UiNode SpeechBubble { get; }
    public UiNode Name { get; }
    public Button Icon { get; }
    public Node DirtParticle { get; }
    public Node SleepParticle { get; }
    public AudioSource AudioSource { get; }

    /// <summary>What the bubble says; null while it is hidden.</summary>
    public string? Speech => SpeechBubble.Active ? speechText.Text : null;

    public void SetProgressActive(bool active) => ProgressParent.Active = active;

    public void ShowProgress(float value, float maximum)
    {
        ProgressBar.MaxValue = maximum;
        ProgressBar.Value = value;
        SetProgressActive(true);
    }

    /// <summary>Moves the bar forwards only. It hides once it is full.</summary>
    public void IncreaseProgress(float value)
    {
        if (value <= 0)
            return;
        ProgressBar.Value += value;
        SetProgressActive(ProgressBar.Value < ProgressBar.MaxValue);
    }

    /// <summary>A remark of the usual length, which the camera turns to.</summary>
    public void Say(string text) => SetSpeech(text, updateFollow: true, SpeechSeconds);

    /// <summary>An empty text hides the bubble. A new text in a bubble that is shown does not lengthen its stay.</summary>
    /// <param name="updateFollow">Makes the camera follow the player's character.</param>
    public void SetSpeech(string text, bool updateFollow, float duration)
    {
        if (string.IsNullOrEmpty(text))
        {
            hidingSpeech?.Stop();
            SpeechBubble.Active = false;
            return;
        }
        speechText.Text = text;
        if (SpeechBubble.Active)
            return;
        SpeechBubble.Active = true;
        if (updateFollow)
            GameManager.Instance.ChangeCameraFollow(showFeedback: false, force: true);
        hidingSpeech = StartRoutine(HideSpeechAfter(duration));
    }

    /// <summary>A blank name keeps the one on the plate.</summary>
    public void SetName(bool show, string? name = null)
    {
        if (!string.IsNullOrWhiteSpace(name))
            nameText.PlainText = NameRules.Shown(name);
        Name.Active = show;
    }

    /// <summary>
    /// The action replaces any earlier one; without a sprite the picture stays. An icon with no action, such as a
    /// pet's mood, lets the pointer through to whoever wears it.
    /// </summary>
    public void SetIcon(bool show, Sprite? sprite = null, Action? iconAction = null)
    {
        icon.Sprite = sprite ?? icon.Sprite;
        Icon.Clicked.Clear();
        Icon.IgnoresPointer = iconAction is null;
        Icon.OnClick(iconAction).Active = show;
    }

    public void InvokeIconAction()
    {
        if (Icon.Active)
            Icon.Click();
    }

    public void SetDirtParticle(bool show) => DirtParticle.Active = show;

    public void SetSleepPartice(bool show) => SleepParticle.Active = show;

    // Where the widgets step aside from over the head, the bubble's tail still points at the speaker.
    protected override void OnLateUpdate()
    {
        if (!SpeechBubble.IsShown)
            return;
        var most = MathF.Max(0, SpeechBubble.Size.X / 2 - TailRoom);
        tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(-keepApart.Aside, -most, most) };
    }

    private IEnumerator<Wait> HideSpeechAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SpeechBubble.Active = false;
    }
}
