/*
 * Gives the shop button a look that fits the running offers, and lets a speech bubble point to
 * them. Refresh runs on opening and whenever offers are updated; it chooses a type and a text key
 * and passes them to ShowOfferButton, which swaps the look when the type changes. The text key
 * kept there later decides whether ShowSpeechBubble shows anything once the home screen's triggers
 * have finished. A click on the button or the end of the tween hides the bubble, and closing drops
 * the subscriptions.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Packages;
using Orindel.Shared.Definitions.Offers;

namespace Orindel.Frontend.Shop.OfferWidgets;

/// <summary>Dresses the shop button for the season, and has it speak up once the lobby's popups are through.</summary>
public sealed class ShopSpecialOfferSwitcher : UiChildPresenter
{
    private const string BaseKey = "ShopButton.SpeechBubble.CheckOut";
    private const string FallbackLocalizationKey = "ShopButton.SpeechBubble.CheckOut1";
    private const float SpeechBubbleDurationSeconds = 5;

    /// <summary>
    /// Default means that no look has been put up yet, so even a first Generic counts as a change
    /// and gets built.
    /// </summary>
    private OfferType activeOfferType = OfferType.Default;
    /// <summary>
    /// The number that completes the bubble's text key; 0 means that there is nothing to say.
    /// </summary>
    private int offerTextKey;
    private Tween? hideSpeechBubbleTween;

    /// <summary>
    /// Refresh parses the name of an interstitial into this type, so the names here must match
    /// those in the offer data, including their case.
    /// </summary>
    public enum OfferType
    {
        Easter,
        Fall,
        Generic,
        Halloween,
        NewYear,
        Spring,
        Summer,
        Valentine,
        Default,
    }

    public required GenericButton Button { get; init; }
    public required Node Container { get; init; }
    public required Node SpeechBubbleRoot { get; init; }
    public required Label SpeechBubbleLabel { get; init; }
    public required IReadOnlyDictionary<OfferType, Func<Node>> OfferButtons { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IOffersService Offers { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    /// <summary>
    /// A click on the button takes the player up on the bubble's hint, so the bubble goes.
    /// </summary>
    protected override void OnLoaded() => Button.Clicked += HideSpeechBubble;

    protected override void OnOpened()
    {
        // The subscription tells only of later updates, so the offers already running have to be
        // read here.
        Refresh();
        Bus.Subscribe<OffersMessages.OffersUpdated>(_ => Refresh(), this);
        Bus.Subscribe<ShopMessages.HomeScreenTriggersFinished>(_ => ShowSpeechBubble(), this);
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Refresh()
    {
        // With the flag off there is no bubble, and the generic look goes up only if the button
        // has none yet.
        if (!Flags.GetFlag(FeatureFlag.DealsClarityEnabled))
        {
            offerTextKey = 0;
            if (activeOfferType == OfferType.Default)
                ShowOfferButton(OfferType.Generic, 0);
            return;
        }

        // The first seasonal offer with an interstitial wins. If its first interstitial is named
        // "Halloween", the button turns to that look; a name that isn't an offer type gives
        // Generic, still with the seasonal offer's text key. Without such an offer the look is
        // Generic, and the text key is the first that isn't 0, or else 0.
        var offers = Offers.GetAllRunningOffers();
        if (
            offers.Find(offer => offer is { Categorization: OfferConstants.SeasonalOffer, Interstitials.Count: > 0 }) is
            { } seasonal
        )
            ShowOfferButton(
                Enum.TryParse(seasonal.Interstitials[0].Name, out OfferType type) ? type : OfferType.Generic,
                seasonal.OfferTextKey
            );
        else
            ShowOfferButton(OfferType.Generic, offers.Find(offer => offer.OfferTextKey != 0)?.OfferTextKey ?? 0);
    }

    private void ShowOfferButton(OfferType type, int textKey)
    {
        // Offers can update often, and an unchanged type shouldn't tear down and rebuild the same
        // look.
        if (type == activeOfferType)
            return;

        (activeOfferType, offerTextKey) = (type, textKey);
        Container.DestroyChildren();
        // A type without a look of its own falls back to the generic one, and if that is missing
        // too, the container stays empty.
        if ((OfferButtons.GetValueOrDefault(type) ?? OfferButtons.GetValueOrDefault(OfferType.Generic)) is { } look)
            Container.Add(look());
    }

    // A bubble that was clicked away still blocks the next one until its time is up.
    private void ShowSpeechBubble()
    {
        if (offerTextKey == 0 || hideSpeechBubbleTween is { IsActive: true })
            return;

        SpeechBubbleRoot.Active = true;
        // A text key of 3 asks for "ShopButton.SpeechBubble.CheckOut3", with the text of CheckOut1
        // as the fallback.
        L10N.SetTextOr(SpeechBubbleLabel, BaseKey + offerTextKey, FallbackLocalizationKey);
        hideSpeechBubbleTween = this.After(SpeechBubbleDurationSeconds, HideSpeechBubble);
    }

    private void HideSpeechBubble() => SpeechBubbleRoot.Active = false;
}
