namespace Daro.Content.Places;

/// <summary>A small part of the scenery that moves, and so has a node of its own.</summary>
internal sealed record Mover(Func<Node> Blueprint, Matrix4x4 Placement)
{
    public Node Build()
    {
        Matrix4x4.Decompose(Placement, out var scale, out var rotation, out var position);
        var holder = new Node("Mover")
        {
            LocalPosition = position,
            LocalRotation = rotation,
            LocalScale = scale,
        };
        holder.AddChild(Blueprint());
        return holder;
    }
}
