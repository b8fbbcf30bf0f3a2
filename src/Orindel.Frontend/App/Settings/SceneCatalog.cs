using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Settings;

/// <summary>The names of a game's two scenes. The table's is loaded on top of the start scene, inside its scope.</summary>
public sealed record SceneCatalog(string StartScene, string CoreGameScene)
{
    public static SceneCatalog For(GameId game) =>
        new(FrontendGameInfo.Infos[game].StartScenePath, $"{GameIds.NameOf(game)}CoreGame");
}
