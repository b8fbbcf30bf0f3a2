using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.App.DevTools;

public sealed class CardGameConsoleActions(
    DevConsole console,
    ICardSpritesService cardSpritesService,
    IAppOverlay overlay
) : IInitializable
{
    public void Initialize()
    {
        console.RegisterAction("ToggleCardBack", () => cardSpritesService.LoadNextCardBack().Forget());
        console.RegisterAction("ToggleOverlay", () => overlay.Enable(!overlay.GetIsEnabled()));
        console.RegisterAction("DumpAssembly", Diagnostic.DumpAssembly);
    }
}
