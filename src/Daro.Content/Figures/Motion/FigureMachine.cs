/*
 * Assembles the state graph that animates people, joining pose functions to clip names, lengths
 * and the parameters that switch them. Build starts with the three ways of waiting, lets the Add
 * methods put in jumps, gaits, postures, chores and gestures, links the waits and then finishes
 * the machine. Clips are linked by name, sometimes before they are added, so a renamed clip must
 * be renamed in each link as well. The finished machine is shared, and FigureTemplates gives it to
 * each character's own Animator.
 */
using Daro.Content.Posing;
using Daro.Engine.Animation;
using static Daro.Content.Figures.Motion.Gaits;
using static Daro.Content.Posing.Timing;

namespace Daro.Content.Figures.Motion;

/// <summary>Every person's state machine. With no parameter set, or only "wait", the figure stands.</summary>
internal static class FigureMachine
{
    /// <summary>For poses that the figure is put into, and taken out of, by a jump of its position.</summary>
    private const float Cut = 0;

    /// <summary>
    /// Built once, when the class is first used; what differs between figures belongs in their
    /// Animator.
    /// </summary>
    public static StateMachine Shared { get; } = Build();

    private static StateMachine Build()
    {
        // Detecting adds the sweep of the detector to a plain stand, as it does to the gaits
        // below.
        var machine = new MachineBuilder(
            Loop("Wait", 9, Gaits.Wait),
            Loop("WaitDetector", 2.4, t => Detecting(Stand, Wave(t))),
            Loop("WaitBladder", 0.6, WaitBursting)
        );
        AddJumps(machine);
        AddGaits(machine);
        AddPostures(machine);
        AddChores(machine);
        AddGestures(machine);
        // The two special waits connect only through "Wait" here. If the detector is put away
        // while "bladder" is set, the figure goes from WaitDetector to Wait and on to WaitBladder.
        machine.Link(
            new("Wait", "WaitDetector") { If = ["detector"] },
            new("Wait", "WaitBladder") { If = ["bladder"] },
            new("WaitDetector", "Wait") { Unless = ["detector"] },
            new("WaitBladder", "Wait") { Unless = ["bladder"] }
        );
        return machine.Build();
    }

    /// <summary>Straight from a walk into a pose that is jumped into, or the figure would stand on the piece for a frame.</summary>
    private static void AddJumps(MachineBuilder machine)
    {
        string[] gaits = ["Walk", "Run", "WalkBladder"];
        (string Clip, string Parameter)[] poses =
        [
            ("LieSideStart", "lieside"),
            ("ShowerBathtub", "showerbathtub"),
            ("Swing", "swing"),
        ];
        // Three gaits by three poses make nine links, such as Walk to Swing when "swing" is set. A
        // fade of 0 changes the pose at once, matching the jump in position.
        machine.Link([
            .. from gait in gaits
            from pose in poses
            select new Transition(gait, pose.Clip) { If = [pose.Parameter], Fade = Cut },
        ]);
    }

    /// <summary>
    /// The conditions are set so that with "walk" on, exactly one gait fits any mix of the other
    /// three parameters. Running wins over "bladder", and so does the detector: "walk", "detector"
    /// and "bladder" together give WalkDetector. A new gait parameter has to be ruled in or out in
    /// each line to keep this true.
    /// </summary>
    private static void AddGaits(MachineBuilder machine)
    {
        machine.Hold(Loop("Walk", WalkSeconds, Walk), ["walk"], ["run", "detector", "bladder"]);
        machine.Hold(Loop("Run", RunSeconds, Run), ["walk", "run"], ["detector"]);
        machine.Hold(Loop("WalkBladder", ShuffleSeconds, WalkBursting), ["walk", "bladder"], ["run", "detector"]);
        // The clip lasts two walk cycles and Walk gets 2 * t, so the legs keep their normal pace
        // while the detector sweeps once. Past the middle Walk receives values above 1 and has to
        // repeat itself there.
        machine.Hold(
            Loop("WalkDetector", 2 * WalkSeconds, t => Detecting(Walk(2 * t), Wave(t))),
            ["walk", "detector"],
            ["run"]
        );
        machine.Hold(
            Loop("RunDetector", 2 * RunSeconds, t => Detecting(Run(2 * t), Wave(t))),
            ["walk", "run", "detector"]
        );
    }

