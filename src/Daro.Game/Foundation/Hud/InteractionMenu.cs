using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

/// <summary>The ring of round buttons that offers what can be done with a tapped thing.</summary>
public sealed class InteractionMenu : Component
{
    public const string Path = "Prefabs/UI/InteractionMenu";

    private const float ButtonSize = 112;
    private const float SmallestRadius = 112;
    private const float RadiusPerButton = 21;
    private const float ScreenMargin = 16;

    private static readonly Sprite Face = Theme.PaperPanel(PanelSprite.Round);

    private UiNode container = null!;

    internal List<Button> Fill(IEnumerable<MenuRow> rows, Vector2 screenPoint)
    {
        var buttons = rows.Select(BuildButton).ToList();
        var radius = MathF.Max(SmallestRadius, buttons.Count * RadiusPerButton);
        var reach = new Vector2(radius + ButtonSize / 2 + ScreenMargin);
        container.Layout = new RadialLayout(radius, StartAngle: buttons.Count == 2 ? 0 : 90);
        container.AnchoredPosition = Vector2.Clamp(screenPoint, reach, App.Screen.Size - reach);
        container.Refill(buttons);
        return buttons;
    }

    private static Button BuildButton(MenuRow row) =>
        new Button(Face) { Interactable = row.Interactable }
            .Named(row.Icon?.Name ?? "InteractiveMenuButton")
            .Size(ButtonSize, ButtonSize + Theme.LipDepth)
            .Padding(0, 0, 0, Theme.LipDepth)
            .Holding(Picture(row.Icon, 72).Named("Icon").Set(icon => icon.Alpha = row.Interactable ? 1 : 0.5f))
            .Animated(Motion.PopIn("Show"))
            .OnClick(row.Action);

    private sealed class MenuView() : View<InteractionMenu>(Path)
    {
        protected override UiNode Build(InteractionMenu menu) =>
            new Canvas(sortOrder: SortOrders.InteractionMenu).Holding(
                Stack().Named("Container").CenteredAt(Anchor.BottomLeft).Ref(out menu.container)
            );
    }
}
