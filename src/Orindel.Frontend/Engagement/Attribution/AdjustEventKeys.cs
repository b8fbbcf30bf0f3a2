/*
 * Maps event names to a game's tokens, with the property names serving as the event names.
 * AdjustService builds a name from a count or level and passes it to Find, which looks for a
 * property by reflection. A new milestone of an existing kind therefore needs just a property
 * here, while renaming one silently stops its event.
 */
namespace Orindel.Frontend.Engagement.Attribution;

/// <summary>A game's event tokens. An event without a token is not reported.</summary>
public sealed record AdjustEventKeys
{
    /// <summary>
    /// Read directly by AdjustService.TrackPurchase, as a purchase also carries a price.
    /// </summary>
    public string? Purchase { get; init; }
    /// <summary>
    /// Count 5 gives the name GameStart5 and finds its token; count 6 finds no property and reports
    /// nothing.
    /// </summary>
    public string? GameStart1 { get; init; }
    public string? GameStart5 { get; init; }
    public string? GameStart10 { get; init; }
    public string? GameStart15 { get; init; }
    public string? GameFinish1 { get; init; }
    public string? GameFinish5 { get; init; }
    public string? GameFinish10 { get; init; }
    public string? GameFinish15 { get; init; }
    public string? GameFinish20 { get; init; }
    public string? GameFinish50 { get; init; }
    public string? GameFinish75 { get; init; }
    public string? GameFinish100 { get; init; }
    public string? GameFinish150 { get; init; }
    public string? GameFinish200 { get; init; }
    public string? UnlockLevel4 { get; init; }
    public string? UnlockLevel5 { get; init; }
    public string? UnlockLevel6 { get; init; }
    public string? UnlockLevel7 { get; init; }
    public string? UnlockLevel8 { get; init; }
    public string? UnlockLevel10 { get; init; }
    public string? UnlockLevel15 { get; init; }
    public string? UnlockLevel25 { get; init; }
    public string? UnlockLevel30 { get; init; }
    public string? UnlockLevel40 { get; init; }
    public string? UnlockLevel50 { get; init; }
    public string? UnlockLevel60 { get; init; }
    /// <summary>
    /// Looked up in addition to GameFinish with the same count, for players who joined less than 48
    /// hours ago.
    /// </summary>
    public string? Finished25GamesIn48Hours { get; init; }
    public string? Finished30GamesIn48Hours { get; init; }
    public string? Finished35GamesIn48Hours { get; init; }
    public string? Finished40GamesIn48Hours { get; init; }
    public string? PlayedBeforeYes { get; init; }
    public string? PlayedBeforeNo { get; init; }

    /// <summary>The token of the event with that name, if there is such an event and it has one.</summary>
    public string? Find(string eventName) => typeof(AdjustEventKeys).GetProperty(eventName)?.GetValue(this) as string;
}
