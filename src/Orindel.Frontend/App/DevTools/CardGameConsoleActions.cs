using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.App.DevTools;

/// <summary>The console's actions for every game; a board game has no card backs to toggle.</summary>
public sealed class CardGameConsoleActions(
    DevConsole console,
    IAppOverlay overlay,
    ICardSpritesService? cardSpritesService = null
) : IInitializable
{
    public void Initialize()
    {
        if (cardSpritesService is not null)
            console.RegisterAction("ToggleCardBack", () => cardSpritesService.LoadNextCardBack().Forget());
        console.RegisterAction("ToggleOverlay", () => overlay.Enable(!overlay.GetIsEnabled()));
        console.RegisterAction("DumpAssembly", Diagnostic.DumpAssembly);
    }
}
