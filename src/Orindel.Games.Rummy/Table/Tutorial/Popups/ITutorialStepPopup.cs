/*
 * Exposes a popup's step without the message type of its generic base.
 */
namespace Orindel.Games.Rummy.Table.Tutorial.Popups;

public interface ITutorialStepPopup
{
    InteractiveTutorialStepEnum InteractiveTutorialStep { get; }
}
