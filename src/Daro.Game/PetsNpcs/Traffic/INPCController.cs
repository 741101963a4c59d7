namespace Daro.Game.PetsNpcs;

/// <summary>Something that travels a street path. It is switched off at the end, and so returns to the pool.</summary>
public abstract class INPCController : Component
{
    protected NPCPath Path { get; private set; } = null!;

    public virtual void StartMove(NPCPath path)
    {
        Path = path;
        Node.Active = true;
    }
}
