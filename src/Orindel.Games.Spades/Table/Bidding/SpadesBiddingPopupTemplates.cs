/*
 * Builds the two popups a player answers while bidding: the grid of bids and the blind nil
 * question. Both follow one path: the layout is composed, its controls come back through out
 * variables, and a presenter that receives them is attached to the finished popup. The layout
 * therefore has to be built before the presenter's initializer runs.
 */
using Orindel.Frontend.Ui.Match.TurnTimer;
using Orindel.Games.Spades.Rules.Rules;

namespace Orindel.Games.Spades.Table.Bidding;

internal static class SpadesBiddingPopupTemplates
{
    private const int ButtonsPerRow = 7;

    /// <summary>Nil and one to thirteen, in two rows, under the countdown.</summary>
    public static Node Bidding()
    {
        // Bids run from 0 to CardsPerHand, so a hand of 13 gives 14 buttons: 0 to 6 in the first
        // row and 7 to 13 in the second. The list is built once because both rows read it; a lazy
        // sequence would call BidButton again for each row.
        var bids = Enumerable.Range(0, SpadesCoreGameConfig.CardsPerHand + 1).Select(BidButton).ToList();
        return Popup(
                1180,
                Title("CoreGame.BiddingPopup.Header"),
                Row(
                        GameplayTimerTemplate.Ring(out var timer, 72, 10),
                        Body("CoreGame.BiddingPopup.Timeout").MaxWidth(820)
                    )
                    .Gap(20)
                    .As(out var countdown),
                Column(Row(bids.Take(ButtonsPerRow)).Gap(16), Row(bids.Skip(ButtonsPerRow)).Gap(16)).Gap(16),
                Row(Icon(MaterialIconKind.LightbulbOnOutline, 44).Tint(Palette.Gold), Strong(out var proposal))
                    .Gap(12)
                    .Named("BiddingHint")
                    .As(out var hint)
            )
            .Do(popup => popup.FindDeep("Sheet")!.Offset(0, 170))
            .With(
                new SpadesBiddingPopupPresenter
                {
                    GameplayTimerWidget = timer,
                    Countdown = countdown,
                    BiddingProposalLabel = proposal,
                    BiddingHint = hint,
                }
            );
    }

    public static Node BlindNil() =>
        Popup(
                Title("CoreGame.BlindNilChoicePopup.Header"),
                Row(GameplayTimerTemplate.Ring(out var timer, 72, 10), Body("CoreGame.BlindNilChoicePopup.Copy"))
                    .Gap(20),
                ButtonRow(
                    SecondaryButton(out var deny, "CoreGame.BlindNilChoicePopup.Deny").Named("DenyButton"),
                    GoldButton(out var confirm, "CoreGame.BlindNilChoicePopup.Confirm").Named("ConfirmButton")
                )
            )
            .With(
                new SpadesBlindNilChoicePopupPresenter
                {
                    ConfirmButton = confirm,
                    DenyButton = deny,
                    GameplayTimerWidget = timer,
                }
            );

    /// <summary>
    /// The node name carries the bid, as in Bid_0 or Bid_13. Zero is the nil bid and is set apart
    /// by its colour and its larger size.
    /// </summary>
    private static Node BidButton(int bid) =>
        ColorButton(new SpadesBiddingButton(), bid == 0 ? Palette.Plum : Palette.Sky, Heading())
            .Named($"Bid_{bid}")
            .Size(bid == 0 ? 150 : 120, 84);
}
