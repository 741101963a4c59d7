/*
 * Builds the ball game's screen: a throwing hint that starts hidden and is handed to the
 * controller, which shows it when the dog reaches the character, and a stop button that ends the
 * game.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.PetsNpcs;

internal sealed class PetBallGameView() : View<PetBallGameController>(Path)
{
    public const string Path = "Prefabs/UI/PetBallGameScreen";

    protected override UiNode Build(PetBallGameController c) =>
        FullScreen(
            Pill(Icon("Icons/grey-icons/pet-play-with", 52), Heading("ThrowBallHint"))
                .Named("TouchMessage")
                .At(Anchor.Bottom, 0, 140)
                .Hidden()
                .Ref(out c.TouchMessage),
            Button("StopPlaying", Tone.Danger, c.Close, icon: "close").Named("Close").At(Anchor.Bottom, 0, 40)
        );
}
