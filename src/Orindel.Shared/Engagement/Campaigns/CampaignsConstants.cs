/*
 * Builds the document paths of gifting campaigns, each method extending a shorter path. With root
 * "live", campaign "c7" is at "live/Campaigns/socialGifting/configured/c7" and player "u1" at
 * "live/Campaigns/socialGifting/participants/u1". Changing a constant moves every path built on
 * it.
 */
namespace Orindel.Shared.Engagement.Campaigns;

public static class CampaignsConstants
{
    public const string CampaignRootFolder = "Campaigns";
    public const string CampaignGiftingName = "socialGifting";
    public const string ConfiguredCollectionFolder = "configured";
    public const string ParticipantsFolder = "participants";

    public static string GetRelativeGiftingDocumentPath() => $"{CampaignRootFolder}/{CampaignGiftingName}";

    public static string GetCampaignTypeDocumentPath(string root) => $"{root}/{GetRelativeGiftingDocumentPath()}";

    /// <summary>
    /// The relative forms leave out the root, for callers that work below it already.
    /// </summary>
    public static string GetConfiguredCampaignsRelativeCollectionPath() =>
        $"{GetRelativeGiftingDocumentPath()}/{ConfiguredCollectionFolder}";

    public static string GetConfiguredCampaignsCollectionPath(string root) =>
        $"{GetCampaignTypeDocumentPath(root)}/{ConfiguredCollectionFolder}";

    public static string GetConfiguredCampaignsDocumentPath(string root, string campaignId) =>
        $"{GetConfiguredCampaignsCollectionPath(root)}/{campaignId}";

    public static string GetParticipantDocumentPath(string root, string userId) =>
        $"{GetCampaignTypeDocumentPath(root)}/{ParticipantsFolder}/{userId}";
}
