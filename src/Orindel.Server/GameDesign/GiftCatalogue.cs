using Orindel.Shared.Engagement.Campaigns;
using Orindel.Shared.Engagement.Inbox;
using Orindel.Shared.Items;

namespace Orindel.Server.GameDesign;

/// <summary>What is given away outside the shop, in every game.</summary>
internal static class GiftCatalogue
{
    public static SystemInboxMessage WelcomeMessage() =>
        new()
        {
            Type = SystemInboxMessageType.Intercom,
            IntercomId = "welcome",
            Name = "Welcome",
            TitleKey = "Inbox.Welcome.Title",
            MessageKey = "Inbox.Welcome.Message",
            DeepLinkKey = "Inbox.Welcome.Button",
            Deeplink = "PlayerProfile",
            IsDeletable = true,
            Collectables = [new(ItemConstants.SC, 500)],
        };

    /// <summary>The campaigns that need no document.</summary>
    public static Campaign? FindCampaign(string id) =>
        id == "welcome"
            ? new()
            {
                Name = "Welcome",
                ExpireTime = DateTime.MaxValue,
                Rewards = [new(ItemConstants.SC, 1000)],
            }
            : null;

    /// <summary>What the content card with that id pays.</summary>
    public static List<Item> CardRewards(string cardId) => cardId == "thank_you" ? [new(ItemConstants.SC, 750)] : [];
}
