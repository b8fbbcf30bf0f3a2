/*
 * Supplies the VivurOv scenarios with their feature flags and their turn at the table. The flags
 * start as a copy of the Romme set, and the indexer entries then add a key or overwrite it, so the
 * values here win.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Games.Rummy.Table.Screens;

namespace Orindel.Games.Rummy.Scenarios;

public static class VivurOvTesterExtensions
{
    /// <param name="value">Whether the run goes through the first-time flow.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value) =>
        new(RommeTesterExtensions.GetFtueFlags(value))
        {
            [FeatureFlag.BestSortEnabled] = false,
            [FeatureFlag.GoingOutEnabled] = false,
            [FeatureFlag.HideVipSystemNonPayers] = false,
            [FeatureFlag.DeckModernEnlargedTwoColorsEnabled] = true,
            [FeatureFlag.DeckModernEnlargedFourColorsEnabled] = true,
            [FeatureFlag.DeckNumbersSimplifiedFourColorsEnabled] = true,
            [FeatureFlag.EasyGame0Enabled] = false,
        };

    /// <summary>
    /// Picks the revoke button of this variant; everything else in the turn is shared.
    /// </summary>
    public static Task VivurOvPlayCoreGame(this ITester tester) =>
        tester.PlayOneTurnAndLeave<VivurOvRevokeButtonPresenter>();
}
