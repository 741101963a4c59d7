/*
 * Builds the fishing screen and wires it to the controller. The waiting hint shows first; the
 * gauge is built hidden, and Restart swaps the two. Presses reach PushArea, the trigger on the
 * catch area reports to InArea, and the sliders are only displays that the controller moves.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

internal sealed class FishingView() : View<FishingController>(Path)
{
    public const string Path = "Prefabs/UI/FishingScreen";

    private const float WaterWidth = 180;
    private const float WaterHeight = 660;
    /// <summary>
    /// Sets the size of the catch area and also, in Depth, how close a marker may come to the ends
    /// of the water.
    /// </summary>
    private const float AreaHeight = 150;

    private static readonly Sprite Net = new PanelSprite(Color.White.WithAlpha(0.75f), 24, "catch-area");
    private static readonly Sprite NetRim = new PanelSprite(Color.Clear, 24, "catch-rim") { Rim = (Color.White, 6) };

    protected override UiNode Build(FishingController c)
    {
        var screen = MiniGameParts.Screen(
            c,
            out var surface,
            c.VersusScreen = new VersusBoard(Bar(Theme.Coral).Range(0, 100).Ref(out c.RivalSlider)),
            MiniGameParts.Hint("FishingWait").At(Anchor.Bottom, 0, 48).Ref(out c.Waiting),
            Stack(Gauge(c).At(Anchor.Right, -260, 0), MiniGameParts.Hint("FishingHint").At(Anchor.Bottom, 0, 48))
                .Cover()
                .Hidden()
                .Ref(out c.Screen)
        );

        // The push comes with the press, and from anywhere, so that the eyes can stay on the fish.
        surface.PointerDown.Add(_ => c.PushArea());
        // The gauge's layer covers the whole screen once it is shown, so it listens for presses as
        // well as the surface beneath it.
        c.Screen.PointerDown.Add(_ => c.PushArea());
        return screen;
    }

    private static UiNode Gauge(FishingController c)
    {
        var contact = new ListenTriggerCollider();
        // Fires on entering and on leaving, so InArea holds its value between the two and Reel can
        // read it in any frame.
        contact.OnTriggered.Add((entered, _) => c.InArea = entered);
        c.Area = new Image(Net)
            .Named("Area")
            .Size(WaterWidth - 20, AreaHeight)
            .Holding(new Image(NetRim).Cover())
            .With(contact);

        // Only the middle of the fish counts, so that it is well inside the area when it does.
        var fish = Stack(Icon("Icons/ingredients/fish", 104).At(Anchor.Center).Animated(Motion.Wiggle("Struggle")))
            .Named("Fish")
            .Size(36)
            .With(new UiTrigger());
        // Both markers run in sliders of the same size and range, so equal values mean equal
        // heights.
        var water = new Image(Sprite.Named("UI/fishing-water"))
            .Size(WaterWidth, WaterHeight)
            .Holding(Depth(c.Area).Ref(out c.SliderArea), Depth(fish).Ref(out c.SliderFish));
        c.SliderProgress = Bar().Range(0, 100).MinWidth(0).Size(40, WaterHeight - 64);
        // The bar fills from the bottom, in the same direction as the markers rise.
        c.SliderProgress.Bar.Fill = FillDirection.Upward;

        return Card(
                Row(water, Column(Icon("star", 52), c.SliderProgress).Gap(12).Across(Align.Center)),
                Button("ReelIn", Tone.Go).Set(button => button.PointerDown.Add(_ => c.PushArea()))
            )
            .Named("Gauge")
            .Animated(Motion.PopIn("Bite"));
    }

    /// <summary>Carries a marker up and down the water.</summary>
    private static Slider Depth(UiNode marker)
    {
        // 150 / 2 + 10 is 85, so at 0 and at 100 the catch area stays 10 units inside the water.
        // That leaves 490 of the 660 units for travel. The fish, 36 high, touches the area when
        // their centres are less than 93 units apart, or about 19 points of the gauge.
        const float Inset = AreaHeight / 2 + 10;
        // Not interactable, or the player could drag the fish or the area directly.
        var slider = new Slider(null, null, marker) { Interactable = false };
        slider.Bar.Fill = FillDirection.Upward;
        return slider.Range(0, 100).Cover(new(0, Inset));
    }
}
