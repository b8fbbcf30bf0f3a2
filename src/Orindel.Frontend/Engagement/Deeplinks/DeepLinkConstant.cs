using Orindel.Frontend.App.Composition;
using Orindel.Shared.Games;
using Orindel.Shared.Games.Stores;

namespace Orindel.Frontend.Engagement.Deeplinks;

/// <summary>How the links of each game begin: its scheme and address, and what its <see cref="GameApp"/> adds.</summary>
public static class DeepLinkConstant
{
    public const string NotSet = "NOT_SET";

    public const string AttributionHost = "go.orindel.example";
    public const string CharityPage = "https://charity.example/orindel";

    /// <summary>An app's URL scheme is its id in the store.</summary>
    public static string GetUrlScheme(GameId game) =>
        GameInfos.Find(game) is not { TakesLinks: true }
            ? NotSet
            : AppstoreConnectAppInfos.Data[game][EnvironmentId.Production.Reference].BundleId;

    /// <summary>Null for a game that takes no links.</summary>
    public static IReadOnlyList<string>? GetBaseUrls(GameId game)
    {
        if (GetUrlScheme(game) is var scheme && scheme == NotSet)
            return null;

        return
        [
            $"{scheme}://",
            $"https://{GameIds.GetCode(game)}.orindel.example",
            .. GameClients.Find(game)?.LinkPrefixes ?? [],
        ];
    }
}
