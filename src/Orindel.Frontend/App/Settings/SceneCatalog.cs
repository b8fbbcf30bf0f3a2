namespace Orindel.Frontend.App.Settings;

/// <summary>The names of a game's two scenes.</summary>
public sealed record SceneCatalog(string StartScene, string CoreGameScene);
