/*
 * Drives the animators of a female character and of one breed for each pet type through two
 * trials. The first sets each action's parameter and expects the animator to leave its standing
 * clip; the second plays each clip and expects a return to standing. Both rely on Stands, which
 * goes by clip names, and on stepping the shared App.
 */
using Daro.Engine.Animation;

namespace Daro.Workbench.Checks;

/// <summary>Every action starts a clip, and every clip finds its way back to standing, which the game waits for.</summary>
internal sealed class StandingCheck : ICheck
{
    private const float PatienceSeconds = 6;

    /// <summary>What may still be set once an action's own parameter has been cleared.</summary>
    private static readonly string[] Leftovers = ["wait", "idle", "run", "detector", "bladder", "fishhook"];

    public IEnumerable<string> Problems()
    {
        var people = Enum.GetValues<CharacterActions>().Select(action => action.Info()).ToList();
        var pets = Enum.GetValues<PetActions>()
            .Where(action => action is not (PetActions.JumpSit or PetActions.JumpSleep))
            .Select(action => action.Info())
            .ToList();
        return
        [
            .. ProblemsOf(LookPaths.Character(Gender.Female), people),
            .. PetDatabase
                .Instance.Pets.DistinctBy(breed => breed.Type)
                .SelectMany(breed => ProblemsOf(PetFigure.TemplatePath(breed.Key), pets)),
        ];
    }

    private static IEnumerable<string> ProblemsOf(string path, List<ActionInfo> actions)
    {
        var animator = Resources.Instantiate<Animator>(path);
        // These two are themselves standing, so the test below would wrongly report them.
        foreach (var action in actions.Where(action => action.Anim is not ("wait" or "idle")))
        {
            // Clears what the last action set, which could otherwise start a clip in place of this
            // one.
            animator.Reset();
            if (action.Trigger)
                animator.SetTrigger(action.Anim);
            else
                animator.SetBool(action.Anim, true);
            App.Current.Step();
            if (Stands(animator))
                yield return $"\"{path}\" has no clip for \"{action.Anim}\".";
        }

        foreach (var clip in animator.Machine.Clips)
        {
            // Each clip is tried with nothing set and then with all leftovers set, since either
            // could keep it from returning.
            foreach (var leftovers in new[] { [], Leftovers })
            {
                animator.Reset();
                Array.ForEach(leftovers, name => animator.SetBool(name, true));
                animator.Play(clip.Name);
                // Stops at the first standing frame, so the full wait is spent only on a clip that
                // fails.
                for (var frame = 0; frame < App.FramesIn(PatienceSeconds) && !Stands(animator); frame++)
                    App.Current.Step();
                if (!Stands(animator))
                    yield return $"\"{path}\" never stands again after \"{clip.Name}\".";
            }
        }
        animator.Node.Destroy();
    }

    private static bool Stands(Animator animator) =>
        animator.Clip.Name == "Idle" || animator.Clip.Name.StartsWith("Wait", StringComparison.Ordinal);
}
