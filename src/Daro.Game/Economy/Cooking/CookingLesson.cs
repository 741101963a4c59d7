namespace Daro.Game.Economy;

/// <summary>The stretch of the tutorial in which the player cooks a first tomato soup.</summary>
internal static class CookingLesson
{
    public const int RecipeId = 2;

    private const int RecipeFocus = 8;
    private const int CookFocus = 9;
    private const int MealFocus = 11;

    public static bool IsRunning => TutorialManager.Instance.ActiveTutorial == TutorialStep.EventCrash;

    public static void Advance() => TutorialManager.Instance.AdvanceTutorial(TutorialStep.EventCrash);

    public static void PointAtRecipe(Node button) => PointAt(button, RecipeFocus);

    public static void PointAtCook(Node button) => PointAt(button, CookFocus);

    public static void PointAtMeal(Node bubble) => PointAt(bubble, MealFocus);

    private static void PointAt(Node target, int focus)
    {
        if (IsRunning)
            TutorialManager.Instance.AddTarget(target, TutorialManager.EventCrashStage, focus);
    }
}
