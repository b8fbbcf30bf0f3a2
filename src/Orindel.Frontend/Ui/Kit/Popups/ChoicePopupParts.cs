using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Match.TurnTimer;

namespace Orindel.Frontend.Ui.Kit.Popups;

/// <summary>What <see cref="ChoicePopupTemplate"/> hands its presenter.</summary>
/// <param name="Hint">Shown only while it has a text.</param>
/// <param name="Captions">One under each choice, or none when the template has no captions.</param>
/// <param name="Countdown">Its row is <see cref="CountdownRow"/>, hidden while no countdown runs.</param>
public sealed record ChoicePopupParts(
    Label Header,
    Label Hint,
    IReadOnlyList<GenericButton> Choices,
    IReadOnlyList<Label> Captions,
    GameplayTimerWidget Countdown,
    Node CountdownRow
);
