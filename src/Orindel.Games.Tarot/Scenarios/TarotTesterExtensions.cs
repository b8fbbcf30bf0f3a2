using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Ui.Kit.Overlays;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Screens;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Tarot.Scenarios;

/// <summary>Steps at a Tarot table: the flags a scenario runs with, playing the hand card by card, and leaving.</summary>
public static class TarotTesterExtensions
{
    private const int LocalPlayer = 0;

    /// <param name="value">Whether the run goes through the first-time flow.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value = false) =>
        new()
        {
            [FeatureFlag.Ftue] = value,
            [FeatureFlag.ExtendedFtue] = value,
            [FeatureFlag.IsOnboardingEnabled] = value,
            [FeatureFlag.MissionsEnabled] = false,
            [FeatureFlag.BrazeV2Enabled] = false,
            [FeatureFlag.VipSystemEnabled] = true,
        };

    /// <summary>No first-time flow, the VIP system on, and each meta feature on exactly when it is listed.</summary>
    public static Dictionary<FeatureFlag, bool> GetMetaFeatureTestFlags(IReadOnlyList<FeatureFlag>? flags)
    {
        flags ??= [];
        var forced = new Dictionary<FeatureFlag, bool>
        {
            [FeatureFlag.Ftue] = false,
            [FeatureFlag.ExtendedFtue] = false,
            [FeatureFlag.IsOnboardingEnabled] = false,
            [FeatureFlag.MissionsEnabled] = flags.Contains(FeatureFlag.MissionsEnabled),
            [FeatureFlag.VipSystemEnabled] = true,
        };
        foreach (
            var feature in new[]
            {
                FeatureFlag.EventFeatureEnabled,
                FeatureFlag.StickerCollectionEnabled,
                FeatureFlag.ClubsEnabled,
                FeatureFlag.ClubsActivityFeedEnabled,
                FeatureFlag.ClubsLeaguesLeaderboardListenersEnabled,
                FeatureFlag.ClubsMissionEnabled,
                FeatureFlag.TableModifiersEnabled,
            }
        )
            forced[feature] = flags.Contains(feature);
        return forced;
    }

    /// <summary>At a table that is about to start: waits for the local hand, then leaves by the options menu.</summary>
    public static async Task TarotPlayCoreGame(this ITester tester)
    {
        tester.Log("Play core game");
        tester.Log("Extending timeout for 100 seconds, to give room for the coregame");
        tester.ExtendTimeout(TimeSpan.FromSeconds(100));
        using (tester.Timeout(TimeSpan.FromSeconds(80)))
        {
            tester.Log("Wait for my turn, it should happen in less than 80 seconds");
            await tester.WaitFor<TarotLocalPlayerHandPileView>(hand => hand.IsActiveAndEnabled);
        }

        await tester.LeaveTableByOptionsMenu<TarotCoreGameScreenPresenter>(table => table.OpenGameOptionsButton);
    }

    /// <summary>Plays a card of the local hand, waits for the next turn and for the scores after it.</summary>
    public static async Task PlayNextCardAndWaitForTurn(
        this ITester tester,
        int cardId,
        string attackerScore,
        string defenderScore
    )
    {
        await tester.WaitForHandCardInteractable(cardId);
        await tester.PlayCard(cardId);
        await tester.WaitForLocalPlayer();
        await tester.WaitForScore(attackerScore, defenderScore);
    }

    public static async Task WaitForHandCardInteractable(this ITester tester, int cardId)
    {
        tester.Log("Wait until interaction Blocker is gone");
        await tester.WaitUntilComponentIsGoneAsync<InteractionBlockScreenPresenter>();
        tester.Log($"Wait for local player hand is active and card '{cardId}' is interactable");

        await tester.WaitFor<TarotPileView>(pile =>
            pile.TypeId == TarotPileType.PlayerHand
            && pile.PileIndex == LocalPlayer
            && pile.CardViews.Any(card => card.IsInteractable && card.Id == cardId)
        );
    }

    public static async Task PlayCard(this ITester tester, int cardId)
    {
        tester.Log($"Trigger click on card Id {cardId} to play");
        await tester.Click<TarotCardView>(card => card.Id == cardId, new(0, 1));
    }

    /// <summary>The turn leaves the local player and comes back.</summary>
    public static async Task WaitForLocalPlayer(this ITester tester)
    {
        tester.Log("Wait for local player is inactive");
        await tester.WaitFor<TarotPlayerPanel>(panel => panel.IsPlayerInactive(LocalPlayer));
        tester.Log("Wait for local player is active");
        await tester.WaitFor<TarotPlayerPanel>(panel => panel.IsPlayerActive(LocalPlayer));
    }

    /// <summary>Until the local player's panel runs its turn timer.</summary>
    public static Task WaitForLocalPanelsTurn(ITester tester) =>
        tester.WaitFor<TarotPlayerPanel>(panel => panel.IsPlayerActive(LocalPlayer));

    /// <summary>The attacker's figure first, then the defenders'; each must read exactly so.</summary>
    public static async Task WaitForScore(this ITester tester, string attackerScore, string defenderScore)
    {
        tester.Log($"Wait for score {attackerScore}/{defenderScore}");
        await tester.WaitFor<TarotInfoPanelPresenter>(panel => panel.AttackerScore.TextField.Text == attackerScore);
        await tester.WaitFor<TarotInfoPanelPresenter>(panel => panel.DefenderScore.TextField.Text == defenderScore);
    }
}
