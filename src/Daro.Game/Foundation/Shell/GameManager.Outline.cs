namespace Daro.Game.Foundation;

public sealed partial class GameManager
{
    private Outline? selectedObjectOutline;

    /// <summary>Outlines one object at a time. The object that already has the outline keeps its colour.</summary>
    public void SetObjectOutline(Node selectedObject, Color color)
    {
        if (selectedObjectOutline.OrNull()?.Node == selectedObject)
            return;
        DestroyObjectOutlinable();
        selectedObjectOutline = selectedObject.Add(new Outline(color));
    }

    public void SetObjectOutlineColor(Color color) => selectedObjectOutline?.Color = color;

    public void DestroyObjectOutlinable()
    {
        selectedObjectOutline?.Remove();
        selectedObjectOutline = null;
    }
}
