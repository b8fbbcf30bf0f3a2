/*
 * Opens survey links with facts about the player appended to the query. OpenAlchemerSurvey first
 * checks the link against SurveyAddress, so the player's id and statistics are not added to links
 * that fail this check. WithPlayerFacts then gathers the values from the profile, the inventory
 * and the device.
 */
using System.Globalization;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Platform.Devices;
using Orindel.Platform.Links;
using Orindel.Shared.Engagement.Links;
using Orindel.Shared.Items;
using Orindel.Shared.Profile.Statistics;
using Orindel.Shared.Values;

namespace Orindel.Frontend.Engagement.Outreach;

public sealed class UxrSurveyService(
    IPlayerProfileService playerProfileService,
    IInventoryService inventoryService,
    IFirebaseService firebaseService,
    IUrlOpener urlOpener
) : IUxrSurveyService
{
    public const string SurveyAddress = "https://survey.orindel.example";

    public bool IsAlchemerSurveyLink(string? link) => LinkPrefix.Matches(link, SurveyAddress);

    /// <summary>
    /// An empty link or one that does not match is logged and nothing opens. The order gives an
    /// empty link its own error text.
    /// </summary>
    public void OpenAlchemerSurvey(string? link)
    {
        if (string.IsNullOrEmpty(link))
            Log.Error("Provided link is empty");
        else if (!IsAlchemerSurveyLink(link))
            Log.Error("Provided link is not an alchemer survey link");
        else
            urlOpener.Open(WithPlayerFacts(LinkPrefix.Parse(link)!));
    }

    /// <summary>
    /// Lost games are derived: 10 finished and 4 won give 6. The day of lifetime counts whole days,
    /// so 36 hours after joining it is 1.
    /// </summary>
    private string WithPlayerFacts(Uri survey)
    {
        var profile = playerProfileService.MyPublicProfile;
        var finished = profile.GetStatistic(BasePlayerStatistics.GamesFinished);
        var won = profile.GetStatistic(BasePlayerStatistics.GamesWon);
        (string Key, object? Value)[] facts =
        [
            ("uid", firebaseService.GetCurrentUserId()),
            ("soft_currency_balance", inventoryService.Inventory.GetAmount(ItemConstants.SC)),
            ("install_platform", DeviceFacts.Platform),
            ("device_model", DeviceFacts.Model),
            ("version", AppVersion.Name),
            ("xp_level", profile.Level),
            ("number_games", finished),
            ("number_games_win", won),
            ("number_games_lost", finished - won),
            ("day_of_lifetime", (DateTimeExt.UtcServer - profile.JoinDate).Days),
        ];

        // The invariant culture keeps numbers the same in every device language, and escaping
        // keeps a space or "&" in a device model from breaking the query. A null value leaves the
        // key with nothing after "=".
        var query = facts.Select(fact =>
            $"{fact.Key}={Uri.EscapeDataString(Convert.ToString(fact.Value, CultureInfo.InvariantCulture) ?? "")}"
        );
        // A link that already has a query is continued with "&". The fragment must come last, so
        // "/s?a=1#end" becomes "/s?a=1&uid=...#end".
        var joint = survey.Query.Length > 0 ? '&' : '?';
        return survey.GetLeftPart(UriPartial.Query) + joint + string.Join('&', query) + survey.Fragment;
    }
}
