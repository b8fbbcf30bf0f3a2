/*
 * Loads the game that is picked on the selection screen and then removes that screen. OnCreated
 * wires each button to LoadGame. OnStart presses a button itself when the test arguments name a
 * game, so a test takes the same path as a player; a game without a button is ignored.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Threading;
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Launcher;

public sealed class GameSelectionView : Component
{
    public required IReadOnlyDictionary<GameId, GenericButton> GameButtons { get; init; }
    public required Label EnvInfoText { get; init; }
    public required CanvasGroup Group { get; init; }

    [Inject]
    private IGameConfig GameConfig { get; set; } = null!;

    [Inject]
    private IStandaloneTestArgs TestArgs { get; set; } = null!;

    public async Task LoadGame(GameId game)
    {
        // Blocks a second pick while the scene loads. Only a failure lifts the block, since
        // success unloads this scene.
        Group.Interactable = false;
        try
        {
            await Stage.Scenes.LoadAsync(FrontendGameInfo.Infos[game].StartScenePath, additive: true);
        }
        catch (Exception error)
        {
            EnvInfoText.Text = $"{game} could not be started: {RichText.Escape(error.GetBaseException().Message)}";
            Group.Interactable = true;
            throw;
        }

        // Comes after the additive load has succeeded, so a failed load leaves this screen up to
        // show its message.
        Stage.Scenes.Unload(Node.Scene);
    }

    protected override void OnCreated()
    {
        foreach (var (game, button) in GameButtons)
            button.Clicked += () => LoadGame(game).Forget();
        EnvInfoText.Text = $"{AppVersion.Name}  {GameConfig.EnvironmentId}";
    }

    protected override void OnStart()
    {
        if (TestArgs.GameId is { } game)
            GameButtons.GetValueOrDefault(game)?.Click();
    }
}
