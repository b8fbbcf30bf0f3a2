/*
 * Opens the standings popup on hand-built models instead of playing a match, so scores, places and
 * phase are known exactly. Round and Model build the data, and Open adds a match with the two
 * players' profiles, shows the popup and lets it settle for half a second. The tests then read its
 * title, button and animator flags, and that half second counts towards the times they check.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Bots;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Table;
using Orindel.Games.MauMau.Table.Results;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;

namespace Orindel.Games.MauMau.Tests;

/// <summary>What Mau Mau's standings do beyond every game's: the title, the longer wait, continuing once.</summary>
public sealed class MauMauRoundResultTests
{
    /// <summary>
    /// The time to close is 12 seconds, and some of it has passed when Open returns, so the label
    /// may read anything from 10 to 12.
    /// </summary>
    [Fact]
    public void The_title_names_the_round_even_in_a_match_of_one_and_the_button_counts_down()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var model = Model(app, rounds: 1, [Round([0, -12], [0, 1])], SimMauMauPhase.RoundOver);
        var popup = Open(app, model, TimeSpan.FromSeconds(12), () => { });

        Assert.Equal("Round 1/1", popup.Parts.Title.PlainText);
        Assert.Matches(@"^Continue \(1[0-2]s\)$", popup.ContinueButton.GetLabel()!.PlainText);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_final_places_follow_three_seconds_after_the_last_round_and_continuing_answers_once()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var model = Model(app, rounds: 2, [Round([0, -12], [0, 1]), Round([-20, 0], [1, 0])], SimMauMauPhase.GameOver);
        // Round copies the round's scores into the game scores, which holds only for a first
        // round. Here the totals are set by hand: 0 - 20 = -20 for the player and -12 + 0 = -12
        // for the other, which puts the player second.
        var last = model.Round[1].ScoreInfo;
        (last.GameScores, last.GamePlaces, last.IsGameOver) = ([-20, -12], [1, 0], true);
        var answers = 0;
        var popup = Open(app, model, null, () => answers++);

        // With the half second in Open this is 2.5 seconds after opening, just short of the three;
        // the next wait reaches 4 and is past them. Changing the wait in Open shifts both checks.
        app.Wait(2);
        Assert.False(popup.ContinueButton.IsButtonActive);
        Assert.False(
            popup.Parts.GameResultInfo.GetBool(RoundResultPopupPresenterBase<RoundResultPopupUiData>.InfoShow)
        );

        app.Wait(1.5);
        Assert.True(popup.ContinueButton.IsButtonActive);
        Assert.True(popup.Parts.GameResultInfo.GetBool(RoundResultPopupPresenterBase<RoundResultPopupUiData>.InfoShow));
        // Place 1 counts from zero, so the player came second and must not be shown as the winner.
        Assert.False(
            popup.Parts.GameResultInfo.GetBool(RoundResultPopupPresenterBase<RoundResultPopupUiData>.InfoIsWinner)
        );

        // Clicking and then closing are two ways to end the popup, and together they must call the
        // callback once.
        app.Click(popup.ContinueButton);
        Assert.Equal("Waiting for the others", popup.ContinueButton.GetLabel()!.PlainText);
        popup.Close();
        app.Until(() => !app.IsOpen<RoundResultPopupPresenter>(), 5);
        Assert.Equal(1, answers);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Every id in PlayerOrder gets a status and a profile here, so the id "a" must stay the same
    /// as in Model.
    /// </summary>
    private static RoundResultPopupPresenter Open(
        HeadlessApp app,
        MauMauClientDataModel model,
        TimeSpan? timeToClose,
        Action onContinue
    )
    {
        var match = new MatchModel { Match = new() { PlayerOrder = model.PlayerOrder! } };
        foreach (var id in model.PlayerOrder!)
            match.Match.GameStatus.PlayerStatus[id] = (int)CoreGamePlayerStatus.HumanActive;
        match.PublicProfiles[app.PlayerId] = app.Resolve<IPlayerProfileService>().MyPublicProfile;
        match.PublicProfiles["a"] = BotProfiles.CreateNamed("a", "Greta", "Avatar_Female_4");
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<MauMauUiCatalog>().RoundResultPopup,
                UiCanvasList.GameplayPopups,
                new RoundResultPopupUiData(model, match, timeToClose, onContinue)
            );
        var popup = app.Find<RoundResultPopupPresenter>();
        app.Wait(0.5);
        return popup;
    }

    /// <summary>
    /// The player sits at seat 0, which has to agree in LocalPlayerIndex, PlayerOrder and the first
    /// entry of each score list. RoundIndex points at the last round played, so two rounds give
    /// index 1.
    /// </summary>
    private static MauMauClientDataModel Model(
        HeadlessApp app,
        int rounds,
        List<MauMauCoreGameRoundInfo> played,
        SimMauMauPhase phase
    ) =>
        new()
        {
            Round = played,
            RoundIndex = played.Count - 1,
            NumberOfRounds = rounds,
            LocalPlayerIndex = 0,
            NumberOfPlayers = 2,
            Phase = phase,
            PlayerOrder = [app.PlayerId, "a"],
        };

    /// <summary>
    /// Scores and places are listed by seat, with losses as negative numbers and place 0 as the
    /// best.
    /// </summary>
    private static MauMauCoreGameRoundInfo Round(List<int> scores, List<int> places) =>
        new()
        {
            GameVariant = MauMauRuleSet.German32,
            NumCardsOnPlayerHands = [0, 3],
            ScoreInfo = new()
            {
                RoundScores = scores,
                RoundPlacement = places,
                GameScores = scores,
                GamePlaces = places,
                RoundScoreComplete = true,
            },
        };
}
