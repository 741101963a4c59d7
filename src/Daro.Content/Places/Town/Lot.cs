namespace Daro.Content.Places;

/// <summary>Something on the town map that can be clicked.</summary>
/// <param name="PinHeight">How high over the ground the foot of its pin floats.</param>
internal sealed record Lot(Site Site, double PinHeight, Func<Prop> Model, Func<Node> Pin);
