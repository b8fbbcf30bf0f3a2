using Newtonsoft.Json;
using Orindel.Driving;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Games.Backgammon.Table.Doubling;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Tests;

/// <summary>Steps at a table against the bot, and messages told to it as though the server had sent them.</summary>
internal static class BackgammonTableSteps
{
    /// <summary>Sits the player down at a table of two and plays on until the cube is theirs to turn.</summary>
    /// <returns>The player's seat.</returns>
    public static int SitDownUntilTheyMayDouble(this BackgammonPlayer player, HeadlessApp app)
    {
        player.SitDown(seats: 2);
        player.PlayUntil(() => app.FindButton("DoubleButton") is not null);
        return player.Model.LocalPlayerIndex;
    }

    /// <summary>
    /// Tells the table of the opponent's double, which the given seat is to answer in a turn that begins now, with 15 s
    /// of its own and a time bank that runs out the given seconds from now.
    /// </summary>
    /// <returns>The popup that asks for the answer.</returns>
    public static BackgammonDoubleOfferedPopupPresenter OfferDouble(
        HeadlessApp app,
        int seat,
        double bankTimeOut,
        BackgammonDoublingAskedMessageValue offer
    )
    {
        var now = DateTimeExt.UtcServer;
        offer.ActivePlayerIndex = seat;
        offer.TurnTimer = new()
        {
            TimeStampNow = now,
            TimeStampTimeOut = now.AddSeconds(15),
            TimeStampBankTimeOut = now.AddSeconds(bankTimeOut),
        };
        Receive(app, BackgammonServerMessageKey.DoublingAsked, offer);
        app.Wait(0.5);
        return app.Find<BackgammonDoubleOfferedPopupPresenter>();
    }

    /// <summary>Hands the table a message, serialised as the server sends it.</summary>
    public static void Receive(HeadlessApp app, string key, IGameServerMessageValue value) =>
        app.Resolve<IMessageHandler>()
            .HandleGameServerMessage(
                JsonConvert.SerializeObject(
                    new GameServerMessage { Key = key, Value = value },
                    app.Resolve<JsonSerializerSettings>()
                ),
                isInstant: false
            );
}
