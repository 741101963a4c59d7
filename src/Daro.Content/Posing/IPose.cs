using Daro.Engine.Animation;

namespace Daro.Content.Posing;

/// <summary>One whole attitude of a body.</summary>
internal interface IPose<TSelf>
    where TSelf : IPose<TSelf>
{
    TSelf Towards(TSelf other, float share);

    void Apply(Rig rig);
}
