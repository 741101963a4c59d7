namespace Daro.Game.Events;

/// <summary>The resources that are named after an outing.</summary>
public static class EventMaps
{
    extension(EventMap map)
    {
        public string TemplatePath => $"Prefabs/Events/{map}";

        public string PreviewPath => $"UI/{map.ToString().ToLowerInvariant()}-event-preview";

        public string Title => Texts.Get($"{map}Event");
    }
}
