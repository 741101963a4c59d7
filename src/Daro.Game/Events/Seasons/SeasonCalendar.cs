using System.Text.Json;

namespace Daro.Game.Events;

/// <summary>Turns the remote configuration's list of seasons into the dates on which each runs.</summary>
public static class SeasonCalendar
{
    /// <returns>Null if the text is not a list. Entries that make no sense are left out.</returns>
    public static Dictionary<SpecialEventType, SpecialEventModel>? Read(string json, DateTime now)
    {
        if (Attempt(() => GameJson.Read<List<JsonElement>>(json)) is not { } entries)
            return null;

        var seasons = new Dictionary<SpecialEventType, SpecialEventModel>();
        foreach (var entry in entries)
        {
            var season = Attempt(() => Dated(GameJson.Read<SpecialEventModel>(entry.GetRawText()), now));
            if (season is not null && !seasons.TryAdd(season.Id, season))
                Log.Warning($"The special event {season.Id} is listed twice; the first entry holds.");
        }
        return seasons;
    }

    private static SpecialEventModel Dated(SpecialEventModel season, DateTime now)
    {
        if (season.Id == SpecialEventType.None || !Enum.IsDefined(season.Id))
            throw new JsonException($"{season.Id} is not a special event.");

        var (start, end) = (season.StartDate, season.EndDate);
        if (season.Recurs)
        {
            var crossesNewYear = start.Month > end.Month;
            var lastYearsStillRuns = crossesNewYear && now.Date <= InYear(end, now.Year);
            var year = lastYearsStillRuns ? now.Year - 1 : now.Year;
            (start, end) = (InYear(start, year), InYear(end, crossesNewYear ? year + 1 : year));
        }

        // The last day counts in full.
        (season.StartDate, season.EndDate) = (start, end.AddTicks(TimeSpan.TicksPerDay - 1));
        return season;
    }

    /// <summary>Midnight of the same day in another year; 29 February becomes the 28th where it must.</summary>
    private static DateTime InYear(DateTime date, int year) => date.Date.AddYears(year - date.Year);

    private static T? Attempt<T>(Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is JsonException or ArgumentOutOfRangeException)
        {
            Log.Warning($"A special event is unreadable: {error.Message}");
            return null;
        }
    }
}
