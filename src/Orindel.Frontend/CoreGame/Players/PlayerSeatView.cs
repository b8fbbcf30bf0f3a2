using Orindel.Frontend.Ui.Kit.People;
using Orindel.Frontend.Ui.Match.TurnTimer;

namespace Orindel.Frontend.CoreGame.Players;

/// <summary>The parts of a player's place at the table, whichever presenter drives it.</summary>
/// <param name="Animator">Hears the flags "PlayerFound", "MyTurn", "IsAway", "IsLocalPlayer" and the trigger "MyTurnAgain".</param>
public sealed record PlayerSeatView(
    Button OpenPlayerInfoButton,
    AvatarWidget AvatarWidget,
    Label PlayerNameText,
    GameplayTimerWidget GameplayTimerWidget,
    Animator Animator
);
