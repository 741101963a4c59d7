using static Daro.Game.GameData.PetActions;

namespace Daro.Game.PetsNpcs;

/// <summary>A live pet on a turntable in a window, which does something else every so many seconds.</summary>
public sealed class PetPreview(float actionSeconds) : Component
{
    private static readonly PetActions[] CatActions = [Idle, IdleRand, Reaction, Sit, Sleep, Walk];
    private static readonly PetActions[] DogActions = [Idle, IdleRand, Reaction, Rollover, Sit, Sleep, Walk];
    private static readonly Turntable.Shot CatShot = new(0.7f, 2.15f);
    private static readonly Turntable.Shot DogShot = new(0.95f, 2.4f);

    /// <summary>Four legs and a tail are best seen a little from the side.</summary>
    private static readonly Quaternion Stance = Rotations.Yaw(32);

    private PetController? pet;

    public Turntable Turntable { get; } = new();

    public void Show(PetModel breed)
    {
        pet?.Node.Discard();
        pet = Resources.Instantiate<PetController>(PetFigure.TemplatePath(breed.Key), Turntable.Stage);
        pet.Node.LocalRotation = Stance;
        Turntable.Frame(breed.Type == PetType.Cat ? CatShot : DogShot);
    }

    protected override void OnStarted() => StartRoutine(Perform());

    private IEnumerator<Wait> Perform()
    {
        while (true)
        {
            yield return Wait.Seconds(actionSeconds);
            pet?.SetAnimToNewAnim(App.LooksRandom.Pick(pet.Type == PetType.Cat ? CatActions : DogActions));
        }
    }
}