    private static void AddPostures(MachineBuilder machine)
    {
        // A variant of the "Sit" loop that the next call adds.
        machine.Vary("Sit", Loop("Computer", 3, Postures.Computer), "computer");
        machine.Settle(
            "sit",
            Once("SitStart", 0.8, Postures.SitDown),
            Loop("Sit", 5, Postures.Sit),
            Once("SitEnd", 0.6, Postures.StandUp)
        );
        // Goes straight from standing to the computer, past SitStart, with a longer fade to cover
        // the distance between the poses.
        machine.Link(new Transition("Wait", "Computer") { If = ["computer"], Fade = 0.4f });
        machine.Settle(
            "lie",
            Once("LieStart", 2, Postures.LieDown),
            Loop("Lie", 3.5, Postures.Lie),
            Once("LieEnd", 2.5, Postures.GetUp)
        );
        // Has a clip for lying down but, unlike "sit" and "lie", none for getting up.
        machine.Sink(
            "lieside",
            Once("LieSideStart", 1.1, Postures.CurlUp),
            Loop("LieSide", 3.5, Postures.LieSide),
            fade: 0.5f
        );
        machine.Hold(Loop("LieGround", 3.5, Postures.LieGround), ["lieground"], fade: 0.5f);
        machine.Hold(Loop("SitGround", 4, Postures.SitGround), ["sitground"], fade: 0.4f);
        machine.Hold(Loop("Piano", 3.2, Postures.Piano), ["piano"]);
        // Cuts for the same reason as the links in AddJumps: the figure is moved onto the piece in
        // one step, and a blend would show it between the two poses.
        machine.Hold(Loop("Swing", 2.6, Postures.Swing), ["swing"], fade: Cut);
        machine.Hold(Loop("ShowerBathtub", 3, Postures.Bathe), ["showerbathtub"], fade: Cut);
    }

    private static void AddChores(MachineBuilder machine)
    {
        machine.Hold(Loop("Use", 1.8, Chores.Use), ["use"]);
        machine.Hold(Loop("UseLoop", 1.5, Chores.UseLoop), ["useloop"]);
        machine.Hold(Loop("Job", 2, Chores.Job), ["job"]);
        machine.Hold(Loop("Guitar", 2, Chores.Guitar), ["guitar"]);
        machine.Hold(Loop("Paint", 5, Chores.Paint), ["paint"]);
        machine.Hold(Loop("Clean", 1, Chores.Clean), ["clean"]);
        machine.Hold(Loop("Fish", 5, Chores.Fish), ["fish"]);
        // Hooking a fish is a variant of fishing, so "fish" stays set while "fishhook" comes and
        // goes.
        machine.Vary("Fish", Loop("FishHook", 1.1, Chores.FishHook), "fishhook");
        // Lets the figure stop in the middle of a catch without passing through the "Fish" loop
        // again.
        machine.Link(new Transition("FishHook", "Wait") { Unless = ["fish"] });
        machine.Hold(Loop("ShowerPet", 1.4, Chores.ShowerPet), ["showerpet"], fade: 0.3f);
    }

    /// <summary>
    /// Gestures play once instead of looping, and each has a parameter that is its clip's name in
    /// lower case.
    /// </summary>
    private static void AddGestures(MachineBuilder machine)
    {
        machine.Gesture(Once("NewCloth", 2, Gestures.NewCloth), "newcloth");
        machine.Gesture(Once("KnockDoor", 2, Gestures.KnockDoor), "knockdoor");
        machine.Gesture(Once("Talk", 3, Gestures.Talk), "talk");
        machine.Gesture(Once("BladderCry", 3, Gestures.BladderCry), "bladdercry");
        machine.Gesture(Once("ThrowBall", 1.2, Gestures.ThrowBall), "throwball");
        machine.Gesture(Once("ShootBasket", 1.2, Gestures.ShootBasket), "shootbasket");
        machine.Gesture(Once("CaressPet", 3, Gestures.CaressPet), "caresspet");
    }
}
