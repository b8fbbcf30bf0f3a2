using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed record ChoiceOption(string Text, bool Offered = true);

/// <param name="HeaderText">In place of the template's title, if given.</param>
/// <param name="Chosen">Told the index of the option pressed, before the popup closes.</param>
/// <param name="Countdown">The turn's start and end in server time; null for no countdown.</param>
public sealed record ChoicePopupUiData(
    IReadOnlyList<ChoiceOption> Options,
    Action<int> Chosen,
    string? HeaderText = null,
    string? Hint = null,
    (DateTime Start, DateTime Timeout)? Countdown = null
) : IUiData;
