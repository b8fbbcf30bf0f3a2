using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Players;

namespace Orindel.Games.Backgammon.Table.Screens;

/// <summary>A player's seat at the board. It holds no hand: Backgammon deals no cards.</summary>
public sealed class BackgammonBasePlayerPanel : Component, IBasePlayerPanel
{
    public required BackgammonCoreGamePlayerPresenter PlayerPresenter { get; init; }
    public SpeechBubblePresenter? SpeechBubblePresenter { get; init; }
    public required int PanelIndex { get; init; }
    public bool IsLocalPlayer { get; init; }

    public BaseCoreGamePlayerPresenter BasePlayerPresenter => PlayerPresenter;
    public int BasePanelIndex => PanelIndex;
}
