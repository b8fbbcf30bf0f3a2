/*
 * Asks the local player the question of the moment and sends the answer as a single action. The
 * template lays out a prompt over a fixed row of buttons, and the presenter refills them on each
 * CurrentPlayerChanged message. Show turns the legal actions into labelled choices, puts them into
 * slots and records in the moves list what each slot would send. A click reads that list and
 * publishes SendActions, so buttons and moves must stay in step by index. With no choices the
 * whole node is hidden.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.Table.Screens;

/// <summary>The question of the moment and its answers: bids, hand or skat, contra and re, offers of the rest.</summary>
internal static class SkatActionButtonsTemplate
{
    /// <summary>The answers that say yes; the last slot is the one for no.</summary>
    public const int YesSlots = 3;

    public static Node Build()
    {
        List<ActionSlot> slots = [];
        List<Node> buttons = [];
        // Makes four buttons, 0 to 3: the first three are gold for yes, and index 3 is steel for
        // no.
        foreach (var i in Enumerable.Range(0, YesSlots + 1))
        {
            var color = i < YesSlots ? Palette.Gold : Palette.Steel;
            buttons.Add(
                ColorButton(out var button, color, Heading(out var label)).Named($"ActionButton_{i}").MinWidth(280)
            );
            slots.Add(new(button, label));
        }
        return Column(
                Pill(Palette.Night.WithAlpha(0.85f), Heading(out var prompt)).Pad(32, 8).Named("Prompt"),
                Row(buttons).Gap(24)
            )
            .Gap(20)
            .Named("ActionButtons")
            .With(new SkatActionButtonsPresenter { Prompt = prompt, Slots = slots });
    }
}

/// <summary>
/// A slot's place in the list gives its meaning: below YesSlots it offers a yes, at YesSlots the
/// no.
/// </summary>
public sealed record ActionSlot(GenericButton Button, Label Label);

/// <summary>Shows the local player's choices whenever it is their turn to answer something other than with a card.</summary>
public sealed class SkatActionButtonsPresenter : UiChildPresenter
{
    /// <summary>
    /// Parallel to Slots, rebuilt by each Show: the action a slot sends, or an empty array for a
    /// slot without a choice.
    /// </summary>
    private readonly List<int[]> moves = [];

    public required Label Prompt { get; init; }
    public required IReadOnlyList<ActionSlot> Slots { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnLoaded()
    {
        // Handlers are attached once and look up the move at the time of the click, so Show can
        // change the moves without touching them.
        foreach (var (i, slot) in Slots.Index())
            slot.Button.Clicked += () =>
            {
                if (i < moves.Count && moves[i].Length > 0)
                    Choose(moves[i]);
            };
        Node.Active = false;
        // The subscriptions stay in force while the node is inactive, which is how a hidden row
        // gets shown again.
        Bus.Subscribe<SkatCoreGameMessages.CurrentPlayerChanged>(message => Show(message.Model), this);
        Bus.Subscribe<SkatCoreGameMessages.RoundStarted>(_ => Node.Active = false, this);
    }

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    private void Show(SkatLocalModel model)
    {
        // Out of turn the list is empty, and that alone hides the row and blanks the prompt.
        List<(int Action, string Text)> choices = model.IsLocalPlayersTurn ? [.. Choices(model)] : [];
        Node.Active = choices.Count > 0;
        // A fourth yes choice would be dropped without a button, so a phase with more of them
        // needs a larger YesSlots.
        var yes = choices.Where(choice => !IsNo(choice.Action)).Take(SkatActionButtonsTemplate.YesSlots).ToList();
        var no = choices.Where(choice => IsNo(choice.Action)).Take(1).ToList();
        moves.Clear();
        // With one yes action a and one no action b, slots 0 and 3 are shown and moves becomes
        // [a], [], [], [b]. The no keeps its place however many yes choices there are.
        foreach (var (i, slot) in Slots.Index())
        {
            (int Action, string Text)? choice =
                i < SkatActionButtonsTemplate.YesSlots
                    ? (i < yes.Count ? yes[i] : null)
                    : (no.Count > 0 ? no[0] : null);
            slot.Button.Node.Active = choice is not null;
            moves.Add(choice is { } shown ? [shown.Action] : []);
            if (choice is { } offered)
                slot.Label.Text = offered.Text;
        }
        Prompt.Text = choices.Count > 0 ? PromptOf(model) : "";
        // The parent is the pill behind the text, hidden too so that no empty bar remains.
        Prompt.Node.Parent!.Active = Prompt.Text.Length > 0;
    }

    private void Choose(int[] move) => Bus.Publish(new SkatCoreGameMessages.SendActions(move));

    /// <summary>
    /// Yields nothing in the phases listed below, so Show hides the row there. Elsewhere OrderBy
    /// puts false before true and is stable, so yes comes before no and each group keeps its
    /// ascending action order.
    /// </summary>
    private IEnumerable<(int Action, string Text)> Choices(SkatLocalModel model)
    {
        var legal = model.LegalActions.Where(action => !SkatCardsOf(action)).Order().ToList();
        // The tricks have buttons of their own beside the hand.
        if (
            model.Phase
            is SimSkatPhase.Play
                or SimSkatPhase.RamschStart
                or SimSkatPhase.AnnouncingGrandHand
                or SimSkatPhase.AnnouncingHandGame
                or SimSkatPhase.AnnouncingContra
                or SimSkatPhase.AnnouncingRe
                or SimSkatPhase.AnnouncingDiscardSkat
                or SimSkatPhase.AnnouncingGameType
                or SimSkatPhase.GameReady
                or SimSkatPhase.RoundOver
        )
            yield break;
        // Yes before no, a bid before a pass.
        foreach (var action in legal.OrderBy(IsNo))
            yield return (action, Label(model, action));
    }

    /// <summary>
    /// Bid names the next value to be offered and Accept the highest one so far. Any other action
    /// takes its text from a key ending in its number, so a new action needs a matching text.
    /// </summary>
    private string Label(SkatLocalModel model, int action) =>
        action == (int)SimSkatBiddingAction.Bid ? L10N.GetText("BiddingPopup.Bid", [model.BiddingInfo.NextBiddingValue])
        : action == (int)SimSkatBiddingAction.Accept ? L10N.GetText("BiddingPopup.Accept", [CurrentBid(model)])
        : L10N.GetText($"SkatAction.{action}");

    /// <summary>
    /// The guarded case must stand first: a player who can accept is being asked, and otherwise in
    /// the same phase it is their turn to name a bid.
    /// </summary>
    private string PromptOf(SkatLocalModel model) =>
        model.Phase switch
        {
            SimSkatPhase.Bidding when model.IsLegal((int)SimSkatBiddingAction.Accept) => L10N.GetText(
                "BiddingPopup.Message.Asked",
                [CurrentBid(model)]
            ),
            SimSkatPhase.Bidding => L10N.GetText("BiddingPopup.Message.YourBid"),
            _ => L10N.GetText($"SkatPrompt.{model.Phase}"),
        };

    /// <summary>
    /// The highest bid made, or 18, the lowest bid in Skat, when there is none: 18, 20, 22 gives
    /// 22.
    /// </summary>
    private static int CurrentBid(SkatLocalModel model) => model.BiddingInfo.BiddingValues.DefaultIfEmpty(18).Max();

    /// <summary>
    /// True for an action that plays or moves a card; Choices leaves those out, as they are made on
    /// the cards and not with buttons.
    /// </summary>
    private static bool SkatCardsOf(int action) => SimSkatHelper.IsCardAction(action);

    /// <summary>
    /// Decides both the order and the slot. An action missing from this list counts as a yes.
    /// Members of several enums are compared as plain numbers, so their values must not overlap.
    /// </summary>
    private static bool IsNo(int action) =>
        action
            is (int)SimSkatBiddingAction.Pass
                or (int)SimSkatAnnounceContraReAction.PassContra
                or (int)SimSkatAnnounceContraReAction.PassRe
                or (int)SimSkatPlayAction.DenyGiftRest
                or (int)SimSkatPlayAction.DenyRestIsMine
                or (int)SimSkatPlayAction.DenyPlayOpen
                or (int)SimSkatAnnounceGrandHandAction.Ramsch;
}
