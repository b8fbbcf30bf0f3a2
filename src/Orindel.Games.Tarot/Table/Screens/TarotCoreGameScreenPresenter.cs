using Orindel.Frontend.Ui.Match;

namespace Orindel.Games.Tarot.Table.Screens;

/// <summary>The shared table screen; Tarot's own parts are its child presenters.</summary>
public sealed class TarotCoreGameScreenPresenter : BaseCoreGameScreenPresenter;
