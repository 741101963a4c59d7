/*
 * Checks where things that float over figures land on the screen: pets' plates, energy gains,
 * snores, speech bubbles and the bars of bowls. Each test arranges a scene, aims the camera,
 * projects world points with Camera.Main and compares rectangles in screen pixels, where Y grows
 * upwards. The helpers at the foot of the class and between the tests turn a head, a burst, an
 * emitter or a plate into such a point or rectangle. Projections hold only for the current view,
 * so they are taken after the camera has settled.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Character;

public sealed class OverheadTests
{
    private static readonly Vector3 MidRoom = new(3, 0.3f, 1);

    /// <summary>The one further back stands a little to the side, so that their plates would overlap.</summary>
    private static readonly Vector3 JustBehind = MidRoom + new Vector3(0.4f, 0, -0.6f);

    [Theory]
    [InlineData(null)]
    [InlineData("Needs")]
    [InlineData("BottomBar/Tray")]
    [InlineData("Clock")]
    public void The_plates_of_pets_standing_together_stack_in_screen_order_clear_of_the_hud(string? hud)
    {
        using var game = GameDriver.InPlay(
            Saves.PetHome().WithPet("Biscuit", "golden").WithPet("Mango", "orange"),
            game => game.Random.Always = 0.9
        );
        // Moves the character's own figure well away from the two pets.
        CharacterManager.Instance.TeleportTo(new Vector3(9, 0.3f, -6));
        game.PutPet("Biscuit", MidRoom).PutPet("Mango", JustBehind).PanTo(MidRoom).Wait(2);
        // A function rather than a value, because the drag below moves the view and with it this
        // point.
        Vector2 Pets() => Camera.Main!.WorldToScreen((MidRoom + JustBehind) / 2);
        ScreenRect? covered = null;
        if (hud is not null)
        {
            var part = game.Find<UiNode>(hud).ScreenRect;
            // Picks the spot to bring the pets to: 30 pixels below the clock, whose plates would
            // reach up into it, or 10 pixels above the lower edge of the other parts.
            var under = new Vector2(part.Center.X, hud == "Clock" ? part.Min.Y - 30 : part.Min.Y + 10);
            // The drag starts 150 pixels below the pets, so that it does not take hold of them,
            // and covers the distance from the pets to the chosen spot.
            var from = Pets() + new Vector2(0, -150);
            game.Drag(from, from + under - Pets()).Wait(1);
            covered = part;
        }

        var (front, back) = (Plate(game, "Biscuit"), Plate(game, "Mango"));
        // The pet whose spot is lower on the screen counts as the front one, so the two are
        // swapped if they came out the other way round.
        if (front.Spot > back.Spot)
            (front, back) = (back, front);
        Assert.False(front.Rect.Overlaps(back.Rect), $"{front} covers {back}.");
        // Near a part of the HUD the plates need only keep clear of it and of each other. Without
        // one, the back plate must lie wholly above the front one.
        if (covered is { } rect)
            Assert.All([front, back], plate => Assert.False(plate.Rect.Overlaps(rect), $"{plate} lies under {rect}."));
        else
            Assert.True(back.Rect.Min.Y > front.Rect.Max.Y, $"{back} is not above {front}.");
    }

    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(0.4f, 0.6f)]
    [InlineData(-0.4f, 1)]
    public void A_plate_in_front_keeps_off_the_face_of_the_character_behind(float aside, float before)
    {
        using var game = GameDriver.InPlay(
            Saves.PetHome().WithPet("Biscuit", "golden"),
            game => game.Random.Always = 0.9
        );
        CharacterManager.Instance.TeleportTo(MidRoom);
        game.PutPet("Biscuit", MidRoom + new Vector3(aside, 0, before)).PanTo(MidRoom).Wait(2);

        var joint = game.Player.Node.SelfAndDescendants().First(node => node.Name == "Head");
        // The joint sits at the neck, and a point 1.6 units above it stands for the crown.
        var (neck, crown) = (
            Camera.Main!.WorldToScreen(joint.Position),
            Camera.Main.WorldToScreen(joint.Position + 1.6f * Vector3.UnitY)
        );
        // The face is taken as a box from neck to crown, widened by 20 pixels on either side.
        var face = new ScreenRect(neck - new Vector2(20, 0), crown + new Vector2(20, 0));
        var plate = Plate(game, "Biscuit");
        Assert.False(plate.Rect.Overlaps(face), $"{plate} covers the face at {face}.");
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1280, 720, 6)]
    [InlineData(1024, 576, 6)]
    [InlineData(2560, 1080, 6)]
    public void The_energy_that_sleep_brings_pops_beside_the_head_on_the_pillow_away_from_the_snores_and_under_the_clock(
        int width,
        int height,
        int zoomSteps
    )
    {
        using var game = GameDriver.InPlay(Saves.Furnished().At(InGameStatus.Sleep, 10).With(ada => ada.Energy = 20));
        game.SeenAt(width, height, Language.EN).PanTo(Saves.MidRoom).Scroll(zoomSteps).Wait(1);
        // A burst is recognised as energy by its target, which must be one of the nodes of the
        // energy display. Gathering them first lets IsEnergy tell this gain from other bursts.
        var energy = game.Find<UiNode>("EnergyNeed").SelfAndDescendants().ToHashSet();

        game.Click("ActionButton").WaitUntil(() => CharacterManager.Instance.Sleeping);
        var burst = game.WaitUntil(() => Bursts().Any()).Step().Shown<ParticleBurst>().First(IsEnergy);

        var head = HeadOf(game);
        var (neck, crown) = (Camera.Main!.WorldToScreen(head), Camera.Main.WorldToScreen(head + 1.6f * Vector3.UnitY));
        var (scatter, half) = (Scatter(burst), burst.ParticleSize / 2);
        // Even the lowest particle must stay above the crown.
        Assert.True(
            scatter.Min.Y > crown.Y,
            $"The gain scatters down to {scatter.Min.Y}, over the head up to {crown.Y}."
        );
        // The snores rise to the right of the head, so the gain keeps to its left, and near it.
        Assert.InRange(neck.X - scatter.Max.X, 0, 2 * half);
        // Hidden parts of the clock are left out, since a gain cannot be covered by something that
        // is not drawn.
        var clock = game.Find<UiNode>("Clock").SelfAndDescendants().OfType<UiNode>().Where(part => part.IsShown);
        Assert.All(
            clock,
            part => Assert.False(part.ScreenRect.Overlaps(scatter), $"The gain scatters over {scatter}, under {part}.")
        );

        IEnumerable<ParticleBurst> Bursts() => game.Shown<ParticleBurst>().Where(IsEnergy);
        bool IsEnergy(ParticleBurst burst) => burst.Attractor is { } pull && energy.Contains(pull.Target);
    }

    [Fact]
    public void The_energy_that_sleep_brings_to_a_head_at_the_left_edge_scatters_whole_on_the_screen()
    {
        using var game = GameDriver.InPlay(Saves.Furnished().At(InGameStatus.Sleep, 10).With(ada => ada.Energy = 20));
        game.SeenAt(1280, 720, Language.EN).PanTo(Saves.MidRoom).Scroll(6).Wait(1);
        game.Click("ActionButton").WaitUntil(() => CharacterManager.Instance.Sleeping).Wait(2);
        var screen = game.App.Screen.Size;
        // Puts the head at 5% of the width, 64 pixels from the left edge on a screen 1280 wide,
        // where a gain to the left of it has little room.
        game.PanTo(HeadOf(game), at: new Vector2(0.05f * screen.X, screen.Y / 2)).Wait(1);
        // Sleep brings gains of its own, so the bursts already on show are noted in order to pick
        // out the one that AddEnergy causes.
        var earlier = game.Shown<ParticleBurst>().ToHashSet();

        CharacterManager.Instance.AddEnergy(5);
        var burst = game.WaitUntil(() => game.Shown<ParticleBurst>().Any(burst => !earlier.Contains(burst)))
            .Shown<ParticleBurst>()
            .First(burst => !earlier.Contains(burst));
        game.WaitUntil(() => burst.Count > 0);

        var (scatter, neck) = (Scatter(burst), Camera.Main!.WorldToScreen(HeadOf(game)));
        // The left edge may pass the screen's by one pixel at most, and must still begin to the
        // left of the neck.
        Assert.InRange(scatter.Min.X, -1, neck.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sleepers_snores_rise_from_just_over_her_head_seen_from_any_side(bool inTheEditor)
    {
        using var game = GameDriver.InPlay(Saves.Furnished().At(InGameStatus.Sleep, 10).With(ada => ada.Energy = 20));
        game.PanTo(Saves.MidRoom).Click("ActionButton").WaitUntil(() => CharacterManager.Instance.Sleeping).Wait(2);
        if (inTheEditor)
            game.OpenEditor().Wait(2);

        var head = HeadOf(game);
        var snores = game.Player.PlayerVisuals.SleepParticle;
        // Only X and Z are compared here, and the height is checked on its own below.
        var aside = Vector2.Distance(new(snores.Position.X, snores.Position.Z), new(head.X, head.Z));
        Assert.True(snores.IsShown, "She does not snore.");
        Assert.True(aside < 0.3f, $"The snores rise {aside} to the side of her head.");
        Assert.InRange(snores.Position.Y - head.Y, 0.5f, 2);

        // However the view is turned, they drift up and off to its right, clear of the gains that pop on the left.
        var (from, to) = (Camera.Main!.WorldToScreen(snores.Position), Camera.Main.WorldToScreen(Snores(snores)));
        // The drift to the right must exceed 0.3 of the rise: snores that climb 50 pixels have to
        // move more than 15 to the right.
        Assert.True(to.X - from.X > 0.3f * (to.Y - from.Y), $"The snores rise from {from} to {to}.");
    }

    private static Vector3 HeadOf(GameDriver game) =>
        game.Player.Node.SelfAndDescendants().First(node => node.Name == "Head").Position;

    /// <summary>Where the particles of a burst can scatter to before they are pulled away.</summary>
    private static ScreenRect Scatter(ParticleBurst burst)
    {
        // With a reach of 40 and a particle size of 10, the area spans 45 pixels to each side, 5
        // below the pivot and 45 above it. A headroom of 20 replaces the reach upwards only and
        // lowers the top to 25.
        var (pivot, half) = (burst.ScreenPosition, burst.ParticleSize / 2);
        return new ScreenRect(
            pivot - new Vector2(burst.Reach + half, half),
            pivot + new Vector2(burst.Reach + half, half + (burst.Headroom ?? burst.Reach))
        );
    }

    /// <summary>The middle of the snores in the air.</summary>
    private static Vector3 Snores(Node emitter)
    {
        var quads = new QuadList();
        // The quads are built for the main camera, the same one that the caller projects the
        // result with.
        quads.Reset(Camera.Main!);
        emitter.Get<ParticleEmitter>().Build(quads);
        // Also keeps the division below from running on zero vertices.
        Assert.False(quads.Vertices.IsEmpty, "No snores are in the air.");
        var sum = Vector3.Zero;
        foreach (var vertex in quads.Vertices)
            sum += vertex.Position;
        return sum / quads.Vertices.Length;
    }

    [Fact]
    public void A_bubble_that_steps_aside_off_a_head_still_points_its_tail_at_its_speaker()
    {
        using var game = GameDriver.InPlay(Saves.DueFor(TutorialStep.EventCrash));
        game.SeenAt(1280, 720, Language.EN).FollowTutorialTo("CrashDialogue").Wait(10);

        var speakers = game.App.Scenes.Running<PlayerController>().Where(figure => figure.PlayerVisuals.Speech != null);
        // Without a speaker the loop would check nothing and the test would pass.
        Assert.NotEmpty(speakers);
        foreach (var speaker in speakers)
        {
            var head = Camera.Main!.WorldToScreen(speaker.PlayerVisuals.Overhead.Position);
            var bubble = speaker.PlayerVisuals.SpeechBubble;
            var tail = ((UiNode)bubble.Find("Tail")!).ScreenRect.Center;
            Assert.True(
                MathF.Abs(tail.X - head.X) < 20,
                $"\"{speaker.PlayerVisuals.Speech}\" points at {tail.X}, away from its speaker at {head.X}."
            );
        }
    }

    /// <summary>Where a pet's plate shows, and how high on the screen the point it floats over stands.</summary>
    // A ring of six opened with the bowl's bar in its empty middle, and one with its top button on the bar.
    [Theory]
    [InlineData(0, true)]
    [InlineData(-120, false)]
    public void A_bowls_bar_stays_on_its_bowl_when_a_ring_opens_by_it_and_fades_under_its_buttons(
        float below,
        bool seen
    )
    {
        using var game = GameDriver.InPlay(Saves.PetHome().WithPet("Biscuit", "golden"));
        var bowl = game.Item(InteractiveItemType.PetFoodBowl);
        game.PanTo(bowl.Node.Position).Wait(1);
        var gauge = bowl.Node.SelfAndDescendants().OfType<UsageGauge>().Single(gauge => gauge.IsShown);
        // Taken before the ring opens, as the place that the bar must keep.
        var resting = gauge.ScreenRect;

        // Zero puts the middle of the ring on the bar, where there is a gap. With -120 the ring
        // opens 120 pixels lower and its top button comes to lie on the bar.
        var at = Camera.Main!.ScreenToWorld(resting.Center + new Vector2(0, below), 45);
        var rows = new[] { "sit", "sleep", "game", "tv", "eat", "talk" }.Select(icon => new MenuRow(icon, () => { }));
        var ring = UIManager.Instance.CreateInteractionMenu(at, rows);
        game.Wait(1);

        var moved = Vector2.Distance(resting.Center, gauge.ScreenRect.Center);
        Assert.True(moved < 1, $"The bar has moved {moved} off its bowl, to {gauge.ScreenRect}.");
        // A bar under a button fades out completely but keeps its place, which the check above
        // covers in both rows.
        Assert.Equal(seen ? 1 : 0, gauge.Alpha);
        if (seen)
            Assert.All(ring, button => Assert.False(button.ScreenRect.Overlaps(gauge.ScreenRect), $"{button}"));
    }

    /// <summary>
    /// Spot is the screen height of the plate's parent, not of the plate, so it gives the order of
    /// the pets even when their plates have been moved apart. The plate must be shown, or its
    /// rectangle would mean nothing.
    /// </summary>
    private static (string Pet, ScreenRect Rect, float Spot) Plate(GameDriver game, string pet)
    {
        var plate = game.Pet(pet).Visuals.VisualsParent;
        Assert.True(plate.IsShown, $"{pet}'s plate is hidden.");
        return (pet, plate.ScreenRect, Camera.Main!.WorldToScreen(plate.Parent!.Position).Y);
    }
}
