using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;

namespace Orindel.EndToEnd.Tests.TwoClients;

/// <summary>
/// Two German rummy players, past every feature's unlock and onboarding, each in an app of their own on one server
/// that runs alone. Each test works with features of its own, so they share the two.
/// </summary>
public sealed class TwoRummyPlayers : IDisposable
{
    /// <summary>The level of the last feature to unlock, the tournaments'.</summary>
    private const int Level = 14;

    private static readonly string[] Onboardings =
    [
        UserPrefsConstants.UserPrefsKeys.SeenTournamentsOnboarding,
        UserPrefsConstants.UserPrefsKeys.SeenMissionsOnboarding,
        UserPrefsConstants.UserPrefsKeys.SeenCollectionsOnboarding,
        UserPrefsConstants.UserPrefsKeys.SeenCollectionJokerOnboarding,
        UserPrefsConstants.UserPrefsKeys.SeenClubsOnboarding,
    ];

    /// <summary>The developer's cheats put the accounts where a test wants them; production refuses them.</summary>
    internal static readonly EnvironmentIdReference Development = EnvironmentId.Development.Reference;

    private readonly DataFolder folder = DataFolder.Temporary();
    private readonly OtherProcess server;

    public TwoRummyPlayers()
    {
        var player = new Veteran
        {
            Level = Level,
            Also = call =>
                call.Store.Merge(
                    UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
                    Onboardings.ToDictionary(key => key, object (_) => true)
                ),
        };
        TwoPlayersTests.Register(folder, "Anna", GameId.Romme, player, Development);
        TwoPlayersTests.Register(folder, "Bert", GameId.Romme, player, Development);
        server = new OtherProcess("Orindel.Server", "--urls=http://127.0.0.1:0", $"data={folder["server"]}");
        var backend = new Uri(server.Expect("Listening at "));
        Anna = new MetaPlayer(folder["Anna"], backend, GameId.Romme);
        Bert = new MetaPlayer(folder["Bert"], backend, GameId.Romme);
        (AnnaId, BertId) = AskBoth("arrive");
    }

    internal MetaPlayer Anna { get; }
    internal MetaPlayer Bert { get; }
    public string AnnaId { get; }
    public string BertId { get; }

    public (string Anna, string Bert) AskBoth(string order) => AskBoth(order, order);

    /// <summary>Each their own order, carried at once.</summary>
    public (string Anna, string Bert) AskBoth(string annas, string berts) =>
        TwoPlayersTests.AskBoth(annas, _ => Anna.Tell(annas), Anna.Answer, _ => Bert.Tell(berts), Bert.Answer);

    public void Dispose()
    {
        Anna.Dispose();
        Bert.Dispose();
        server.Dispose();
        folder.Dispose();
    }
}
