/*
 * Polls a running Skat app and answers whatever the table asks of the local seat by clicking its
 * buttons and cards. PlayMatch repeats Answer until the final score is open; Answer takes a
 * continue button first and otherwise acts by the model's phase, only on the local turn. Each call
 * makes a small step, so a control that is not ready yet is tried again on the next poll.
 */
using Orindel.Driving;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Skat.Table.Piles;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.Tests;

/// <summary>Plays the local seat through the table's own controls, as a player with a mouse would.</summary>
internal sealed class SkatTablePlayer(HeadlessApp app)
{
    /// <summary>
    /// Counts continue clicks, answers, played cards and announcements, but not the cards pushed or
    /// the choice of Grand: pushing two cards and announcing adds 1.
    /// </summary>
    public int Moves { get; private set; }
    public int CardsPlayed { get; private set; }
    public int Announced { get; private set; }

    /// <summary>Answers every turn until the final score shows.</summary>
    public void PlayMatch(double seconds = 1200)
    {
        app.Until(
            () =>
            {
                // Checked before Answer, which would otherwise click this ContinueButton too and
                // could close the score before it is seen.
                if (app.FindButton("ContinueButton") is { } done && app.IsOpen("FinalScorePopup"))
                    return true;
                Answer();
                return false;
            },
            seconds
        );
    }

    private SkatLocalModel Model => app.Resolve<SkatCoreGameModel>().Local;

    private void Answer()
    {
        if (app.FindButton("ContinueButton") is { } next && app.CanClick(next))
        {
            app.Host.Click(next.Node);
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
                // Yes first when it is the only answer; otherwise the no, so that the bots take the games.
                var buttons = Enumerable
                    .Range(0, 4)
                    .Select(i => app.FindButton($"ActionButton_{i}"))
                    .OfType<Orindel.Engine.Controls.Button>()
                    .Where(app.CanClick)
                    .ToList();
                if (buttons.Count > 0)
                {
                    // The last clickable button is taken: of two at 0 and 1 it is 1, and a lone
                    // button at 0 is clicked itself.
                    app.Host.Click(buttons[^1].Node);
                    Moves++;
                }
                break;
        }
    }

    private void PlayCard(SkatLocalModel model)
    {
        var hand = app.Resolve<SkatPilesManager>().GetPileView(SkatPileType.Hand);
        if (hand?.CardViews.FirstOrDefault(card => model.IsLegal(card.Id)) is not { } card)
            return;
        app.Click(card.Node);
        CardsPlayed++;
        Moves++;
    }

    private void Push(SkatLocalModel model)
    {
        var piles = app.Resolve<SkatPilesManager>();
        var pushed = piles.GetPileView(SkatPileType.PushSkat)!;
        // At most one card is clicked per call; only with two in the push pile does it go on to
        // announce.
        if (pushed.AmountCards < 2)
        {
            var hand = piles.GetPileView(SkatPileType.Hand)!;
            if (hand.CardViews.LastOrDefault(card => !card.IsDragging) is { } card)
                app.Click(card.Node);
            return;
        }
        if (!model.IsRamsch)
            app.Click($"Game_{SimSkatAnnounceGameTypeAction.Grand}");
        Announce();
    }

    private void Announce()
    {
        if (
            !Model.IsRamsch
            && app.FindButton($"Game_{SimSkatAnnounceGameTypeAction.Grand}") is { } grand
            && app.CanClick(grand)
        )
            app.Host.Click(grand.Node);
        // Looked up after the Grand click, so that the button's state can already reflect the
        // choice.
        if (app.FindButton("AnnounceButton") is { } announce && app.CanClick(announce))
        {
            app.Host.Click(announce.Node);
            Announced++;
            Moves++;
        }
    }
}
