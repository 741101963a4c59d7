/*
 * Links cooking to one tutorial step. The cooking code reports progress through Advance and offers
 * the nodes to point at, and IsRunning tells whether that step is the active one.
 */
namespace Daro.Game.Economy;

/// <summary>The stretch of the tutorial in which the player cooks a first tomato soup.</summary>
internal static class CookingLesson
{
    public const int RecipeId = 2;

    private const int RecipeObject = 8;
    private const int CookObject = 9;
    private const int MealObject = 11;

    public static bool IsRunning => TutorialManager.Instance.ActiveTutorial == TutorialStep.EventCrash;

    public static void Advance() => TutorialManager.Instance.AdvanceTutorial(TutorialStep.EventCrash);

    public static void PointAtRecipe(Node button) => PointAt(button, RecipeObject);

    public static void PointAtCook(Node button) => PointAt(button, CookObject);

    public static void PointAtMeal(Node bubble) => PointAt(bubble, MealObject);

    private static void PointAt(Node target, int tutorialObject)
    {
        // Outside the lesson the node is ignored, so callers may offer it without asking first.
        if (IsRunning)
            TutorialManager.Instance.AddTarget(target, TutorialManager.EventCrashStage, tutorialObject);
    }
}
