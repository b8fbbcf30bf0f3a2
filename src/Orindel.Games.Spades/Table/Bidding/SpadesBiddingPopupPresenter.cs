/*
 * Runs the two popups in which the player answers before a round is played: the bid itself and the
 * offer of blind nil. Each is filled when its data is set, which can happen again on the same
 * view, so handlers are removed before they are added. An answer is published on the message bus
 * and the popup closes; neither popup changes the table's model itself.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Match.TurnTimer;
using Orindel.Games.Spades.Table.Model;
using static Orindel.Games.Spades.Table.Model.SpadesCoreGameBusMessages;

namespace Orindel.Games.Spades.Table.Bidding;

/// <summary>One button a bid, from nil up; the proposal as a hint, or as the only choice in the tutorial.</summary>
public sealed class SpadesBiddingPopupPresenter : UiPresenter<SpadesBiddingPopupUiData>
{
    private List<SpadesBiddingButton> biddingButtons = [];

    public required GameplayTimerWidget GameplayTimerWidget { get; init; }

    /// <summary>The timer and its warning, which a turn that the table waits for does without.</summary>
    public required Node Countdown { get; init; }
    public required Label BiddingProposalLabel { get; init; }
    public required Node BiddingHint { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private SpadesClientUtils Utils { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    public IReadOnlyList<SpadesBiddingButton> BiddingButtons => biddingButtons;

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        // The buttons come first because this step also collects the list that a refused bid later
        // searches.
        InitButtons(UiData.EnforceBiddingProposal, UiData.BiddingProposal);
        BiddingProposalLabel.Text = GetProposingLabelContent();
        // With an enforced proposal that is not to be shown, the label already has its text but
        // the hint stays hidden until a wrong bid is tried.
        BiddingHint.Active = UiData.ShowBiddingProposal;
        GameplayTimerWidget.SetTimestamps(UiData.TimeStampNow, UiData.TimeStampTimeOut);
        Countdown.Active = !TurnTime.IsUntimed(UiData.TimeStampTimeOut - UiData.TimeStampNow);
    }

    public void InitButtons(bool enforceBiddingProposal, int biddingProposal)
    {
        // Inactive buttons are included because the position in this list becomes the bid;
        // skipping one would shift the value of each button after it.
        biddingButtons = [.. Node.GetAllInChildren<SpadesBiddingButton>(includeInactive: true)];
        foreach (var (bid, button) in biddingButtons.Index())
        {
            // The first button bids 0, which is nil, and the fourth bids 3, so the order of the
            // buttons in the tree must not change.
            button.BiddingValue = bid;
            // Removing a handler that is not attached does nothing, so this is right on the first
            // opening too; without it, a reused button would send its bid twice.
            button.OnClicked -= OnBidSelected;
            button.Refused -= OnBidRefused;
            button.Refused += OnBidRefused;
            // With 3 enforced only the fourth button can be chosen; with nothing enforced they all
            // can. A proposal that matches no button would leave none to choose.
            button.Interactable = !enforceBiddingProposal || bid == biddingProposal;
            if (button.Interactable)
                button.OnClicked += OnBidSelected;
            button.SetLabelPlain(Utils.GetBidLabel(bid));
        }
    }

    public string GetProposingLabelContent()
    {
        // Showing wins over enforcing: if both are set, the text is the milder proposal, and with
        // neither it is empty.
        var label = Utils.GetBidLabel(UiData.BiddingProposal);
        return UiData.ShowBiddingProposal ? Texts.GetText("CoreGame.BiddingPopup.Proposal", [label])
            : UiData.EnforceBiddingProposal ? Texts.GetText("CoreGame.BiddingPopup.EnforcedProposal", [label])
            : "";
    }

    /// <summary>A bid other than the enforced proposal says which one to make, and the proposal's button bounces.</summary>
    private void OnBidRefused(SpadesBiddingButton button)
    {
        if (!UiData.EnforceBiddingProposal)
            return;
        // Set again because the label may hold the milder wording from the opening.
        BiddingProposalLabel.Text = Texts.GetText(
            "CoreGame.BiddingPopup.EnforcedProposal",
            [Utils.GetBidLabel(UiData.BiddingProposal)]
        );
        BiddingHint.Active = true;
        // If no button carries the proposed bid, nothing bounces.
        biddingButtons.FirstOrDefault(bid => bid.BiddingValue == UiData.BiddingProposal)?.Node.BounceButtonAnimation();
    }

    private void OnBidSelected(GenericButton button)
    {
        // The cast holds because this handler is attached only to bidding buttons.
        Bus.Publish(new UserInteractionBiddingValueSelected(((SpadesBiddingButton)button).BiddingValue));
        Close();
    }
}

/// <summary>Asks, before the hand is turned, whether to bid blind nil.</summary>
public sealed class SpadesBlindNilChoicePopupPresenter : UiPresenter<SpadesBlindNilPopupUiData>
{
    public required GenericButton ConfirmButton { get; init; }
    public required GenericButton DenyButton { get; init; }
    public required GameplayTimerWidget GameplayTimerWidget { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        // The view is reused: the handlers of an earlier opening go first, so each answer is sent once.
        ConfirmButton.Clicked -= OnConfirm;
        DenyButton.Clicked -= OnDeny;
        ConfirmButton.Clicked += OnConfirm;
        DenyButton.Clicked += OnDeny;
        // Both times come from the popup's data, so the timer does not depend on the device's
        // clock for its start.
        GameplayTimerWidget.SetTimestamps(UiData.TimeStampNow, UiData.TimeStampTimeOut);
    }

    private void OnConfirm() => Answer(true);

    private void OnDeny() => Answer(false);

    private void Answer(bool isBlindNil)
    {
        // Both answers are published, so a refusal reaches the listeners as false and not as
        // silence.
        Bus.Publish(new UserInteractionBlindNilSelected(isBlindNil));
        Close();
    }
}
