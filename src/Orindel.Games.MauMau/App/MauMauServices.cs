using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Matchmaking.Tips;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Profile.Regions;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.MauMau.Rules.FakeSets;
using Orindel.Shared.Profile;

namespace Orindel.Games.MauMau.App;

/// <summary>The lobby's fixed-entry groups, one for three players and one for four.</summary>
public sealed class MauMauTableGroupProvider : ATableGroupProvider;

/// <summary>Runs the shared chain of the lobby.</summary>
public sealed class MauMauCrmService : HomeScreenCrmService;

public sealed class MauMauPlayerAvatars() : NumberedPlayerAvatars(male: 16, female: 17, diverse: 0);

/// <summary>German players come from German regions, everybody else from a country.</summary>
public sealed class MauMauPlayerRegions : IPlayerRegionProvider
{
    public IReadOnlyList<string> International { get; } = [.. PlayerRegions.Common, .. PlayerRegions.Countries];
    public IReadOnlyList<string> Germany { get; } = [.. PlayerRegions.Common, .. PlayerRegions.Germany];

    public IReadOnlyList<string> GetRegionsByMarket(string market) =>
        market == Frontend.Config.Markets.MarketIds.Germany ? Germany : International;
}

/// <summary>Only the tips that all games share.</summary>
public sealed class MauMauMatchmakingTipsService(Stage stage)
    : MatchmakingBaseTipsService(stage, "MauMau_", specificKeysCount: 0, allGamesKeysCount: 9);

/// <summary>Mau Mau has no links of its own: one that the shared service does not know is ignored.</summary>
public sealed class MauMauInboxDeepLinkService : InboxDeepLinkService
{
    protected override void TriggerGameSpecificDeepLink(string link) { }
}

/// <summary>The server's prepared deals, for the developer's player-count popup.</summary>
public sealed class MauMauFakeCardSetKeys : IFakeCardSetKeys
{
    public List<string> GetKeys() =>
        [
            MauMauFakeCardSetKey.DrawSixCardsReshuffleNoCardsLeftOver,
            MauMauFakeCardSetKey.DrawSixCardsReshuffleTwoCardsLeftOver,
            MauMauFakeCardSetKey.DrawSixCardsReshuffleTwoCardsLeftOverEmptyDrawPile,
        ];
}
