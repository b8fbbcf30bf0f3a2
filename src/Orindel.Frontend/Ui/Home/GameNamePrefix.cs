using Orindel.Frontend.App.Settings;

namespace Orindel.Frontend.Ui.Home;

/// <summary>Puts the running game's name before its node's, as in "Romme_Onboarding_Speaker".</summary>
public sealed class GameNamePrefix : Component
{
    [Inject(Optional = true)]
    private IGameConfig? Game { get; set; }

    protected override void OnCreated() => Node.Name = $"{Game?.GameId}_{Node.Name}";
}
