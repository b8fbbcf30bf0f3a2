using Orindel.Engine.Controls;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Locations;
using Orindel.Games.Skat.Table.Model;
using Orindel.TestAutomation.Driving;

namespace Orindel.Games.Skat.Scenarios.Players;

/// <summary>
/// Plays the local seat through the table's own controls, as a player with a mouse would: it passes or says no,
/// so that the bots declare, plays the first legal card, and after taking the skat puts two down and plays a grand.
/// </summary>
public sealed class SkatPlayer(AppDriver driver) : SeatPlayer(driver)
{
    public int Moves { get; private set; }
    public int CardsPlayed { get; private set; }
    public int CardsDragged { get; private set; }
    public int Announced { get; private set; }

    /// <summary>The most cards the trick in the middle held at once: a full trick is taken away.</summary>
    public int MostInTrick { get; private set; }

    protected override bool IsDealt => App.IsOpen(nameof(UiCatalog.CoreGameScreen)) && Model.NumberOfPlayers == 3;

    protected override int SeatsAtTable => Model.NumberOfPlayers;

    /// <summary>Answers every turn until the condition holds.</summary>
    public void PlayUntil(Func<bool> done) =>
        App.Until(
            () =>
            {
                if (done())
                    return true;
                Answer();
                return false;
            },
            seconds: 600,
            what: "the table's moment"
        );

    /// <summary>Answers every turn until the final score shows, and confirms it.</summary>
    public override void PlayMatch()
    {
        App.Until(
            () =>
            {
                if (App.IsOpen("FinalScorePopup") && App.FindButton("ContinueButton") is { } done)
                {
                    App.Host.Click(done.Node);
                    return true;
                }
                Answer();
                return false;
            },
            seconds: 1200,
            what: "the final score"
        );
    }

    public override bool PlayStep()
    {
        var before = Moves;
        Answer();
        return Moves > before;
    }

    private SkatLocalModel Model => App.Resolve<SkatCoreGameModel>().Local;

    private void Answer()
    {
        var trick = App.Find<SkatTrickLocation>();
        MostInTrick = Math.Max(MostInTrick, trick.CardsCountAtLocation);
        if (App.FindButton("ContinueButton") is { } next && App.CanClick(next))
        {
            App.Host.Click(next.Node);
            Moves++;
            return;
        }
        var model = Model;
        if (!model.IsLocalPlayersTurn)
            return;
        switch (model.Phase)
        {
            case SimSkatPhase.Play:
                PlayCard(model);
                break;
            case SimSkatPhase.AnnouncingDiscardSkat:
                Push(model);
                break;
            case SimSkatPhase.AnnouncingGameType:
                Announce();
                break;
            default:
                // It holds the bidding at 18 and no higher, takes the skat, and says no to everything else.
                var yes =
                    model.Phase == SimSkatPhase.AnnouncingHandGame
                    || (model.Phase == SimSkatPhase.Bidding && model.BiddingInfo.NextBiddingValue <= 18);
                if (App.FindButton(yes ? "ConfirmButton" : "CancelButton") is { } answer && App.CanClick(answer))
                {
                    App.Host.Click(answer.Node);
                    Moves++;
                }
                break;
        }
    }

    private void PlayCard(SkatLocalModel model)
    {
        var hand = App.Find<SkatLocalPlayerLocation>();
        if (hand.Cards.FirstOrDefault(card => model.IsLegal(card.Id) && card.IsInteractable) is not { } card)
            return;
        // Every other card is dragged out of the hand onto the trick, the rest are tapped. The finger goes along the
        // card's own tilt in the fan, as a player's does, so that it does not slide onto the card beside it.
        if (CardsPlayed % 2 == 1)
        {
            var trick = App
                .Stage.Scenes.FindAll<SkatDropZone>()
                .First(zone => zone.Location == SimSkatCardLocation.Trick && zone.Node.ActiveInHierarchy);
            var from = App.Reach(card.Node);
            var tilt = float.DegreesToRadians(card.Node.WorldRotation);
            var along = new Vector2(-MathF.Sin(tilt), MathF.Cos(tilt));
            App.Host.Drag(from, from + along * ((trick.Node.ScreenRect.Center.Y - from.Y) / along.Y), frames: 10);
            CardsDragged++;
        }
        else
            App.Click(card.Node);
        CardsPlayed++;
        Moves++;
    }

    private void Push(SkatLocalModel model)
    {
        if (model.SkatPreviewCards.Count < 2)
        {
            var hand = App.Find<SkatLocalPlayerLocation>();
            if (hand.Cards.LastOrDefault(card => !card.IsDragged && card.IsInteractable) is { } card)
                App.Click(card.Node);
            return;
        }
        Announce();
    }

    private void Announce()
    {
        if (
            !Model.IsRamsch
            && App.FindButton($"GameType_{SimSkatAnnounceGameTypeAction.Grand}") is ActivatableButton grand
            && App.CanClick(grand)
            && !grand.IsButtonActive
        )
            App.Host.Click(grand.Node);
        if (
            App.FindButton(Model.IsRamsch ? "DiscardButton" : "AnnounceButton") is { } announce
            && App.CanClick(announce)
        )
        {
            App.Host.Click(announce.Node);
            Announced++;
            Moves++;
        }
    }
}
