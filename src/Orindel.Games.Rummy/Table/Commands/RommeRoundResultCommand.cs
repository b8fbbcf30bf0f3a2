/*
 * Stores the result of a round and announces how it ended. The banner's end, published as
 * GoingOutBannerAnimationFinished, is what makes the state chart go on to the layoff sequence or
 * the result popup. The results and the RoundResult state must therefore be set before a banner
 * opens, since the state chart reads both when it ends.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Rummy.Table.Commands;

public class RommeRoundResultCommand : RommeServerMessageCommand<RoundResultMessageValue>
{
    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private ILatencyMetricsProvider Latencies { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IMarketService Markets { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        if (Flags.GetFlag(FeatureFlag.LatencyMeasurementEnabled) && Markets.Market == MarketIds.Usa)
            Latencies.ReportLatencies();

        (Model.RoundResults, Model.IsGameOver, Model.IsDeadlock) = (
            Data.RoundResults,
            Data.IsGameOver,
            Data.IsDeadlock
        );
        Model.SetClientState(RommeClientState.RoundResult);
        // A replayed result only updates the model: no sound, no banner, and so no message from
        // here that the banner has finished.
        if (isInstant)
            return;

        // A deadlock has no winner to look for, and its banner stays for 2.5 instead of the
        // default 1.
        if (Data.IsDeadlock)
            Announce(RommeMessageBanners.OpponentActs, L10N.GetText("CoreGame.Deadlock"), AudioCatalog.Warning, 2.5f);
        else
            AnnounceWinner();
    }

    private void AnnounceWinner()
    {
        // The winner is not read from the message but found on the table, as the first hand
        // without cards.
        if (Piles.GetPileViewsByType(RommePileType.PlayerHand).Find(hand => hand.AmountCards == 0) is not { } emptyHand)
        {
            Log.Warning("No winner hand pile found, skip message banner");
            // Without a banner nothing else would report its end, and the round would stop before
            // its result is shown.
            OnBannerFinished();
            return;
        }

        // Hand piles are indexed from the local player, while profiles and IsLocalPlayer need the
        // server's seat.
        var seat = Model.ConvertFromLocalPlayerBasedIndex(emptyHand.Index);
        if (Model.IsLocalPlayer(seat))
        {
            var won = L10N.GetText("CoreGame.LastCardDiscardedNotification.OwnPlayer");
            Announce(RommeMessageBanners.YouWin, won, AudioCatalog.LastCardWon);
            return;
        }

        var profile = Profiles.GetSeatProfile(MatchModel, seat);
        // The name is escaped so that markup characters in it do not format the banner; a missing
        // profile gives an empty name.
        var lost = L10N.GetText(
            "CoreGame.LastCardDiscardedNotification.Opponent",
            [RichText.Escape(profile?.PlayerName ?? "")]
        );
        Announce(RommeMessageBanners.OpponentActs, lost, AudioCatalog.LastCardLost);
    }

    private void Announce(RommeMessageBanners type, string text, AudioClipDefinition sound, float duration = 1)
    {
        Audio.PlaySfx(sound);
        ShowBanner(type, text, duration, OnBannerFinished);
    }

    private void OnBannerFinished() => MessageBus.Publish(new GoingOutBannerAnimationFinished());
}
