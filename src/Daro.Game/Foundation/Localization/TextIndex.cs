/*
 * Flattens the JSON of one language into a single dictionary, which LocalizationValues uses for
 * its lookups. Build walks the top-level properties in file order, and AddTopLevel hands each
 * known section to the method that composes its keys, while a plain string keeps its own name. The
 * dictionary holds strings instead of JSON elements, so it outlives the parsed document. When two
 * entries arrive at the same key, the later one wins.
 */
using System.Text.Json;

namespace Daro.Game.Foundation;

/// <summary>Gives a key to every single text of a language file, those inside its structured sections included.</summary>
internal sealed class TextIndex
{
    private const int ResultsPerOption = 4;

    private readonly Dictionary<string, string> texts = [];

    public static Dictionary<string, string> Build(JsonElement file)
    {
        var index = new TextIndex();
        foreach (var pair in file.EnumerateObject())
            index.AddTopLevel(pair);
        return index.texts;
    }

    private void AddTopLevel(JsonProperty pair)
    {
        switch (pair.Name)
        {
            case "Events":
                foreach (var (position, randomEvent) in pair.Value.EnumerateArray().Index())
                    AddRandomEvent($"Event{position + 1}", randomEvent);
                break;
            case "DailyTaskList":
                AddGoals("DailyTask", pair.Value);
                break;
            case "AchievementList":
                AddGoals("Achievement", pair.Value);
                break;
            case "Tutorials":
                AddPairs("Tutorial-", pair.Value);
                break;
            case "ScriptedEvent":
                foreach (var scene in pair.Value.EnumerateArray())
                    AddScriptedEvent($"SE-{scene.GetProperty("Name")}-", scene);
                break;
            // Only strings pass the guard, so a list such as NamesMale gets no key here;
            // LocalizationValues reads it separately.
            case var key when pair.Value.ValueKind == JsonValueKind.String:
                texts[key] = pair.Value.ToString();
                break;
        }
    }

    private void AddRandomEvent(string key, JsonElement randomEvent)
    {
        AddUnlessBlank(key, randomEvent, "Text");
        foreach (var (position, option) in randomEvent.GetProperty("Options").EnumerateArray().Index())
        {
            // Options count from 1, as events do: the second option of the first event becomes
            // Event1.Option2.
            var optionKey = $"{key}.Option{position + 1}";
            AddUnlessBlank(optionKey, option, "Text");
            // Gives the first result a key even when the file omits it or leaves it blank; the
            // loop overwrites it if there is text. Results 2 to 4 get a key only with text, so Has
            // can tell whether they exist.
            texts[$"{optionKey}.Result1"] = "";
            for (var result = 1; result <= ResultsPerOption; result++)
                AddUnlessBlank($"{optionKey}.Result{result}", option, $"Result{result}");
        }
    }

    private void AddGoals(string prefix, JsonElement goals)
    {
        foreach (var goal in goals.EnumerateArray())
        {
            var key = $"{prefix}-{goal.GetProperty("Id")}";
            AddUnlessBlank(key, goal, "Title");
            AddUnlessBlank($"{key}-Desc", goal, "Desc");
            AddUnlessBlank($"{key}-How", goal, "How");
        }
    }

    private void AddScriptedEvent(string prefix, JsonElement scene)
    {
        AddPairs(prefix, scene.GetProperty("Values"));
        // Talks count from 0, unlike events. A blank P or N leaves a gap in the numbering, since
        // the position still advances.
        foreach (var (position, talk) in scene.GetProperty("Talks").EnumerateArray().Index())
        {
            AddUnlessBlank($"{prefix}Talk-P{position}", talk, "P");
            AddUnlessBlank($"{prefix}Talk-N{position}", talk, "N");
        }
    }

    private void AddPairs(string prefix, JsonElement pairs)
    {
        // Blank values are stored too, unlike those that go through AddUnlessBlank.
        foreach (var pair in pairs.EnumerateObject())
            texts[prefix + pair.Name] = pair.Value.ToString();
    }

    private void AddUnlessBlank(string key, JsonElement owner, string property)
    {
        if (owner.TryGetProperty(property, out var text) && !string.IsNullOrWhiteSpace(text.GetString()))
            texts[key] = text.ToString();
    }
}
