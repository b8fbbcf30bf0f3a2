using Orindel.Frontend.Engagement.Deeplinks;

namespace Orindel.Games.Spades.App;

/// <summary>The inbox's links of the Spades app: it has none of its own, so only the shared ones open anything.</summary>
public sealed class SpadesInboxDeepLinkService : InboxDeepLinkService;
