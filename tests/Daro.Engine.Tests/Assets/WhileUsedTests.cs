/*
 * Checks that two games on one ResourceIndex get the same texture while it is held, and that it is
 * made anew once nobody holds it. The factory counts its runs in made, which tells a shared
 * texture from a second one.
 */
using System.Runtime.CompilerServices;

namespace Daro.Engine.Tests.Assets;

public sealed class WhileUsedTests
{
    private const string Path = "Looks/scarf";

    private readonly ResourceIndex index = new();
    private int made;

    public WhileUsedTests() =>
        index.AddWhileUsed(
            Path,
            () =>
            {
                made++;
                return new Texture(Path, SkiaSharp.SKImage.Create(new SkiaSharp.SKImageInfo(1, 1)));
            }
        );

    [Fact]
    public void Games_share_it_while_one_holds_it_and_none_keeps_it_after()
    {
        using var first = new App(index, TimeProvider.System, new Random(1), new Random(2));
        using var second = new App(index, TimeProvider.System, new Random(1), new Random(2));

        Assert.True(IsSharedWhileHeld(first, second));
        GC.Collect();
        AskIn(first);
        Assert.Equal(2, made);
    }

    // Apart, so that nothing of what was asked for outlives it on the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool IsSharedWhileHeld(App first, App second)
    {
        // This local keeps the texture alive across both later requests, and made is read only
        // after them.
        var held = AskIn(first);
        return ReferenceEquals(held, AskIn(second)) && ReferenceEquals(held, AskIn(first)) && made == 1;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Texture AskIn(App game)
    {
        // Require takes no game, so the one that asks has to be made current first.
        game.MakeCurrent();
        return Resources.Require<Texture>(Path);
    }
}
