/*
 * Checks when pictures of models are built for the UI, and when live previews draw. A UI pass,
 * either Paint or FindChanges, notes which pictures are wanted, and DrawWanted then builds them
 * within a time budget, so the tests run the two in that order in each frame. Builders add their
 * name to the shared list, which therefore shows both the order of builds and any repeat.
 */
using SkiaSharp;

namespace Daro.Engine.Tests.Rendering;

public sealed class ModelPictureTests : WorldTest
{
    private readonly List<string> built = [];

    [Fact]
    public void Only_cards_on_the_screen_are_drawn_and_each_only_once()
    {
        // Two cards share the name "sofa" and so must share one picture. The bed, 9000 from the
        // left on a screen 1920 wide, must not be built at all.
        var cards = new[] { ("sofa", 0), ("sofa", 300), ("bed", 9000) }.Select(card =>
            new Image(new ModelSprite(card.Item1, () => Build(card.Item1), Framing.Front))
                .Size(200)
                .At(Anchor.Left, card.Item2)
        );
        new Canvas().Holding(cards).Spawn();

        // A null surface accepts drawing calls and discards them, so the UI can paint without
        // producing pixels.
        using var surface = SKSurface.CreateNull(1920, 1080);
        for (var frame = 0; frame < 3; frame++)
        {
            App.Step(() => App.Ui.Paint(surface.Canvas));
            ModelPictures.Current.DrawWanted(TimeSpan.MaxValue);
        }

        Assert.Equal(["sofa"], built);
    }

    [Fact]
    public void Cards_that_a_scroll_may_soon_bring_in_are_drawn_after_those_shown_and_with_their_own_time()
    {
        // A list 400 high, with a card every 250: two show, two lie within a list's height below it, one further.
        var cards = Enumerable
            .Range(0, 5)
            .Select(row =>
                new Image(new ModelSprite($"card{row}", () => Build($"card{row}"), Framing.Front))
                    .Size(200)
                    .At(Anchor.TopLeft, 0, -250 * row)
                    .Pivot(Anchor.TopLeft)
            );
        var list = new UiNode("List").Size(200, 400).At(Anchor.Center).Clipped().Holding(cards);
        new Canvas().Holding(list).Spawn();

        App.Step(() => App.Ui.FindChanges(1, []));
        // With no time for work ahead, only the cards in view are built. The second counts as
        // shown, though the list's edge at 400 cuts it off partway from 250 to 450.
        ModelPictures.Current.DrawWanted(TimeSpan.MaxValue, ahead: TimeSpan.Zero);
        Assert.Equal(["card0", "card1"], built);

        for (var frame = 0; frame < 3; frame++)
        {
            App.Step(() => App.Ui.FindChanges(1, []));
            ModelPictures.Current.DrawWanted(TimeSpan.MaxValue);
        }
        // The fourth card starts at 750, inside the further 400 that ends at 800; the fifth starts
        // at 1000 and is left alone however many frames pass.
        Assert.Equal(["card0", "card1", "card2", "card3"], built);
    }

    [Fact]
    public void A_model_that_takes_long_to_build_is_drawn_a_frame_later_and_takes_no_other_with_it()
    {
        var budget = TimeSpan.FromMilliseconds(10);
        var (slow, quick) = (Card("slow", slowly: true), Card("quick", slowly: false));
        new Canvas().Holding(new Image(slow).Size(200), new Image(quick).Size(200).At(Anchor.Left, 300)).Spawn();

        App.Step(() => App.Ui.FindChanges(1, []));
        // Building alone takes 30 ms of a 10 ms budget, so the pass ends with the model built but
        // not yet drawn, and the quick one untouched.
        ModelPictures.Current.DrawWanted(budget);
        Assert.Equal(["slow"], built);
        Assert.False(ModelPictures.Current.Has(slow));

        App.Step(() => App.Ui.FindChanges(1, []));
        ModelPictures.Current.DrawWanted(budget);
        Assert.True(ModelPictures.Current.Has(slow));

        for (var frame = 0; frame < 3; frame++)
        {
            App.Step(() => App.Ui.FindChanges(1, []));
            ModelPictures.Current.DrawWanted(budget);
        }
        Assert.True(ModelPictures.Current.Has(quick));
        // The slow model appears once: the node built in the first frame was kept for the second,
        // not built again.
        Assert.Equal(["slow", "quick"], built);

        ModelSprite Card(string name, bool slowly) =>
            new(
                name,
                () =>
                {
                    built.Add(name);
                    Thread.Sleep(slowly ? 3 * budget : TimeSpan.Zero);
                    return new Node(name);
                },
                Framing.Front
            );
    }

    [Fact]
    public void A_preview_never_takes_the_screen_and_takes_its_models_with_it()
    {
        var preview = new ModelPreview(height: 2, size: 3).Size(300, 600);
        var window = new Canvas().Holding(preview);
        window.Spawn();
        var model = preview.Stage.AddChild(new Node("Model"));
        App.Step();
        Assert.Null(Camera.Main);
        // The aspect comes from the preview's own box, 300 / 600, not from the screen.
        Assert.Equal(0.5f, preview.Camera.Aspect);

        window.Destroy();
        // Destruction takes effect at the end of a frame, so the model is gone only after this
        // step.
        App.Step();

        Assert.False(model.Exists());
    }

    [Fact]
    public void A_preview_draws_only_while_it_shows_at_all()
    {
        var preview = new ModelPreview(height: 2, size: 3).Size(300, 600);
        // The alpha is set two levels above the preview, so the preview has to take its ancestors'
        // fading into account, not just its own.
        var window = new Canvas { Alpha = 0 }.Holding(new UiNode().Holding(preview));
        window.Spawn();

        var drawn = new List<bool>();
        foreach (var alpha in new[] { 0, 0.1f, 0 })
        {
            window.Alpha = alpha;
            App.Step();
            // The camera's Enabled flag tells whether the preview draws; it must follow the alpha
            // both ways, and 0.1 already counts as showing.
            drawn.Add(preview.Camera.Enabled);
        }

        Assert.Equal([false, true, false], drawn);
    }

    private Node Build(string name)
    {
        built.Add(name);
        return new Node(name);
    }
}
