using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Games.MauMau.Table.Cards;
using Orindel.Games.MauMau.Table.Locations;
using Orindel.Games.MauMau.Table.Model;
using Orindel.TestAutomation.Driving;

namespace Orindel.Games.MauMau.Scenarios.Players;

/// <summary>
/// Plays the local seat with the pointer: taps the first card that may be played, else presses draw, wishes for clubs,
/// calls the last card when it may, and continues out of each round's result.
/// </summary>
public sealed class MauMauPlayer(AppDriver app) : SeatPlayer(app)
{
    private int answers;

    private MauMauCoreGameModel Model => App.Resolve<MauMauCoreGameModel>();

    /// <summary>Cards tapped and draws pressed, so that a test can tell that the seat played.</summary>
    public (int Played, int Drawn) Moves { get; private set; }

    protected override bool IsDealt => Model.Data is { Phase: >= SimMauMauPhase.Play };

    protected override int SeatsAtTable => Model.Data?.NumberOfPlayers ?? 0;

    protected override bool OffersSeatChoice => false;

    /// <summary>Plays until the seat has made that many more moves, or the match is over.</summary>
    public void PlayMoves(int count)
    {
        var target = Moves.Played + Moves.Drawn + count;
        App.Until(() => Step() || Moves.Played + Moves.Drawn >= target, seconds: 600, what: "the seat's moves");
    }

    public override void PlayMatch()
    {
        App.Until(Step, seconds: 1800, what: "the end of the match");
        App.Until(() => App.FindButton("ContinueButton") is { } done && App.CanClick(done), seconds: 30);
        App.Click("ContinueButton");
    }

    /// <summary>One step of the seat's; the match's last result is left with its continue button, as a player does.</summary>
    public override bool PlayStep()
    {
        var before = (Moves, answers);
        if (
            Model.Data is { Phase: SimMauMauPhase.GameOver }
            && App.FindButton("ContinueButton") is { } done
            && App.CanClick(done)
        )
            Answer(done);
        else
            Step();
        return (Moves, answers) != before;
    }

    private bool Step()
    {
        if (Model.Data is not { } data)
            return false;
        if (data.Phase == SimMauMauPhase.GameOver)
            return true;
        if (App.AnswerInactivity())
        {
            answers++;
            return false;
        }
        if (!data.IsLocalPlayersTurn || App.IsAskedForActivity || App.IsOpen("InteractionBlockScreen"))
            return false;

        // The question after a missed turn may come up while a tap waits for its button to settle: the tap gives way
        // to it, and the next step answers it.
        var legal = data.LegalActionsClientPrediction.Keys.Select(int.Parse).ToList();
        if (data.Phase == SimMauMauPhase.NominateSuit && App.FindButton("Suit_Clubs") is { } clubs)
            Answer(clubs);
        else if (data.Phase == SimMauMauPhase.RoundOver && App.FindButton("ContinueButton") is { } next)
            Answer(next);
        else if (data.Phase == SimMauMauPhase.Play)
            App.MoveUnlessAsked(() =>
            {
                Play(legal);
                return false;
            });
        return false;
    }

    private void Answer(Button button)
    {
        if (
            !App.MoveUnlessAsked(() =>
            {
                App.Click(button);
                return false;
            })
        )
            answers++;
    }

    private void Play(List<int> legal)
    {
        if (legal.Contains((int)SimMauMauPlayAction.AnnounceLastCard) && App.FindButton("LastCardButton") is { } call)
            App.Click(call);
        if (PlayableCard(legal) is { } card)
        {
            App.Click(card.Node);
            Moves = Moves with { Played = Moves.Played + 1 };
        }
        else if (legal.Contains((int)SimMauMauPlayAction.DrawCard))
        {
            App.Click("DrawCardButton");
            Moves = Moves with { Drawn = Moves.Drawn + 1 };
        }
    }

    /// <summary>A card of the local hand that may be played and has come to rest in the fan.</summary>
    private MauMauCardView? PlayableCard(List<int> legal) =>
        App
            .Stage.Scenes.FindAll<MauMauLocalPlayerLocation>()
            .Where(hand => hand.Node.ActiveInHierarchy)
            .SelectMany(hand => hand.Cards)
            .FirstOrDefault(card => legal.Contains(card.Id) && card.IsLegalMove && card.IsInteractable);
}
