using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Ui.Match.Searching;

/// <summary>The parts that every matchmaking popup has.</summary>
public sealed record MatchmakingPopupView(
    GenericButton CancelButton,
    Label SearchStatusText,
    Label TableNameText,
    Label RulesetText
);
