using Orindel.Frontend.Engagement.Deeplinks;

namespace Orindel.Games.Backgammon.App;

/// <summary>The inbox's links of the Backgammon app: it has none of its own, so only the shared ones open anything.</summary>
public sealed class BackgammonInboxDeepLinkService : InboxDeepLinkService;
