using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Games.Skat.Screens.ZazoRira;

namespace Orindel.Games.Skat.App;

/// <summary>Lets a message of the Skat app open ZazoRira's tables or lead to the campaign page, and nowhere else.</summary>
public sealed class SkatInboxDeepLinkService : InboxDeepLinkService
{
    private static readonly string[] skatValidUrls = [DeepLinkConstant.CharityPage];

    [Inject]
    private IZazoRiraService ZazoRiraService { get; set; } = null!;

    public SkatInboxDeepLinkService() => ValidUrls = skatValidUrls;

    protected override void TriggerGameSpecificDeepLink(string link)
    {
        if (link == InboxDeepLinks.PlayZazoRira)
        {
            CloseInboxScreen();
            ZazoRiraService.OpenZazoRiraPopup("InboxMessage");
        }
        else if (IsValidDeepLink(link))
            UrlOpener.Open(link);
    }
}
