namespace Orindel.Shared.Games.Stores;

/// <summary>The apps that exist in every store: one a game and environment, but none for the hub in production.</summary>
internal static class StoreApps
{
    public sealed record App(GameId Game, EnvironmentIdReference Environment)
    {
        public bool IsReleased => Environment == EnvironmentId.Production.Reference;
        public string Id => $"example.orindel.{GameIds.GetCode(Game)}" + (IsReleased ? "" : $".{Environment}");
    }

    public static Dictionary<GameId, IReadOnlyDictionary<EnvironmentIdReference, T>> Table<T>(Func<App, T> describe) =>
        Enum.GetValues<GameId>()
            .ToDictionary(
                game => game,
                IReadOnlyDictionary<EnvironmentIdReference, T> (game) =>
                    AppsOf(game).ToDictionary(app => app.Environment, describe)
            );

    private static IEnumerable<App> AppsOf(GameId game) =>
        EnvironmentId
            .All.Select(environment => new App(game, environment))
            .Where(app => game != GameId.Lorvix || !app.IsReleased);
}
