using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Platform.Links;

namespace Orindel.Games.Rummy.App;

/// <summary>Lets a message of the rummy apps lead to the campaign page.</summary>
public sealed class RommeInboxDeepLinkService : InboxDeepLinkService
{
    public RommeInboxDeepLinkService() => ValidUrls = [DeepLinkConstant.CharityPage];

    protected override void TriggerGameSpecificDeepLink(string link)
    {
        if (IsValidDeepLink(link))
            UrlOpener.Open(link);
    }
}
