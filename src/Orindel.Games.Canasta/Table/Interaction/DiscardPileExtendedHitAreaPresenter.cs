using Orindel.Frontend.Core.Ui;

namespace Orindel.Games.Canasta.Table.Interaction;

/// <summary>Marks the generous area around the discard pile where a dragged card counts as dropped on the pile.</summary>
public sealed class DiscardPileExtendedHitAreaPresenter : UiChildPresenter;
