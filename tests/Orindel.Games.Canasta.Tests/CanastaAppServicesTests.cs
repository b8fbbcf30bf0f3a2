/*
 * Checks three services behind the Canasta app: the market picked from a country code, the
 * rotation of matchmaking tips and the localized text for a refused move. The market test builds
 * its detector by hand, while the other two start a headless lobby and resolve the services from
 * it, so they also cover how the app registers them.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.Tips;
using Orindel.Games.Canasta.App;
using Orindel.Shared.Games;

namespace Orindel.Games.Canasta.Tests;

public sealed class CanastaAppServicesTests
{
    [Theory]
    [InlineData("AT", "germany")]
    [InlineData("ch", "germany")]
    [InlineData("fr", "france")]
    [InlineData("it", "italy")]
    [InlineData("gb", "international")]
    [InlineData("", "international")]
    [InlineData(null, "international")]
    public void ACountryBecomesAMarketThoughOnlyThreeAreOffered(string? country, string market)
    {
        var detector = new CanastaMarketDetector();

        Assert.Equal(market, detector.GetMarket(country));
        // Detection and offer are separate: "it" yields "italy", which is not in this list.
        Assert.Equal(["international", "germany", "france"], detector.GetAvailableMarkets());
    }

    [Fact]
    public void WhileATableIsSoughtEveryTipOfTheKeyTableComesUpOnceARoundAndHasItsText()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });
        var (tips, texts) = (app.Resolve<IMatchmakingTipsService>(), app.Resolve<L10N>());

        // One round is 36 keys. They must all differ, and the 37th call, at the end, must return
        // the first key again.
        var shown = Enumerable.Range(0, 36).Select(_ => tips.GetNextTipKey()).ToList();

        Assert.Equal(36, shown.Distinct().Count());
        Assert.Contains(CanastaLocaKeys.GameTips.Canasta_27, shown);
        Assert.Contains(CanastaLocaKeys.GameTips.AllGames_9, shown);
        Assert.All(shown, key => Assert.True(texts.HasKeyWithContent(key), key));
        Assert.Equal(shown[0], tips.GetNextTipKey());
    }

    [Theory]
    [InlineData(LanguageId.English, "Server Error: Received InvalidRequest-Message!")]
    [InlineData(LanguageId.German, "Serverfehler: Ungültige Anfrage erhalten!")]
    public void TheToastOfARefusedMoveSpeaksThePlayersLanguage(LanguageId language, string toast)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta, Language = language });

        Assert.Equal(toast, app.Resolve<L10N>().GetText("CoreGame.InvalidRequest"));
    }
}
