/*
 * Registers the launch scene and a plain loading scene, and supplies the logo and curtain they are
 * made of. Build joins the street backdrop, the logo, a waiting sign with the LaunchController on
 * it, and the login panel, which starts hidden.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Persistence;

/// <summary>The launch scene, and the plain one that a logout passes through on its way there.</summary>
internal sealed class WelcomeScene : IResourceSource
{
    public void Register(ResourceIndex index)
    {
        index.AddScene(SceneNames.Welcome, Build);
        // The curtain is made inside the lambda, so each call yields new nodes.
        index.AddScene(SceneNames.Loading, () => [FullScreen(Curtain())]);
    }

    /// <summary>The game's name, over the sky.</summary>
    public static UiNode Logo() =>
        Column(
                new Image(Sprite.Named("UI/logo")).Size(840, 252),
                Pill(Heading("Tagline"))
                    .Named("Tagline")
                    .AlignSelf(Align.Center)
                    .Padding(36, 12, 36, 18)
                    .With(new FadesWhileCovered(WindowEdges.CutAcross))
            )
            .Named("Logo")
            .Gap(4)
            .At(Anchor.Top, 0, -48);

    /// <summary>Hides a scene that has nothing to show yet.</summary>
    public static Image Curtain() =>
        Panel(Theme.Blank).Tinted(Color.Hex(0xA9DAF4)).Named("Background").Cover().Holding(Logo());

    private static IEnumerable<Node> Build()
    {
        // Held in a variable because one and the same panel goes to LaunchController and into the
        // scene; building it twice would leave the controller with a panel that is not shown.
        var login = LoginRegisterView.Build();
        var waiting = Pill(Spinner(48), Heading("LaunchWaiting"))
            .Named("Waiting")
            .At(Anchor.Bottom, 0, 110)
            .With(new FadesWhileCovered(WindowEdges.CutAcross));
        return
        [
            MenuScenery.Build(MenuScenery.StreetPath),
            FullScreen(Logo(), MenuScenery.VersionLabel()).Named("Main"),
            FullScreen(waiting).Named("Launch").With(new LaunchController { LoginRegister = login }),
            login,
        ];
    }
}
