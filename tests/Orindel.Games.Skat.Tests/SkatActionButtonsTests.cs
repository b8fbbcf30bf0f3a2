/*
 * Drives a headless table as a player would and checks the action buttons at the hand and the
 * widget that shows the last trick. The first test overwrites parts of the live game model and
 * publishes an update, so the button states follow from the list of allowed actions rather than
 * from how the cards fell. The second plays on until a trick is complete, opens it and looks for
 * overlaps on the laid-out screen. Both need the player seated and the tricks under way before the
 * container is looked at.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

/// <summary>The buttons beside the hand during the tricks, as the server's list of actions allows them.</summary>
public sealed class SkatActionButtonsTests
{
    [Fact]
    public void Giving_up_and_claiming_the_rest_follow_the_listed_actions_and_ask_again_first()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Play, IsLocalPlayersTurn: true });
        var buttons = app.Find<SkatActionButtonsContainer>();
        var bus = app.Resolve<IMessageBus>();
        // Replaces the whole list of allowed actions, so an action left out of a call is
        // withdrawn. Keys are the action's number as text. The buttons are checked straight after
        // the publish, which tells them that the model has changed.
        void Allow(params SimSkatPlayAction[] actions)
        {
            model.LegalActionsClientPrediction = actions.ToDictionary(
                action => $"{(int)action}",
                _ => new SkatCoreGameClientPrediction()
            );
            bus.Publish(new SkatCoreGameMessages.GameModelUpdated(model));
        }

        // A null game's rest is claimed only by its declarer.
        model.AnnouncedGameType = SimSkatAnnounceGameTypeAction.NullGame;
        // Makes the next seat the soloist, wrapping round the three: with the local player at 2,
        // (2 + 1) % 3 gives 0.
        model.CurrentRound.SoloPlayerIndex = (model.LocalPlayerIndex + 1) % 3;
        // Both actions are listed, yet only giving up becomes clickable: listing alone does not
        // enable the claim while an opponent declares the null game.
        Allow(SimSkatPlayAction.RequestGiftRest, SimSkatPlayAction.RequestPlayOpen);
        Assert.True(buttons.GiftRestButton.IsInteractable);
        Assert.False(buttons.RestIsMineButton.IsInteractable);
        Allow();
        Assert.False(buttons.GiftRestButton.IsInteractable);

        // The action must be listed again, because the empty call above switched the button off.
        Allow(SimSkatPlayAction.RequestGiftRest);
        var requests = 0;
        bus.Subscribe<SkatCoreGameMessages.PlayerRequestedGiftRest>(_ => requests++);
        app.Click(buttons.GiftRestButton);
        var confirm = app.Find<ConfirmPopupPresenter>();
        Assert.Equal(app.Resolve<L10N>().GetText("CoreGameActions.GiftRest.Null.Title"), confirm.MessageText.PlainText);
        Assert.True(app.IsOpen(nameof(SkatUiCatalog.ConfirmWithTextCoreGamePopup)));
        // The first click may only open the question. The count stays at 0 until the confirm
        // button is clicked, then goes to exactly 1.
        Assert.Equal(0, requests);
        app.Click(confirm.ConfirmButton);
        Assert.Equal(1, requests);
    }

    // The last trick opens in the band between the opponents' words below their seats and the player's own above the
    // hand, so that a claim's answer said while it is open is read whole, in either place, and the cards too.
    [Theory]
    [InlineData(1280, 720, LanguageId.English)]
    [InlineData(1024, 768, LanguageId.German)]
    [InlineData(1700, 420, LanguageId.English)]
    public void The_last_trick_open_leaves_every_seats_words_in_both_places_in_view(
        int width,
        int height,
        LanguageId language
    )
    {
        using var app = SkatPlayers.InLobby(width, height, language);
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        // Three cards in the last trick mean a complete one, so there is something to open.
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Play, LastTrickInfo.Cards.Count: 3 });
        var buttons = app.Find<SkatActionButtonsContainer>();
        app.Click(buttons.ShowLastTrickButton);
        app.Wait(0.5);
        var panel = buttons.LastTrickWidget.Node;
        Assert.True(buttons.LastTrickWidget.LastTrickCardsContainer.ActiveInHierarchy);

        var line = app.Resolve<L10N>().GetText("CoreGame.SpeechBubble.RequestGiftRest");
        // Collects findings from both places and every bubble, so that one failing run reports
        // them together instead of stopping at the first.
        List<string> faults = [];
        foreach (var slot in (int[])[0, 1])
        {
            var bubbles = app.Stage.Scenes.FindAll<SkatCoreGameSpeechBubblePresenter>();
            foreach (var bubble in bubbles)
                bubble.ShowMessageText(line, null, moveInstant: true, slot);
            app.Wait(0.5);
            // Compares the box around the words, the text's parent, with the trick's panel, since
            // the box can reach further than the letters.
            faults.AddRange(
                bubbles
                    .Where(bubble => bubble.View.MessageText.Node.Parent!.ScreenRect.Overlaps(panel.ScreenRect))
                    .Select(bubble => $"{bubble.Node.Parent!.Name}'s words in place {slot} meet the last trick")
            );
            faults.AddRange(
                app.Stage.FindCoveredTexts()
                    .Select(hit => $"\"{hit.Text.PlainText}\" at {hit.Text.Node.Path} under {hit.Cover.Node.Path}")
            );
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Empty(app.Errors);
    }
}
