/*
 * Keeps the decoration editor's screen in step with HouseManager: each late update slides the
 * catalogue out while a piece or paint is in hand, and renews the hint and the wall icon when they
 * have changed. DecorationView must have filled the node fields before OnStarted, which builds the
 * catalogue unless DecorateOnly is set. The buttons that end the work on a piece or paint go
 * through Finish.
 */
namespace Daro.Game.Housing;

/// <summary>
/// The screen of the decoration editor. It shows the catalogue, or else the controls of the piece or paint in hand.
/// </summary>
public sealed partial class DecorationController : Component
{
    private const float SlideSeconds = 0.18f;

    internal UiNode Canvas = null!;
    internal UiNode DecorationList = null!;
    internal UiNode CataloguePanel = null!;
    internal Label Hint = null!;
    internal Image HintPanel = null!;
    internal TextButton WallButton = null!;

    /// <summary>
    /// Null until the first late update, and so equal to neither true nor false: the first call of
    /// SlideCatalogue gets past its guard.
    /// </summary>
    private bool? catalogueIsIn;
    private string? hintKey;
    private int? shownWallMode;

    /// <summary>The editor is open for one piece: it has no catalogue, and closes when that piece is dealt with.</summary>
    public bool DecorateOnly { get; set; }

    public FurnitureCatalogue Catalogue { get; } = new();

    internal DecorationDragHandler DragHandler { get; } = new();

    private static HouseManager Home => HouseManager.Instance;

    private static bool HasSomethingInHand => Home.Held is not null || Home.PaintPreview is not null;

    public void UpdateUIItemStats(params IEnumerable<int> itemIds)
    {
        // With DecorateOnly, OnStarted returns before Catalogue.Build, so there are no cards to
        // refresh.
        if (!DecorateOnly)
            Catalogue.Refresh(itemIds);
    }

    internal void BackPressed()
    {
        // DecorateOnly is false in the else branch, so Finish leaves the editor open there: one
        // press lets go of the piece, the next closes the menu.
        if (DecorateOnly || !HasSomethingInHand)
            Home.CloseMenu();
        else
            Finish(Home.FreeObject);
    }

    internal void ConfirmPressed() =>
        Finish(() =>
        {
            if (SelectedItem is { Type: ShopItemType.Paint } paint)
                Home.BuyUseItem(paint.ItemId, placing: null, bindCamera: false);
            else
                Home.ConfirmFurniture();
        });

    internal void CancelPressed() => Finish(Home.ReturnPaint);

    internal void StashObject() => Finish(Home.DestroyObject);

    internal void SellPressed() => Finish(Home.SellItem);

    protected override void OnStarted()
    {
        SoundManager.Instance.Silence(SoundManager.EnvVolume);
        GameManager.Instance.ForceCloseAction.Add(this, Home.CloseMenu);
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.FurnitureFlower);

        DecorationList.Active = !DecorateOnly;
        if (DecorateOnly)
            return;
        Catalogue.Build(SelectItem);
        Catalogue.Filtered.Add(FreeSelectedItem);
        EditorFraming.Frame(Home.SpawnedHouse, covered: DecorationView.CatalogueWidth + DecorationView.Edge);
    }

    protected override void OnLateUpdate()
    {
        SlideCatalogue(inView: !HasSomethingInHand);
        ShowControls();
        ShowHint();
        if (shownWallMode != Home.WallMode)
            WallButton.Icon!.Sprite = Sprite.Named($"Icons/editor/walls-{shownWallMode = Home.WallMode}");
    }

    /// <summary>Runs the step that ends the work on a piece or a paint.</summary>
    private void Finish(Action step)
    {
        // The step comes first, because the one from ConfirmPressed still reads SelectedItem, and
        // FreeSelectedItem must not run before that.
        step();
        FreeSelectedItem();
        if (DecorateOnly)
            Home.CloseMenu();
    }

    // It is moved rather than hidden, so that it keeps its layout and its scroll position.
    private void SlideCatalogue(bool inView)
    {
        if (catalogueIsIn == inView)
            return;
        var outside = DecorationView.CatalogueWidth + 2 * DecorationView.Edge;
        // Starting from where the panel stands lets a slide that is reversed halfway go on without
        // a jump. The first call starts from outside.
        var from = catalogueIsIn is null ? outside : CataloguePanel.AnchoredPosition.X;
        (catalogueIsIn, CataloguePanel.TakesInput, CataloguePanel.IgnoresPointer) = (inView, inView, !inView);
        CataloguePanel.AnchoredPosition = new Vector2(from, 0);
        CataloguePanel.Tween(
            "Slide",
            SlideSeconds,
            t => CataloguePanel.AnchoredPosition = new Vector2(float.Lerp(from, inView ? 0 : outside, t), 0),
            Ease.Out
        );
    }

    private void ShowHint()
    {
        // The first match wins, so the order counts: an invalid wall piece gets EditorHintWall
        // even if its OnHouseGround is false, and the paint hints are reached only with nothing
        // held.
        var key = (Home.Held, Home.EditorType) switch
        {
            ({ IsValid: true }, _) => "EditorHintDrag",
            ({ Item.OnWall: true }, _) => "EditorHintWall",
            ({ Item.OnHouseGround: false }, _) => "EditorHintDesk",
            (not null, _) => "EditorHintBlocked",
            (_, EditorType.Paint) => Home.IsFloor ? "EditorHintPaintFloor" : "EditorHintPaintWall",
            _ => DecorateOnly ? "EditorHintPick" : "EditorHintBrowse",
        };
        if (hintKey != key)
            Hint.Text = Texts.Get(hintKey = key);
    }
}
