using System.Globalization;
using Orindel.Shared.Definitions.Events;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Games;

namespace Orindel.Server.GameDesign.Events;

/// <summary>
/// The live events as a function of time: one run after the other, three days each. Every other run is a single-home
/// event; between them come momentum and, in a game that has them, tandem runs in turn. A game with community events
/// runs one beside each single-home run, for the same days, fed by it. Themes go round, so two runs that follow each
/// other never share a theme or a currency.
/// </summary>
internal static class EventCalendar
{
    public static readonly DateTime FirstStart = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    public static readonly TimeSpan Length = TimeSpan.FromDays(3);

    /// <summary>The child first: a community run is listed after the run that feeds it.</summary>
    public static IReadOnlyList<EventFeatureDefinition> RunningAt(GameId game, DateTime now)
    {
        var index = Math.Max(0, (int)((now - FirstStart) / Length));
        var start = FirstStart + index * Length;
        var design = Designs.For(game);
        var type = TypeAt(index, design.HasTandemEvents);
        var theme = EventThemes.All[index % EventThemes.All.Count].For(type);
        var main = Run(type, theme, start, index);
        return design.HasCommunityEvents && type == EventFeatureConstants.SingleHomeEvent
            ? [main, Run(EventFeatureConstants.CommunityEvent, theme, start, index)]
            : [main];
    }

    /// <summary>The kind of the run at a place of the calendar.</summary>
    public static string TypeAt(int index, bool hasTandem) =>
        index % 2 == 1 ? EventFeatureConstants.SingleHomeEvent
        : hasTandem && index % 4 == 0 ? EventFeatureConstants.TandemEvent
        : EventFeatureConstants.MomentumEvent;

    /// <summary>A run that a cheat starts now, of any kind.</summary>
    public static EventFeatureDefinition Cheat(string type, EventThemes.Theme theme, DateTime now, TimeSpan length) =>
        new()
        {
            EventInstanceId = string.Create(CultureInfo.InvariantCulture, $"{type}_cheat_{now:yyyyMMddHHmmssfff}"),
            EventTypeId = type,
            EventThemeId = theme.Id,
            EventCurrencyId = theme.Currency,
            EventConfigSetId = EventConfigSets.Standard,
            StartDate = now,
            EndDate = now + length,
        };

    private static EventFeatureDefinition Run(string type, EventThemes.Theme theme, DateTime start, int index) =>
        new()
        {
            EventInstanceId = string.Create(CultureInfo.InvariantCulture, $"{type}_{start:yyyyMMdd}"),
            EventTypeId = type,
            EventThemeId = theme.Id,
            EventCurrencyId = theme.Currency,
            EventConfigSetId = EventConfigSets.Standard,
            // Every other single-home run tells the story of its theme.
            EventTriviaId =
                type == EventFeatureConstants.SingleHomeEvent && index % 4 == 3 ? EventTrivia.For(theme.Id) : 0,
            StartDate = start,
            EndDate = start + Length,
        };
}
