namespace Daro.Game.Economy;

/// <summary>One bed of a garden. It only shows what <see cref="FarmManager"/> tells it: its ground, its crop and its needs.</summary>
public sealed class FarmSlot : Component
{
    private const string Models = "Places/Farming/";
    private const string EmptyGround = Models + "farming_slot_empty";
    private const string DryGround = Models + "farming_slot_excavated";
    private const string WateredGround = Models + "farming_slot_watered";
    private const int NotSprouted = 0;
    private const int Growing = 1;
    private const int Ripe = 2;

    private FarmSlotSign sign = null!;
    private SeedItem? seed;
    private string? groundPath;
    private Node? slotObject;
    private int phase;
    private Node? phaseObject;

    /// <summary>What saved crops and unlocked beds refer to. A bed has the same id in every garden.</summary>
    public required int Id { get; init; }

    /// <summary>Usable without unlocking.</summary>
    public required bool Free { get; init; }

    /// <summary>Also takes the seeds of trees. A first-time gardener has to dig it over before it is sown.</summary>
    public required bool Tree { get; init; }

    public FarmSlotStatus Status { get; private set; }

    public bool IsUsable => Free || CharacterManager.Instance.Character.FarmSlots.Contains(Id);

    /// <summary>Whether its action button is shown and has something to do.</summary>
    public bool ShowsAction => sign.OffersAction;

    private static bool OwnerHasGardened =>
        CharacterManager.Instance.Skills.Exists(skill => skill.Id == SkillIds.Farmer);

    /// <summary>A click on the soil counts as one on the button over it.</summary>
    public void Touch()
    {
        if (!sign.Active)
            return;
        if (!IsUsable)
            UnlockSlot();
        else if (ShowsAction)
            Action();
    }

    public void Action() => FarmManager.Instance.SlotAction(this, Status);

    public void UnlockSlot() => FarmManager.Instance.AskAdForUnlock(Id);

    /// <param name="enabled">Whether there is something to do; a growing crop is then thirsty.</param>
    public void SetStatus(FarmSlotStatus status, bool enabled)
    {
        Status = status;
        if (status == FarmSlotStatus.Water)
            ShowGround(enabled ? DryGround : WateredGround);
        else if (status == FarmSlotStatus.Harvest)
        {
            ShowGround(DryGround);
            ShowPhase(Ripe);
        }
        else
        {
            ShowGround(EmptyGround);
            ShowPhase(NotSprouted);
        }
        sign.Show(status, enabled, isLocked: !IsUsable);
    }

    /// <summary>In game minutes. The crop sprouts after its first day.</summary>
    public void SetDuration(float duration, int totalDuration)
    {
        sign.ShowGrowth(duration, totalDuration);
        ShowPhase(totalDuration - duration < DayPeriod.MinutesPerDay ? NotSprouted : Growing);
    }

    public void SetSeed(int id)
    {
        seed = ItemDatabase.Instance.GetById<SeedItem>(id);
        sign.SeedIcon.Sprite = seed is null ? null : InventoryManager.GetItemIcon(seed.FoodId);
    }

    public void SetActionVisible(bool enable) => sign.ShowAction(enable);

    protected override void OnCreated()
    {
        sign = Node.AddChild(new FarmSlotSign(this).Hidden());
        ShowGround(EmptyGround);
    }

    // A garden that is only being looked at, with nobody living in it, has no signs.
    protected override void OnStarted()
    {
        Enabled = FarmManager.InstanceOrNull is not null;
        if (Enabled && seed is null)
            SetStatus(Tree && !OwnerHasGardened ? FarmSlotStatus.Spade : FarmSlotStatus.Sow, enabled: true);
    }

    protected override void OnLateUpdate() => sign.Active = GameManager.InstanceOrNull?.GameStatus == GameStatus.Ingame;

    private void ShowGround(string path)
    {
        if (path == groundPath)
            return;
        slotObject?.Destroy();
        (groundPath, slotObject) = (path, Resources.Instantiate(path, Node));
    }

    private void ShowPhase(int next)
    {
        if (next == phase)
            return;
        phaseObject?.Destroy();
        (phase, phaseObject) = (next, null);
        if (next == NotSprouted || seed is not { HasPhase: true })
            return;
        phaseObject = Resources.Instantiate($"{Models}{seed.Key.ToLowerInvariant()}_phase{next}", Node);
        phaseObject.Name = "phase";
    }
}
