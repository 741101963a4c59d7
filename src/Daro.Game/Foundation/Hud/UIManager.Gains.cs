using Daro.Engine.Animation;

namespace Daro.Game.Foundation;

// Gains fly to the part of the HUD that counts them. A position is on the screen; without one they rise from just over
// the character's head, upwards and to the sides only, so that none falls back over the face, even on a pillow. Over a
// sleeper they pop to the left of the head, since her snores rise to its right.
public sealed partial class UIManager
{
    private const float AboveTheCharacter = 150;
    private const int AmountPerParticle = 10;
    private const int MostParticles = 10;
    private const float ParticleMaxSpeed = 5;
    private const float LingeringPull = 0.3f;
    private const float PromptPull = 0.1f;
    private const float BurstSeconds = 5;
    private const float ItemSize = 110;
    private const float ChestRefreshSeconds = 3;
    private const float FloatHeight = 70;

    // How far from a window's side a gain sets off, so that its burst scatters clear of the window.
    private const float ScatterRoom = 110;

    // How far the burst over a sleeper keeps to the left of her head, where her snores start.
    private const float SnoresRoom = 30;

    internal UiNode SafeArea = null!;
    internal Animator LevelBgAnimator = null!;
    internal Animator WorkAnimator = null!;
    internal Animator HudAnimator = null!;
    internal Animator InventoryAnimator = null!;
    internal Animator HomeDesignAnimator = null!;
    internal Animator ChestInventoryAnimator = null!;
    internal BudgetCounter Coins = null!;
    internal BudgetCounter Diamonds = null!;

    private readonly List<UiNode> hits = [];

    private static SoundManager Sound => SoundManager.Instance;

    /// <summary>What floats over the player's head, while gains rise from there.</summary>
    private static PlayerVisuals? OverTheHead =>
        !TimeManager.Instance.IsWorkTime
        && App.Scenes.Active.Name != SceneNames.CityMap
        && CharacterManager.Instance.PlayerController.OrNull() is { } character
            ? character.PlayerVisuals
            : null;

    public void SpawnExpPoints(float amount, Vector2? position = null) =>
        SpawnThePoints(amount, Sprite.Named("exp"), LevelBgAnimator, LingeringPull, PlayGainSound, position);

    public void SpawnWorkExpPoints(float amount, Vector2? position = null) =>
        SpawnThePoints(amount, Sprite.Named("job-exp"), WorkAnimator, LingeringPull, PlayGainSound, position);

    public void SpawnSkillPoints(float amount, Vector2? position = null) =>
        SpawnThePoints(amount, Sprite.Named("skill"), HudAnimator, PromptPull, PlayGainSound, position);

    public void SpawnEnergyPoints(float amount, Vector2? position = null) =>
        ShowNeedChange(Character.NeedEnergy, amount, position);

    public void SpawnFunPoints(float amount, Vector2? position = null) =>
        ShowNeedChange(Character.NeedFun, amount, position);

    public void SpawnSocialPoints(float amount, Vector2? position = null) =>
        ShowNeedChange(Character.NeedSocial, amount, position);

    public void SpawnHygienePoints(float amount, Vector2? position = null) =>
        ShowNeedChange(Character.NeedHygiene, amount, position);

    public void SpawnBladderPoints(float amount, Vector2? position = null) =>
        ShowNeedChange(Character.NeedBladder, amount, position);

    public void SpawnItem(Sprite? icon, Vector2? position = null) => FlyItem(icon, InventoryAnimator, position);

    public void SpawnDecorationItem(Sprite? icon, Vector2? position = null) =>
        FlyItem(icon, HomeDesignAnimator, position);

    public void SpawnChestOrKey(Sprite? icon, Vector2? position = null)
    {
        FlyItem(icon, ChestInventoryAnimator, position);
        ExecuteAfterTime(ChestRefreshSeconds, () => UpdateChestButton());
    }

    public void DisplayCoinEffect(float amount, int newTotal, Vector2? position = null)
    {
        SpawnThePoints(amount, Sprite.Named("coin"), Coins.Animator, LingeringPull, Sound.CoinCollect, position);
        Coins.ShowChange(amount, newTotal);
    }

    public void DisplayDiamondEffect(float amount, int newTotal, Vector2? position = null)
    {
        SpawnThePoints(amount, Sprite.Named("diamond"), Diamonds.Animator, LingeringPull, PlayDiamondSound, position);
        Diamonds.ShowChange(amount, newTotal);
    }

    /// <summary>Brings the counter to a new total without any effect.</summary>
    public void SetCoins(int total) => Coins.Set(total);

    public void SetDiamonds(int total) => Diamonds.Set(total);

    public void SpriteUpFadeOut(Vector3 worldPosition, Sprite? sprite, int duration) =>
        SpriteUpFadeOut(ScreenPointOf(worldPosition) + new Vector2(0, AboveTheCharacter), sprite, duration);

