using SkiaSharp;

namespace Daro.Engine.Tests.Rendering;

public sealed class ModelPictureTests : WorldTest
{
    [Fact]
    public void Only_cards_on_the_screen_are_drawn_and_each_only_once()
    {
        List<string> built = [];
        var cards = new[] { ("sofa", 0), ("sofa", 300), ("bed", 9000) }.Select(card =>
            new Image(new ModelSprite(card.Item1, () => Build(card.Item1), Framing.Front))
                .Size(200)
                .At(Anchor.Left, card.Item2)
        );
        new Canvas().Holding(cards).Spawn();

        using var surface = SKSurface.CreateNull(1920, 1080);
        for (var frame = 0; frame < 3; frame++)
        {
            App.Step(() => App.Ui.Paint(surface.Canvas));
            ModelPictures.Current.DrawWanted(TimeSpan.MaxValue);
        }

        Assert.Equal(["sofa"], built);

        Node Build(string name)
        {
            built.Add(name);
            return new Node(name);
        }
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
        Assert.Equal(0.5f, preview.Camera.Aspect);

        window.Destroy();
        App.Step();

        Assert.False(model.Exists());
    }
}
