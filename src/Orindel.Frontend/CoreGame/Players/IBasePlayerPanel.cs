/*
 * Gives access to a seat's presenter and index without the panel's type parameters.
 */
namespace Orindel.Frontend.CoreGame.Players;

public interface IBasePlayerPanel
{
    BaseCoreGamePlayerPresenter BasePlayerPresenter { get; }
    int BasePanelIndex { get; }
}
