/*
 * Names the tutorial's steps and ties each to its view. The numbers are identities, not the
 * playing order, which the scripts give: CreateMeld3_1x1 is 26 but is played before
 * ExtendMeld1_1x1, which is 23.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Tutorial;

namespace Orindel.Games.Canasta.Table.Tutorial;

/// <summary>The tutorial's steps; the values are shared with the step views.</summary>
public enum CanastaTutorialStepId
{
    None = -1,
    Welcome = 0,
    PlayerHand = 1,
    DrawFromDrawPile = 2,
    DrawTwoCards = 3,
    CreateMeld1 = 4,
    CreateMeld2 = 5,
    Discard1 = 6,
    Opponent1 = 7,
    TeamMate = 8,
    Frozen = 9,
    Frozen_1x1 = 10,
    DrawFromDiscardPile = 11,
    CreateMeld3 = 12,
    CreateMeld4 = 13,
    CreateCanasta = 14,
    CreateHandMeld = 15,
    PlaceHandMeld = 16,
    Final = 17,
    /// <summary>
    /// Neither script plays this step, CreateMeld5, CreateMeld6 or Discard3, and the templates
    /// build no view for them.
    /// </summary>
    Discard2 = 20,
    CreateMeld5 = 21,
    CreateMeld6 = 22,
    ExtendMeld1_1x1 = 23,
    ExtendMeld2_1x1 = 24,
    Discard3 = 25,
    CreateMeld3_1x1 = 26,
    Discard1_1x1 = 27,
    DrawFromDrawPile2_1x1 = 28,
    ExtendMeld3_1x1 = 29,
    ExtendMeld4_1x1 = 30,
    ExtendMeld5_1x1 = 31,
    CreateCanasta_1x1 = 32,
    CreateHandMeld_1x1 = 33,
    Discard2_1x1 = 34,
    Discard3_1x1 = 35,
    DrawFromDiscardPile_1x1 = 36,
    PlaceHandMeld_1x1 = 37,
}

public sealed class CanastaTutorialStep(CanastaTutorialStepId stepId, UiViewDefinition? viewDefinition)
    : InteractiveTutorialStep<CanastaTutorialStepId>(stepId, viewDefinition);

/// <summary>
/// The name built here equals the one the templates give the popup, such as CanastaTutorialWelcome,
/// so renaming an enum member changes both.
/// </summary>
public sealed class CanastaTutorialStepUiViewDefinition(CanastaTutorialStepId stepId, Func<Node> template)
    : BaseTutorialStepViewDefinition<CanastaTutorialStepId>(stepId, template, $"CanastaTutorial{stepId}");
