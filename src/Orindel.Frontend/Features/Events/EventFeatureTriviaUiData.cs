/*
 * Input for a trivia view: an id, its items and an optional close action.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Definitions.Events;

namespace Orindel.Frontend.Features.Events;

public sealed record EventFeatureTriviaUiData(
    int EventTriviaId,
    IReadOnlyList<TriviaItemDefinition> TriviaItems,
    Action? CloseAction
) : IUiData;
