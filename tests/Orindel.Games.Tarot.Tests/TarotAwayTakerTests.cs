using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Tarot.Rules.Config;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>
/// A player who lets the call of a king or a handful run out: the table shows what the stand-in does in the one step
/// of its move, the dog and the aside after the call, the handful with its card, and plays on.
/// </summary>
public sealed class TarotAwayTakerTests
{
    [Fact]
    public void A_taker_of_five_whose_call_runs_out_sees_the_king_called_the_dog_and_the_aside_in_one_go()
    {
        using var app = InLobby();
        var player = SitDown(app, 5, TarotFakeCardSetKey.Set_1_5P_P0_4Kings, "table_1");
        player.Bid = TarotContractType.Guard;
        player.PlayUntil(() => player.Model.ClientState == TarotClientState.CallKing);

        app.Until(() => player.Model.ClientState == TarotClientState.Trick, 300, "the first trick");

        app.Until(() => Hand(app) == 15, 30, "the aside");
        Assert.True(app.IsAskedForActivity, "The table did not ask whether the player is still there.");
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_handful_that_runs_out_is_shown_with_its_card()
    {
        using var app = InLobby();
        // The fourth table has bots that show their handfuls, as the stand-in then does.
        var player = SitDown(app, 4, TarotFakeCardSetKey.Set_1_4P_P0_Slam_Petit_Excuse, "table_4");
        player.Bid = TarotContractType.Guard;
        player.PlayUntil(() => app.IsOpen(nameof(TarotUiCatalog.HandfulUserPromptPopup)));
        var held = Hand(app);

        app.Until(() => Hand(app) == held - 1, 300, "the card after the handful");

        Assert.True(app.IsAskedForActivity, "The table did not ask whether the player is still there.");
        Assert.False(app.IsOpen(nameof(TarotUiCatalog.HandfulUserPromptPopup)));
        Assert.Empty(app.Errors);
    }

    private static int Hand(HeadlessApp app) => app.Resolve<ITarotPilesManager>().GetLocalHandPileView()!.AmountCards;

    /// <summary>Prepared deals are served only outside production; the player has the fourth table open.</summary>
    private static HeadlessApp InLobby() =>
        HeadlessApp.InLobbyAsDeveloper(new Options { Game = GameId.Tarot }, new Veteran { Level = 10, Chips = 25_000 });

    private static TarotPlayer SitDown(HeadlessApp app, int seats, string deal, string table)
    {
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.AskForTable(seats, table);
        var developer = app.Find<DEBUG_PlayerCountPopupPresenter>();
        developer.FakeCardSets.Choose(developer.FakeCardSets.Options.ToList().IndexOf(deal));
        app.Click(developer.Buttons[0]);
        app.Until(() => player.Model.NumberOfPlayers == seats, 60, "the table");
        return player;
    }
}
