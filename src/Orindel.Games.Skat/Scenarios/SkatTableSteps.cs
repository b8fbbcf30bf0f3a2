using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Announce;
using Orindel.Games.Skat.Screens.FinalScore;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.Ramsch;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Locations;
using Orindel.TestAutomation.Input;

namespace Orindel.Games.Skat.Scenarios;

/// <summary>
/// The table played as a newcomer plays it: holding the bidding at 18, saying no to every other question, playing the
/// first legal card, and after taking the skat putting two cards down for a grand.
/// </summary>
public static class SkatTableSteps
{
    private static readonly TimeSpan Poll = TimeSpan.FromSeconds(0.3);

    /// <summary>Answers every turn until the final score shows, and confirms it.</summary>
    public static async Task PlayMatch(ITester tester)
    {
        while (true)
        {
            if (await Shown<FinalScorePopupPresenter>(tester, popup => !popup.IsClosing) is { } final)
            {
                await tester.ClickButton(final.ContinueButton);
                return;
            }
            // Once continued, the result stays up until the next round's deal arrives; its button is off by then.
            if (
                await Shown<SkatRoundResultPopupPresenter>(
                    tester,
                    popup => !popup.IsClosing && popup.ContinueButton.Interactable
                ) is
                { } result
            )
            {
                var model = result.UiData.Model.Local;
                tester.Log($"Round {model.CurrentRoundIndex + 1} of {model.NumberOfRounds} is over, in {model.Phase}");
                await tester.ClickButton(result.ContinueButton);
                continue;
            }
            if (await Shown<RamschStartPopupPresenter>(tester, popup => !popup.IsClosing) is { } ramsch)
            {
                await tester.ClickButton(ramsch.ContinueButton);
                continue;
            }
            var location = await Shown<SkatLocalPlayerLocation>(tester);
            if (location is not { IsMyTurn: true })
            {
                await tester.DelayAsync(Poll);
                continue;
            }
            await Answer(tester, location);
            await tester.DelayAsync(Poll);
        }
    }

    /// <summary>The one running view of the kind, if there is one now.</summary>
    private static async Task<T?> Shown<T>(ITester tester, Func<T, bool>? predicate = null)
        where T : Component =>
        (
            await tester.GetAllComponentsAsync<T>(
                view => view.IsActiveAndEnabled && predicate?.Invoke(view) != false,
                TimeSpan.FromSeconds(0.05)
            )
        ).FirstOrDefault();

    private static async Task Answer(ITester tester, SkatLocalPlayerLocation location)
    {
        var model = location.Model;
        switch (model.Phase)
        {
            case SimSkatPhase.Play:
                if (location.Cards.FirstOrDefault(card => model.IsLegal(card.Id)) is { } card)
                {
                    tester.Log($"Play {SimSkatHelper.ToCardSymbol(card.Id)}");
                    await tester.Click<SkatCardView>(view => view == card);
                }
                break;
            case SimSkatPhase.AnnouncingDiscardSkat when model.SkatPreviewCards.Count < 2:
                if (location.Cards.LastOrDefault() is { } pushed)
                    await tester.Click<SkatCardView>(view => view == pushed);
                break;
            case SimSkatPhase.AnnouncingDiscardSkat when model.IsRamsch:
                await tester.ClickButton(tester.GetComponent<DiscardSkatPopupPresenter>().DiscardButton);
                break;
            case SimSkatPhase.AnnouncingDiscardSkat or SimSkatPhase.AnnouncingGameType:
                var panel = tester.GetComponent<AnnouncePopupPresenter>();
                // A tab takes the pointer as it goes down, as a finger would press it.
                if (!panel.GameTypeGrandTabButton.IsButtonActive)
                    await tester.Click<ActivatableButton>(tab => tab == panel.GameTypeGrandTabButton);
                await tester.ClickButton(panel.AnnounceButton);
                break;
            default:
                // It holds the bidding at 18 and no higher, and otherwise says no, passes or takes the skat.
                if (await Shown<ConfirmPopupPresenter>(tester, popup => !popup.IsClosing) is not { } question)
                    break;
                var holds = model.Phase == SimSkatPhase.Bidding && model.BiddingInfo.NextBiddingValue <= 18;
                var takesSkat = model.Phase == SimSkatPhase.AnnouncingHandGame;
                await tester.ClickButton(holds || takesSkat ? question.ConfirmButton : question.CancelButton);
                break;
        }
    }
}
