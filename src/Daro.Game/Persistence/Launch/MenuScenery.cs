using Daro.Engine.Navigation;

namespace Daro.Game.Persistence;

/// <summary>What the launch screen and the main menu share: their backdrops, light and version label.</summary>
public static class MenuScenery
{
    /// <summary>A street of the town, with a camera of its own.</summary>
    public const string StreetPath = "Places/backdrops/street";

    /// <summary>The character creator's room, whose rug is at the origin and is looked at from +Z.</summary>
    public const string DressingRoomPath = "Places/backdrops/dressing-room";

    /// <summary>A figure in its default look that only stands there.</summary>
    public static SkinController SpawnModel(Gender gender, Node? parent)
    {
        var model = Resources.Require<Template>(LookPaths.Character(gender)).Build();
        model.GetOrNull<PlayerController>()?.Enabled = false;
        model.GetOrNull<NavAgent>()?.Enabled = false;
        model.Spawn(parent);

        var skin = model.Get<SkinController>();
        skin.SetDefault();
        return skin;
    }

    /// <summary>A detached backdrop, in full daylight whatever time it was in play.</summary>
    internal static Node Build(string path)
    {
        Ambient.Current.Color = Color.White;
        return Resources.Require<Template>(path).Build();
    }

    internal static Label VersionLabel() =>
        UiKit
            .Caption(UiKit.Raw($"v{typeof(DaroGame).Assembly.GetName().Version!.ToString(3)}"))
            .Outlined()
            .Named("VersionNumber")
            .At(Anchor.BottomRight, -32, 24);
}
