/*
 * Names the tutorial steps; their numbers do not give the order of play, as SetAndSequences is 17
 * yet follows Welcome in OrderList.
 */
namespace Orindel.Games.Rummy.Table.Tutorial;

public enum InteractiveTutorialStepEnum
{
    None = -1,
    Welcome,
    DrawCardFromDrawPile,
    SortingSet,
    MeldingSet1,
    MeldingSet2,
    SortingSequence,
    MeldingSequence1,
    DiscardingSource1,
    DiscardingTarget1,
    DrawCardFromDiscardPile,
    JokerExchangeSource,
    JokerExchangeTarget,
    ManualSorting,
    MeldingSequence2,
    DiscardingSource2,
    DiscardingTarget2,
    Final,
    SetAndSequences,
    BestSorting,
}
