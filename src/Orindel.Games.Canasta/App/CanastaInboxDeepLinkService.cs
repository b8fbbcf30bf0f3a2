using Orindel.Frontend.Engagement.Deeplinks;

namespace Orindel.Games.Canasta.App;

/// <summary>The inbox's links of the Canasta app: it has none of its own, so only the shared ones open anything.</summary>
public sealed class CanastaInboxDeepLinkService : InboxDeepLinkService;
