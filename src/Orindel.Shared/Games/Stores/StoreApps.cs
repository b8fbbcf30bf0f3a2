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
        GameInfos.All.ToDictionary(
            game => game.Id,
            IReadOnlyDictionary<EnvironmentIdReference, T> (game) =>
                AppsOf(game).ToDictionary(app => app.Environment, describe)
        );

    private static IEnumerable<App> AppsOf(GameInfo game) =>
        EnvironmentId
            .All.Select(environment => new App(game.Id, environment))
            .Where(app => !game.IsHub || !app.IsReleased);
}
