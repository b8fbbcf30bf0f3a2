/*
 * Pins the text key that ToEventFeatureTitleKey returns for an event's currency, with and without
 * an event type beside it.
 */
using Orindel.Frontend.Features.Events;

namespace Orindel.Features.Events.Tests;

public sealed class EventTextKeyTests
{
    /// <summary>
    /// The keys follow no single pattern, so they can't be built from the id: "snowman" has a
    /// doubled n, "Jackolantern" a capital, and two currencies lead to keys of another form. An
    /// unknown id and a bare number both fall back to the trophy title, which the leaf has as well.
    /// </summary>
    [Theory]
    [InlineData("item_ec_acorn", "EventFeature.Type.acornevent_title")]
    [InlineData("item_ec_preciousStone", "EventFeature.Type.preciousStoneevent_title")]
    [InlineData("item_ec_snowman", "EventFeature.Type.snowmannevent_title")]
    [InlineData("item_ec_microphone", "EventFeature.Type.microphonevent_title")]
    [InlineData("item_ec_jackolantern", "EventFeature.Type.Jackolanternevent_title")]
    [InlineData("item_ec_cookie", "TandemEvent.Title")]
    [InlineData("item_ec_leaf", "EventFeature.Type.trophyevent_title")]
    [InlineData("item_ec_flash", "MomentumEvent.Title")]
    [InlineData("item_ec_nonesuch", "EventFeature.Type.trophyevent_title")]
    [InlineData("7", "EventFeature.Type.trophyevent_title")]
    public void ACurrencysTitleKeyIsItsOwnSpellingIncluded(string currency, string key) =>
        Assert.Equal(key, EventFeatureLocaExtension.ToEventFeatureTitleKey(currency));

    /// <summary>
    /// The event type wins over the currency: the acorn alone would give the acorn title.
    /// </summary>
    [Fact]
    public void ACommunityEventHasItsOwnTitleWhateverItsCurrency() =>
        Assert.Equal(
            "CommunityEvent.Generic.Title",
            EventFeatureLocaExtension.ToEventFeatureTitleKey("item_ec_acorn", "community_event")
        );
}
