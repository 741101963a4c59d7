/*
 * Lays out the console on a canvas of its own and hands the panel, output label and input field to
 * DebugConsole through Ref. The panel starts hidden until DebugConsole toggles it, and a submitted
 * line goes to Submit.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Tutorial;

internal sealed class DebugConsoleView() : View<DebugConsole>(Path)
{
    /// <summary>
    /// DebugConsole.Install instantiates the console by this path.
    /// </summary>
    public const string Path = "Prefabs/UI/DebugConsole";

    /// <summary>
    /// All three Ref calls must stay, since DebugConsole declares those fields as null! and uses
    /// them unchecked.
    /// </summary>
    protected override UiNode Build(DebugConsole c) =>
        new Canvas(sortOrder: SortOrders.Console)
            .Holding(
                Panel(Theme.Ink.WithAlpha(0.94f))
                    .AsColumn()
                    .Width(1200)
                    .Padding(28)
                    .At(Anchor.Top, 0, -20)
                    .Holding(
                        Row(
                            Icon("admin", 44),
                            Heading("ConsoleTitle").Ink(Theme.Mustard).Flex(),
                            Note("ConsoleKeys").Ink(Theme.Lilac)
                        ),
                        Note().Ink(Theme.Paper).Named("Output").Ref(out c.Output),
                        Field("ConsolePrompt")
                            .Named("Command")
                            .Set(field => field.Submitted.Add(c.Submit))
                            .Ref(out c.Input)
                    )
                    .Hidden()
                    .Ref(out c.Panel)
            )
            .With(new DestroyOnLogout());
}
