/*
 * Works out the poses of cats and dogs from time alone and wires them into a state machine. A clip
 * is a function of t, the share of it already played from 0 to 1, which starts from a fixed pose
 * such as Standing or Seated and lays waves or keyed poses over it. The derived species supply the
 * size, the bowl distance and the moves that differ, and several shared clips pass through their
 * Lively for tail and breath. BuildMachine gives the clips their lengths and trigger names, and
 * runs when Machine is first read.
 */
using Daro.Content.Posing;
using Daro.Engine.Animation;
using static Daro.Content.Pets.PetSkeleton;
using static Daro.Content.Posing.Timing;

namespace Daro.Content.Pets;

/// <summary>How a kind of pet moves: the clips that cats and dogs share, and the state machine over them.</summary>
internal abstract class Species
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above the poses derived from
    /// it, which would otherwise start from an unset pose.
    /// </summary>
    protected static readonly PetPose Standing = new();

    protected static readonly PetPose Seated = Standing.Fore(0.15, PawY, 0.3).Hind(0.3, PawY, -0.06) with
    {
        Hips = (0, 0.31, -0.3),
        HipsTurn = (-38, 0, 0),
        ChestTurn = (13, 0, 0),
        HeadTurn = (16, 0, 0),
        Neck = (0, 0, 0.06),
        Tail = (-42, 0, -30),
        TailCurl = (18, 0, -25),
    };

    /// <summary>Chest down and rump up, with the forelegs stretched out.</summary>
    protected static readonly PetPose Bowing = Standing.Fore(0.2, PawY, 0.62) with
    {
        Hips = (0, 0.62, -0.4),
        HipsTurn = (26, 0, 0),
        ChestTurn = (-10, 0, 0),
        HeadTurn = (-24, 0, 0),
    };

    // Units a second at animation speed 1.
    private const double WalkSpeed = 2;
    private const double RunSpeed = 4;

    /// <summary>
    /// Leap and the way into sleep both pass through this pose, so a change here shows in "Jump",
    /// "JumpOff" and "SleepStart".
    /// </summary>
    private static readonly PetPose Crouched = Standing with
    {
        Hips = (0, 0.42, -0.42),
        HipsTurn = (2, 0, 0),
        HeadTurn = (-14, 0, 0),
    };

    public static Species Cat { get; } = new CatSpecies();

    /// <summary>
    /// Run compares itself with this very instance to decide whether the tongue hangs out, so a
    /// second DogSpecies would run with its mouth shut.
    /// </summary>
    public static Species Dog { get; } = new DogSpecies();

    /// <summary>The size of the animal against its rig.</summary>
    public abstract float Size { get; }

    /// <summary>
    /// Built on the first read and then kept, so readers of one species share a machine, and the
    /// abstract Size is not asked for while a constructor is still running.
    /// </summary>
    public StateMachine Machine => field ??= BuildMachine();

    /// <summary>What it takes for the mouth to be over a bowl, which stands at the same distance from every pet.</summary>
    protected abstract double StepBackFromBowl { get; }

    /// <summary>
    /// Whatever is not PetType.Cat gets the dog, including a type added later.
    /// </summary>
    public static Species Of(PetType type) => type == PetType.Cat ? Cat : Dog;

    /// <summary>
    /// Sit(0) is also the last key of "SitStart" and the first of "SitEnd", so the loop joins both
    /// without a jump.
    /// </summary>
    public PetPose Sit(double t) => Lively(Seated with { HeadTurn = (16, 10 * Wave(t), 7 * Wave(t)) }, t, seconds: 4);

    /// <summary>Adds the tail and the breath of a contented animal to a pose in a loop of so many seconds.</summary>
    protected abstract PetPose Lively(PetPose pose, double t, int seconds);

    protected abstract PetPose Fidget(double t);

    protected abstract PetPose React(double t);

    /// <summary>
    /// Loops every 2 seconds while "play" is set, so the pose at t = 1 has to meet the one at t =
    /// 0.
    /// </summary>
    protected abstract PetPose Play(double t);

    /// <summary>
    /// Left and right paws get places of their own because the curled body is not symmetrical. The
    /// ears twitch once in the 3-second loop, from 1.8 to 2.1 s.
    /// </summary>
    private static PetPose Sleep(double t) =>
        Standing with
        {
            Hips = (0.05, 0.3 + 0.008 * Wave(t), -0.5),
            HipsTurn = (0, -18, 0),
            ChestTurn = (2 - 1.5 * Wave(t), 30, 0),
            HeadTurn = (-6, 24, -12),
            Neck = (0, -0.16, -0.02),
            Tail = (-100, -50, 0),
            TailCurl = (0, 0, -46),
            LeftFore = (0, PawY, 0.48),
            RightFore = (0.36, PawY, 0.3),
            LeftHind = (-0.29, PawY, -0.32),
            RightHind = (0.35, PawY, -0.2),
            Ears = 10 + 10 * Hump(t, 0.6, 0.7),
            Eyes = 0.12,
        };

    /// <summary>Gathers itself, is in the air from <paramref name="takeOff"/> to <paramref name="landing"/>, and stands.</summary>
    private static PetPose Leap(double t, double takeOff, double landing)
    {
        // The wave is read at the current t, so the hips keep swaying between the two keys that
        // hold this same pose.
        var wiggling = Crouched with { HipsTurn = (2, 0, 5 * Wave(t, 5)) };
        var flying = (
            Standing.Fore(LegX, 0.22, 0.58).Hind(LegX, 0.2, -0.62) with
            {
                Hips = (0, 0.85, HindZ),
                HipsTurn = (-18, 0, 0),
                Ears = -14,
            }
        ).Airborne();
        // The keys must rise in time, which needs a takeOff above about 0.055 and a landing below
        // 0.93. For "Jump", takeOff is 0.585 and landing 0.746, which puts the keys at 0, 0.263,
        // 0.555, 0.665, 0.816 and 1.
        return Keys(
            t,
            (0, Standing),
            (takeOff * 0.45, wiggling),
            (takeOff - 0.03, wiggling),
            ((takeOff + landing) / 2, flying),
            (landing + 0.07, Crouched),
            (1, Standing)
        );
    }

    /// <summary>
    /// Ten waves in a 2.5-second loop make the hips and tail tremble together four times a second.
    /// </summary>
    private static PetPose Poop(double t) =>
        Seated.Hind(0.28, PawY, -0.22) with
        {
            Hips = (0, 0.44 + 0.008 * Wave(t, 10), -0.34),
            HipsTurn = (-34, 0, 0),
            ChestTurn = (28, 0, 0),
            HeadTurn = (0, 12 * Wave(t), 0),
            Tail = (12, 0, 3 * Wave(t, 10)),
            TailCurl = (0, 0, 0),
            Ears = 22,
            Eyes = 0.4,
        };

    /// <summary>
    /// The hips roll between 126 and 174 degrees, so the animal rocks on its back without tipping
    /// over. Opposite signs on the paw waves make left and right kick in turn, with each forepaw in
    /// step with the hind paw across from it.
    /// </summary>
    private static PetPose Rollover(double t) =>
        (
            Standing with
            {
                Hips = (0, 0.33, HindZ),
                HipsTurn = (0, 6 * Wave(t, 2), 150 + 24 * Wave(t)),
                ChestTurn = (0, -14 * Wave(t, 2), 0),
                HeadTurn = (-10, 0, -60),
                Neck = (0.1, -0.3, 0.12),
                Tail = (-85, 0, 25 * Wave(t, 4)),
                TailCurl = (-12, 0, 0),
                LeftFore = (-0.22, 0.18, 0.32 + 0.13 * Wave(t, 3)),
                RightFore = (0.22, 0.18, 0.32 - 0.13 * Wave(t, 3)),
                LeftHind = (-0.28, 0.15, -0.38 - 0.1 * Wave(t, 3)),
                RightHind = (0.28, 0.15, -0.38 + 0.1 * Wave(t, 3)),
                Eyes = 0.5,
                Tongue = 1,
            }
        ).Airborne();

    private PetPose Idle(double t)
    {
        // The second hump is subtracted, so the head turns first to one side and then to the
        // other. The ears flick from 0.52 to 0.58, in the pause between the two glances.
        var glance = Hump(t, 0.2, 0.5) - Hump(t, 0.6, 0.9);
        var pose = Standing with
        {
            Hips = (0, 0.605 + 0.006 * Wave(t, 3), HindZ),
            HeadTurn = (-8, 22 * glance, 7 * glance),
            Ears = 14 * Hump(t, 0.52, 0.58),
        };
        return Lively(pose, t, seconds: 6);
    }

    private PetPose Eat(double t)
    {
        var pose = Standing.Fore(0.24, PawY, 0.34) with
        {
            HipsTurn = (10, 0, 0),
            ChestTurn = (6, 0, 0),
            HeadTurn = (14 + 6 * Wave(t, 5), 4 * Wave(t), 0),
            Neck = (0, -0.1, 0.06),
            Eyes = 0.5,
        };
        // The whole pose moves back, paws included, so that the lowered mouth rather than the
        // body's middle is over the bowl. Tongue is set after Lively so that the lapping replaces
        // whatever Lively chose.
        return Lively(pose.Moved((0, 0, -StepBackFromBowl)), t, seconds: 2) with { Tongue = Bounce(t, 5) };
    }

    /// <summary>
    /// A gesture has no start and end clips as "Sit" has, so Briefly has to lead from Standing into
    /// the seated pose and back within this one clip.
    /// </summary>
    private PetPose Caressed(double t) =>
        Briefly(
            t,
            Standing,
            Lively(
                Seated with
                {
                    HeadTurn = (2, 10 * Wave(t, 3), 15 * Wave(t, 3)),
                    Ears = 20,
                    Eyes = 0.15,
                },
                t,
                seconds: 6
            )
        );

    /// <summary>
    /// Tongue is cleared after Lively, because setting it in the pose passed in would let Lively
    /// override it.
    /// </summary>
    private PetPose Pickup(double t) =>
        Lively(
            Standing with
            {
                Hips = (0, 0.58 + 0.03 * Bounce(t, 4), HindZ),
                HeadTurn = (-14, 8 * Wave(t), 12 * Wave(t)),
            },
            t,
            seconds: 4
        ) with
        {
            Tongue = 0,
        };

    /// <param name="lags">When the right fore, left hind and right hind paws land, after the left fore.</param>
    private PetPose Gait(
        double t,
        double distance,
        double planted,
        (double RightFore, double LeftHind, double RightHind) lags
    )
    {
        // A planted paw must slide back as fast as the body goes forward, so it covers only the
        // planted share of the distance. Dividing by Size turns world units into rig units.
        // Walking at Size 1 takes 0.46 s and covers 0.92 units, 0.46 of them with a given paw
        // down.
        Vector3 Paw(float x, float z, double lag) =>
            new Vector3(x, PawY, z) + Step(t - lag, distance / Size * planted, 0.13, planted);
        return Standing with
        {
            LeftFore = Paw(-LegX, ForeZ, 0),
            RightFore = Paw(LegX, ForeZ, lags.RightFore),
            LeftHind = Paw(-LegX, HindZ, lags.LeftHind),
            RightHind = Paw(LegX, HindZ, lags.RightHind),
        };
    }

    /// <summary>
    /// Lags of 0.5, 0.5 and 0 land the paws in diagonal pairs: left fore with right hind, then
    /// right fore with left hind.
    /// </summary>
    private PetPose Walk(double t, double seconds) =>
        Gait(t, WalkSpeed * seconds, 0.5, (0.5, 0.5, 0)).Wagging(0.5 * Wave(t), Wave(t, 1, 0.2)) with
        {
            Hips = (0, 0.565 - 0.018 * Wave(t, 2, -0.25), HindZ),
            HipsTurn = (0, 0, 2 * Wave(t)),
            HeadTurn = (-8 + 2 * Wave(t, 2), 0, -2 * Wave(t)),
            Ears = 4 * Wave(t, 2),
        };

    /// <summary>
    /// The forepaws land 0.08 apart and the hind paws half a cycle after them, which makes a bound.
    /// Each paw is down for only 0.34 of the cycle.
    /// </summary>
    private PetPose Run(double t, double seconds) =>
        Gait(t, RunSpeed * seconds, 0.34, (0.08, 0.5, 0.58)) with
        {
            Hips = (0, 0.56 - 0.04 * Wave(t, 1, 0.42), HindZ),
            HipsTurn = (8 * Wave(t, 1, -0.08), 0, 0),
            HeadTurn = (-8 - 8 * Wave(t), 0, 0),
            Tail = (-72, 0, 0),
            TailCurl = (10 * Wave(t, 1, 0.2), 0, 0),
            Ears = -16 * Wave(t, 1, 0.3),
            Tongue = this == Dog ? 1 : 0,
        };

    private StateMachine BuildMachine()
    {
        // Loop lengths grow with Size, so a small pet takes quicker, shorter steps at the same
        // speed. The same value must go to the loop and to its pose function, or the paws would
        // slip.
        var (walkSeconds, runSeconds) = (0.46 * Size, 0.36 * Size);
        var machine = new MachineBuilder(Loop("Idle", 6, Idle));
        machine.Hold(Loop("Walk", walkSeconds, t => Walk(t, walkSeconds)), ["walk"], ["run"]);
        // Running needs "walk" and "run" together, while Walk is barred by "run", so the two
        // states never claim the same triggers.
        machine.Hold(Loop("Run", runSeconds, t => Run(t, runSeconds)), ["walk", "run"]);
        machine.Hold(Loop("Poop", 2.5, Poop), ["poop"], fade: 0.35f);
        machine.Hold(Loop("Play", 2, Play), ["play"], fade: 0.35f);
        machine.Hold(Loop("Eat", 2, Eat), ["eat"], fade: 0.35f);
        machine.Hold(Loop("Rollover", 2.4, Rollover), ["rollover"], fade: 0.5f);
        machine.Hold(Loop("Pickup", 2, Pickup), ["pickup"]);

        // The pet's controller times its glides to these. It sets "jumpoff" 0.8 s before getting up is over.
        machine.Link(
            new("SitEnd", "JumpOff") { Trigger = "jumpoff", AtEnd = true },
            new("SleepEnd", "JumpOff") { Trigger = "jumpoff", AtEnd = true }
        );
        machine.Gesture(Once("Jump", 1.3, t => Leap(t, 0.76 / 1.3, 0.97 / 1.3)), "jump");
        // Leap takes shares of the clip, so the take-off at 0.6 s and the landing at 0.86 s are
        // divided by the length of 1.2 s. Change the length in all three places.
        machine.Gesture(Once("JumpOff", 1.2, t => Leap(t, 0.6 / 1.2, 0.86 / 1.2)), "jumpoff");

        machine.Settle(
            "sit",
            Once("SitStart", 0.6, t => Keys(t, (0, Standing), (1, Sit(0)))),
            Loop("Sit", 4, Sit),
            Once("SitEnd", 0.9, t => Keys(t, (0, Sit(0)), (0.7, Standing)))
        );
        // Sleep(0) ends the first clip and begins the last, which keeps the joins smooth. Waking
        // goes through a stretch at 0.72 s with the eyes nearly shut and the tongue out, and both
        // are back to normal by 1.04 s.
        machine.Settle(
            "sleep",
            Once("SleepStart", 1.2, t => Keys(t, (0, Standing), (0.4, Crouched), (1, Sleep(0)))),
            Loop("Sleep", 3, Sleep),
            Once(
                "SleepEnd",
                1.6,
                t =>
                    Keys(
                        t,
                        (0, Sleep(0)),
                        (0.45, Bowing with { Eyes = 0.15, Tongue = 1 }),
                        (0.65, Bowing),
                        (1, Standing)
                    )
            )
        );

        machine.Gesture(Once("IdleRand", 3, Fidget), "idlerand");
        machine.Gesture(Once("Reaction", 2, React), "reaction");
        machine.Gesture(Once("Caress", 3, Caressed), "caress");
        return machine.Build();
    }
}
