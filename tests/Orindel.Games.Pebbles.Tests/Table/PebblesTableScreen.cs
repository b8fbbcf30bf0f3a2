/*
 * Builds the table's node tree and hands its labels and buttons to a presenter. Clicks leave as
 * bus messages and change nothing here; the model is changed elsewhere, and the HeapChanged that
 * follows makes the presenter redraw everything from PebblesClientModel. The buttons' names are
 * what an automated player clicks, as in Take2 or Confirm.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Engine.Drawing;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Match;
using static Orindel.Art.Kit.Words;

namespace Orindel.Games.Pebbles.Tests.Table;

/// <summary>The heap, whose turn it is, a button for each count that may be taken, and one to confirm the result.</summary>
public static class PebblesTableScreenTemplate
{
    public static Node Build() =>
        Overlay(
                TableBackgroundTemplate.Build(out var background),
                Column(
                        Display(out var heap),
                        Heading(out var status),
                        ButtonRow(
                            PrimaryButton(out var one, "Pebbles.Take1").Named("Take1"),
                            PrimaryButton(out var two, "Pebbles.Take2").Named("Take2"),
                            PrimaryButton(out var three, "Pebbles.Take3").Named("Take3")
                        ),
                        GoldButton(out var done, "Generic.Continue").Named("Confirm"),
                        QuietButton(out var leave, "Pebbles.Leave").Named("Leave")
                    )
                    .Gap(32)
                    .Fill()
                    .Faded(1)
                    .As(out CanvasGroup content)
            )
            .With(
                new PebblesTableScreenPresenter
                {
                    BackgroundPresenter = background,
                    ContentContainer = content,
                    HeapText = heap,
                    StatusText = status,
                    TakeButtons = [one, two, three],
                    ConfirmButton = done,
                    LeaveButton = leave,
                }
            );
}

/// <summary>
/// Ties the buttons to the bus once on loading and the model to the labels at each opening. The
/// order of TakeButtons carries meaning, since a button's count is its index plus one.
/// </summary>
public sealed class PebblesTableScreenPresenter : BaseCoreGameScreenPresenter
{
    public required Label HeapText { get; init; }
    public required Label StatusText { get; init; }
    public required IReadOnlyList<GenericButton> TakeButtons { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required GenericButton LeaveButton { get; init; }

    [Inject]
    private PebblesClientModel Model { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        // The button at index 0 takes 1 pebble and the one at index 2 takes 3. Each pass has its
        // own pebbles variable, so every handler keeps its own count.
        foreach (var (button, pebbles) in TakeButtons.Select((button, index) => (button, index + 1)))
            button.Clicked += () => MessageBus.Publish(new PebblesBusMessages.Take(pebbles));
        ConfirmButton.Clicked += () => MessageBus.Publish(new PebblesBusMessages.Confirmed());
        LeaveButton.Clicked += () => MessageBus.Publish(new CoreGameBusMessages.LeaveTable());
    }

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        MessageBus.Subscribe<PebblesBusMessages.HeapChanged>(Refresh, this);
        // Draws once by hand, as changes published before this subscription would otherwise stay
        // unseen until the next HeapChanged.
        Refresh(new());
    }

    private void Refresh(PebblesBusMessages.HeapChanged _)
    {
        HeapText.Text = L10N.GetText("Pebbles.Left", [Model.Left]);
        // The winner is looked at first, so a finished match shows its result whoever was last on
        // turn.
        StatusText.Text = L10N.GetText(
            Model.Winner is { } winner ? (Model.IsLocalPlayer(winner) ? "Pebbles.YouWon" : "Pebbles.YouLost")
            : Model.IsLocalPlayerActive ? "Pebbles.YourTurn"
            : "Pebbles.TheirTurn"
        );
        // With MostTaken at 2, the first two buttons are live and the third is not; at 0 all three
        // are off.
        foreach (var (button, pebbles) in TakeButtons.Select((button, index) => (button, index + 1)))
            button.Interactable = pebbles <= Model.MostTaken;
        ConfirmButton.Node.Active = Model.IsGameOver;
    }
}
