/*
 * Maps the announced game and the preference to a comparer instance that its class already holds,
 * so a call creates nothing.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Skat.Table.Cards.Comparers;

/// <summary>Picks the order of a hand by the announced game.</summary>
public static class SkatHandComparers
{
    /// <summary>
    /// The four suit games are matched as a range, the same one outside which
    /// ColorGameComparer.GetInstance throws. Any game not listed sorts as before the announcement.
    /// </summary>
    public static SkatHandComparer For(SimSkatAnnounceGameTypeAction gameType, CardOrderPreference preference) =>
        gameType switch
        {
            >= SimSkatAnnounceGameTypeAction.DiamondsTrump and <= SimSkatAnnounceGameTypeAction.ClubsTrump =>
                ColorGameComparer.GetInstance(gameType, preference),
            SimSkatAnnounceGameTypeAction.Grand => GrandGameComparer.GetInstance(preference),
            SimSkatAnnounceGameTypeAction.NullGame => NullGameComparer.GetInstance(preference),
            SimSkatAnnounceGameTypeAction.Ramsch => RamschGameComparer.GetInstance(preference),
            _ => DefaultComparer.GetInstance(preference),
        };
}
