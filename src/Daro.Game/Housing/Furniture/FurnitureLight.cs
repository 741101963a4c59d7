namespace Daro.Game.Housing;

/// <summary>Switches a lamp: the material of its shade, and the light it throws. Every lamp starts off.</summary>
public sealed class FurnitureLight(MeshRenderer shade, Material onMat, Material offMat, Node? lightShaft = null)
    : Component
{
    public void SetLight(bool on)
    {
        lightShaft?.Active = on;
        SetMaterial(on ? onMat : offMat);
    }

    public bool IsOn() => shade.Material == onMat;

    public void SetMaterial(Material material) => shade.Material = material;

    protected override void OnCreated() => SetLight(false);
}
