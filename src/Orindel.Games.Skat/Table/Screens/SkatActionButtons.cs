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

    /// <param name="duringPlay">The offers and claims of the rest, small beside the hand while cards are played; the
    /// other instance asks every other question in the middle.</param>
    public static Node Build(bool duringPlay = false)
    {
        List<ActionSlot> slots = [];
        List<Node> buttons = [];
        foreach (var i in Enumerable.Range(0, YesSlots + 1))
        {
            var color = i < YesSlots ? Palette.Gold : Palette.Steel;
            var name = duringPlay ? $"PlayActionButton_{i}" : $"ActionButton_{i}";
            GenericButton button;
            Label label;
            buttons.Add(
                duringPlay
                    ? ColorButton(out button, color, Strong(out label)).Named(name).Size(320, 80)
                    : ColorButton(out button, color, Heading(out label)).Named(name).MinWidth(280)
            );
            slots.Add(new(button, label));
        }
        if (duringPlay)
            return Column(buttons)
                .Gap(16)
                .Named("PlayActionButtons")
                .With(
                    new SkatActionButtonsPresenter
                    {
                        Prompt = null,
                        Slots = slots,
                        DuringPlay = true,
                    }
                );
        return Column(
                Pill(Palette.Night.WithAlpha(0.85f), Heading(out var prompt)).Pad(32, 8).Named("Prompt"),
                Row(buttons).Gap(24)
            )
            .Gap(20)
            .Named("ActionButtons")
            .With(new SkatActionButtonsPresenter { Prompt = prompt, Slots = slots });
    }
}

public sealed record ActionSlot(GenericButton Button, Label Label);

/// <summary>Shows the local player's choices whenever it is their turn to answer something other than with a card.</summary>
public sealed class SkatActionButtonsPresenter : UiChildPresenter
{
    private readonly List<int[]> moves = [];

    public required Label? Prompt { get; init; }
    public required IReadOnlyList<ActionSlot> Slots { get; init; }

    /// <summary>Offers the rest while cards are played, and nothing else.</summary>
    public bool DuringPlay { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnLoaded()
    {
        foreach (var (i, slot) in Slots.Index())
            slot.Button.Clicked += () =>
            {
                if (i < moves.Count && moves[i].Length > 0)
                    Choose(moves[i]);
            };
        Node.Active = false;
        Bus.Subscribe<SkatCoreGameMessages.CurrentPlayerChanged>(message => Show(message.Model), this);
        Bus.Subscribe<SkatCoreGameMessages.RoundStarted>(_ => Node.Active = false, this);
    }

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    private void Show(SkatLocalModel model)
    {
        List<(int Action, string Text)> choices = model.IsLocalPlayersTurn ? [.. Choices(model)] : [];
        Node.Active = choices.Count > 0;
        var yes = choices.Where(choice => !IsNo(choice.Action)).Take(SkatActionButtonsTemplate.YesSlots).ToList();
        var no = choices.Where(choice => IsNo(choice.Action)).Take(1).ToList();
        moves.Clear();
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
        if (Prompt is not null)
        {
            Prompt.Text = choices.Count > 0 ? PromptOf(model) : "";
            Prompt.Node.Parent!.Active = Prompt.Text.Length > 0;
        }
    }

    /// <summary>Giving up the rest and claiming it are asked again, as neither can be taken back.</summary>
    private void Choose(int[] move)
    {
        var key = move[0] switch
        {
            (int)SimSkatPlayAction.GiftRest => "CoreGameActions.GiftRest",
            (int)SimSkatPlayAction.RequestRestIsMine => "CoreGameActions.RestIsMine",
            _ => null,
        };
        if (key is null)
        {
            Bus.Publish(new SkatCoreGameMessages.SendActions(move));
            return;
        }
        Ui.Open(
            Views.ConfirmPopup,
            UiCanvasList.GameplayPopups,
            new ConfirmPopupUiData(
                L10N.GetText($"{key}.Title"),
                L10N.GetText($"{key}.Question"),
                () => Bus.Publish(new SkatCoreGameMessages.SendActions(move))
            )
        );
    }

    private IEnumerable<(int Action, string Text)> Choices(SkatLocalModel model)
    {
        var legal = model.LegalActions.Where(action => !SkatCardsOf(action)).Order().ToList();
        if (DuringPlay != (model.Phase == SimSkatPhase.Play))
            yield break;
        if (
            model.Phase
            is SimSkatPhase.AnnouncingDiscardSkat
                or SimSkatPhase.AnnouncingGameType
                or SimSkatPhase.GameReady
                or SimSkatPhase.RoundOver
        )
            yield break;
        // Yes before no, a bid before a pass.
        foreach (var action in legal.OrderBy(IsNo))
            yield return (action, Label(model, action));
    }

    private string Label(SkatLocalModel model, int action) =>
        action == (int)SimSkatBiddingAction.Bid ? L10N.GetText("BiddingPopup.Bid", [model.BiddingInfo.NextBiddingValue])
        : action == (int)SimSkatBiddingAction.Accept ? L10N.GetText("BiddingPopup.Accept", [CurrentBid(model)])
        : L10N.GetText($"SkatAction.{action}");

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

    private static int CurrentBid(SkatLocalModel model) => model.BiddingInfo.BiddingValues.DefaultIfEmpty(18).Max();

    private static bool SkatCardsOf(int action) => SimSkatHelper.IsCardAction(action);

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
