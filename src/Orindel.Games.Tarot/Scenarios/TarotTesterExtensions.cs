using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Popups;

namespace Orindel.Games.Tarot.Scenarios;

public static class TarotTesterExtensions
{
    /// <param name="value">Whether the run goes through the first-time flow.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value) =>
        new()
        {
            [FeatureFlag.Ftue] = value,
            [FeatureFlag.ExtendedFtue] = value,
            [FeatureFlag.IsOnboardingEnabled] = value,
            [FeatureFlag.MissionsEnabled] = false,
            [FeatureFlag.VipSystemEnabled] = true,
        };

    /// <summary>Until the local player has something to do: a bid, a call, a card or the dog.</summary>
    public static Task WaitForLocalPlayer(ITester tester) =>
        tester.WaitUntilTrueAsync(() =>
            tester.GetAllComponents<TarotCardView>(card => card.IsInteractable && card.IsActiveAndEnabled).Length > 0
            || tester
                .GetAllComponents<UiPresenter>(popup => popup is TarotBiddingPopupPresenter or CallKingPopupPresenter)
                .Length > 0
        );

    /// <summary>What is there now, without failing when nothing is.</summary>
    public static T[] GetAllComponentsOrNone<T>(this ITester tester, Func<T, bool> predicate)
        where T : Component
    {
        try
        {
            return tester.GetAllComponents(predicate);
        }
        catch (Exception)
        {
            return [];
        }
    }
}
