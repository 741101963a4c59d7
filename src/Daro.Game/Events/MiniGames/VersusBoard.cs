/*
 * Builds the score card of a match and rewrites its three lines on demand. The constructor lays
 * out the card once and catches the labels through Ref, so Show only has to change their texts.
 * MiniGame calls Show when the match is set and after either side scores, passing the full state
 * each time.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

/// <summary>The score of a match against a neighbour.</summary>
public sealed class VersusBoard : UiNode
{
    private readonly Label textGoal;
    private readonly Label textCurrentScore;
    private readonly Label textRivalScore;

    /// <param name="rivalProgress">Shown under the rival's score.</param>
    internal VersusBoard(UiNode? rivalProgress = null)
        : base("Versus") =>
        this.Holding(
            Card(
                    Row(Icon("trophy", 44), Heading().Ink(Theme.SoftInk).Ref(out textGoal)).Gap(10),
                    Divider(),
                    Title().FontSize(40).Ink(Theme.Teal).Ref(out textCurrentScore),
                    Title().FontSize(40).Ink(Theme.Coral).Ref(out textRivalScore),
                    rivalProgress
                )
                .Gap(10)
                .MinWidth(320)
        );

    internal void Show(int goal, int score, string rivalName, int rivalScore)
    {
        textGoal.Text = $"{Texts.Get("Goal")}: {goal}";
        textCurrentScore.Text = $"{Texts.Get("You")}: {score}";
        // The rival's name is data rather than wording, so this line goes through PlainText,
        // unlike the two above.
        textRivalScore.PlainText = $"{rivalName}: {rivalScore}";
    }
}
