/*
 * Opens a shop interstitial in the lobby in three languages and measures whether the drawn title
 * reaches the countdown beside it. The offer is built by hand and given straight to the
 * interstitial service. Measuring waits until the popup is visible and a further second has
 * passed.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Shop.Interstitials;
using Orindel.Frontend.Shop.Offers;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Games;
using Orindel.Shared.Shop;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotOfferTests
{
    // French, which only Tarot offers, has the longest title.
    [Theory]
    [InlineData(LanguageId.French)]
    [InlineData(LanguageId.German)]
    [InlineData(LanguageId.English)]
    public void An_interstitials_title_keeps_clear_of_its_countdown(LanguageId language)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        app.Host.Run(app.Resolve<ILocalizationService>().SwitchLanguage(language, saveToPlayerPrefs: false));
        var interstitial = new OfferInterstitial
        {
            Name = OfferInterstitialNames.ShopLink,
            HeaderKey = "Interstitial.LinkToStore.Header",
            DescriptionKey = "Interstitial.LinkToStore.Desc",
            CloseTime = 150,
        };
        app.Resolve<IOfferInterstitialService>().ShowInterstitial(interstitial, new RunningOffer(), null, "").Forget();
        app.Until(() => app.Stage.Scenes.FindAll<OfferInterstitialPopupPresenter>().Any(popup => popup.IsVisible));
        app.Wait(1);

        var popup = app.Find<OfferInterstitialPopupPresenter>();
        var (title, countdown) = (popup.HeaderText!, popup.InterstitialTimerContainer!);
        Assert.True(countdown.ActiveInHierarchy);
        // The title is centred in its box, and its letters take only part of it.
        var box = title.Node.ScreenRect;
        // The text's width is in the label's own units, so it is scaled to the screen: 300 of 600
        // units in a box 900 wide on screen gives 450.
        var ink = title.Layout.Bounds.Width / title.Node.Size.X * box.Width;
        // The letters start half the ink to the left of the centre: with the centre at 640 and 450
        // of ink, at 415.
        Assert.True(
            box.Center.X - ink / 2 >= countdown.ScreenRect.Right,
            $"\"{title.PlainText}\" runs under the countdown at {countdown.ScreenRect}"
        );
        Assert.False(title.Overflows);
        Assert.Empty(app.Errors);
    }
}