    public void SpriteUpFadeOut(Vector2 screenPosition, Sprite? sprite, int duration)
    {
        var image = SafeArea.AddChild(UiKit.Picture(sprite, 72).Named("FloatingSprite").At(Anchor.Center));
        image.ScreenPosition = screenPosition;
        var start = image.AnchoredPosition;
        image.Tween("Float", duration, Rise, Ease.Linear, then: image.Destroy);

        void Rise(float t) => (image.AnchoredPosition, image.Alpha) = (start + new Vector2(0, FloatHeight * t), 1 - t);
    }

    private static Vector2 ScreenPointOf(Vector3 world) => Camera.Main?.WorldToScreen(world) ?? App.Screen.Size / 2;

    private static void PlayGainSound() => Sound.PlayEffect("exp-gain");

    private static void PlayDiamondSound() => Sound.PlayEffect("diamond-collect");

    private void ShowNeedChange(NeedController need, float amount, Vector2? position)
    {
        SpawnThePoints(amount, need.Icon.Sprite, need.Animator, LingeringPull, PlayGainSound, position);
        if (amount > -1)
            return;
        need.SetLostText(amount);
        need.Animator.Play(HudClips.LostState, restart: true);
    }

    private void FlyItem(Sprite? icon, Animator target, Vector2? position) =>
        SpawnThePoints(1, icon ?? Sprite.Named("gift"), target, PromptPull, Sound.TakeItem, position)?.ParticleSize =
            ItemSize;

    private ParticleBurst? SpawnThePoints(
        float amount,
        Sprite? sprite,
        Animator target,
        float delayRate,
        Action arrived,
        Vector2? position
    )
    {
        if (amount < 1)
            return null;
        var counter = (UiNode)target.Node;
        var burst = SafeArea.AddChild(new ParticleBurst(sprite));
        burst.Attractor = new Attractor(counter, ParticleMaxSpeed, delayRate, Arrive);
        burst.DestroyAfter(BurstSeconds);
        var particles = (int)MathF.Min(MathF.Ceiling(amount / AmountPerParticle), MostParticles);
        if (position is { } start)
            Emit(burst, start, particles);
        else
            StartRoutine(EmitClearOfWindows(burst, counter, particles));
        return burst;

        void Arrive()
        {
            target.Play(HudClips.GainState);
            arrived();
        }
    }

    private static void Emit(ParticleBurst burst, Vector2 start, int particles)
    {
        burst.ScreenPosition = start;
        burst.Emit(particles);
    }

    /// <summary>
    /// A gain with no start of its own rises from the character or the middle of the screen. A window that comes with
    /// it, such as the summary of a work day, has its place only from the next frame; the gain then sets off beside
    /// that window, on its counter's side, instead of flying across the window's rows.
    /// </summary>
    private IEnumerator<Wait> EmitClearOfWindows(ParticleBurst burst, UiNode counter, int particles)
    {
        yield return Wait.NextFrame;
        if (!burst.Exists())
            yield break;
        if (OverTheHead is not { } overhead)
        {
            Emit(burst, ClearOfWindows(App.Screen.Size / 2, counter), particles);
            yield break;
        }
        var start = ClearOfWindows(OffTheHead(burst, overhead), counter);
        burst.Headroom = RoomUnderTheTopRow(burst, start);
        Emit(burst, start, particles);
    }

    /// <summary>
    /// Just over the head, or over a sleeper's, beside it on the side away from her snores, as far as the screen's edge
    /// leaves room for the whole burst.
    /// </summary>
    private static Vector2 OffTheHead(ParticleBurst burst, PlayerVisuals overhead)
    {
        var (half, reach) = (burst.ParticleSize / 2, burst.Reach);
        var over = ScreenPointOf(overhead.Overhead.Position) + new Vector2(0, half);
        if (!overhead.SleepParticle.IsShown)
            return over;
        return over with { X = MathF.Max(over.X - (reach + half + SnoresRoom), reach + half) };
    }

    /// <summary>
    /// How high the particles of a burst that sets off at <paramref name="start"/> may rise and stay clear of the HUD's
    /// top row.
    /// </summary>
    private static float RoomUnderTheTopRow(ParticleBurst burst, Vector2 start)
    {
        var (reach, half) = (burst.Reach, burst.ParticleSize / 2);
        var scatter = new ScreenRect(start - new Vector2(reach + half, half), start + new Vector2(reach + half));
        var down = GameManager.InstanceOrNull?.GameplayUI is { } hud ? -hud.ClearanceFor(scatter).Y : 0;
        return Math.Clamp(reach - down, 0, reach);
    }

    private Vector2 ClearOfWindows(Vector2 start, UiNode counter)
    {
        if (UiKit.WindowAt(start, hits) is not { } window)
            return start;
        var box = window.ScreenRect;
        var x = counter.ScreenRect.Center.X < box.Center.X ? box.Min.X - ScatterRoom : box.Max.X + ScatterRoom;
        return start with { X = Math.Clamp(x, 0, App.Screen.Size.X) };
    }
}
