/*
 * Looks for one reason to prefer the higher of two tables and returns it as a SuggestionHint, or
 * null if there is none. For tries the reasons in a fixed order: a single home event, a table
 * modifier, a tandem event, a momentum event and last a daily mission. Events and modifiers count
 * only if they apply to the higher table and not to the lower; a mission has to match the higher
 * table's entry cost.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Ui.Match.Suggestions;

/// <summary>Why the bigger table is worth it: something to say, or a mission to show.</summary>
public sealed record SuggestionHint(string? Text, MissionsTaskProgress? Mission = null);

/// <summary>Finds the best reason to move up from one table to the next.</summary>
public sealed class SuggestionHints(
    IEventFeatureClientService events,
    ITableModsClientService tableMods,
    IMissionsClientService missions,
    L10N l10N
)
{
    public SuggestionHint? For(TableDefinition lower, TableDefinition higher)
    {
        // Only the first active event is considered. It is dropped unless it sets the higher table
        // apart, so the checks below need only ask for its kind.
        var run = events.GetActiveEvents()?.FirstOrDefault();
        if (run is not null && !IsOnlyAtHigher(events.GetCurrentEventTablesOfUser().Select(table => table.TableId)))
            run = null;

        if (run?.IsSingleHomeEvent() == true)
            return EventHint("TableUpgradePopup.EventHintSingleHome");
        // Modifiers rank below a single home event but above the other two kinds, so this check
        // has to stay between them.
        if (
            tableMods
                .GetActiveTableMods()
                .Exists(mod => IsOnlyAtHigher(mod.TableModsTableSetupProgress.Select(setup => setup.TableId)))
        )
            return ModifierHint();
        if (run?.IsTandemEvent() == true)
            return EventHint("TableUpgradePopup.EventHintTandem");
        if (run?.IsMomentumEvent() == true)
            return EventHint("TableUpgradePopup.EventHintMomentum");
        return MissionHint(higher);

        // For tables A and B, a list of B and C passes, while a list of A and B fails because
        // moving up would gain nothing.
        bool IsOnlyAtHigher(IEnumerable<string> tableIds) =>
            tableIds.Contains(higher.TableId) && !tableIds.Contains(lower.TableId);
    }

    private SuggestionHint EventHint(string key) =>
        new(l10N.GetText(key, [LocaKeyHelper.GetIconFontText(events.GetActiveEventCurrencyId() ?? "")]));

    private SuggestionHint ModifierHint()
    {
        // Index 0 relies on For calling this only after it has found an active modifier. A missing
        // title puts an empty string into the text instead of looking up an empty key.
        var title = tableMods
            .GetActiveTableMods()[0]
            .TableModsTableSetupProgress.FirstOrDefault()
            ?.TableModType.ToTableModsTitleKey();
        return new(
            l10N.GetText(
                "TableUpgradePopup.EventHintTableModifier",
                [string.IsNullOrEmpty(title) ? "" : l10N.GetText(title)]
            )
        );
    }

    private SuggestionHint? MissionHint(TableDefinition table)
    {
        // Without both a current season and daily progress there is no mission to offer.
        if (missions.GetMissionsProgress() is not { CurrentSeasonProgress: not null, DailyMissionsProgress: { } daily })
            return null;

        // The task must be an unfinished one to finish or win a game, with an entry fee stored as
        // a long. A fee of 500 matches a table whose first entry cost is 500, not 1000; a missing
        // fee or an empty cost list matches nothing.
        var task = daily.DailyTasks.Find(task =>
            task.MissionType is MissionTypes.FinishGameV2 or MissionTypes.WinGameV2
            && !task.IsCompleted()
            && task.MissionParameters.GetValueOrDefault(MissionTypeParameters.EntryItemSc) is long fee
            && fee == table.EntryCost.FirstOrDefault()?.Amount
        );
        return task is null ? null : new(Text: null, task);
    }
}
