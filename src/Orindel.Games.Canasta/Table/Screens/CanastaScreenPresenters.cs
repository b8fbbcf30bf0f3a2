using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Canasta.Table.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Screens;

public sealed class CanastaCoreGameScreenPresenter : BaseCoreGameScreenPresenter;

/// <summary>Names the round, and opens the standings of the match so far.</summary>
public sealed class CanastaRoundButtonPresenter : UiChildPresenter
{
    public required GenericButton Button { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnLoaded() =>
        Button.Clicked += () => Bus.Publish(new ShowRoundResult(IsIntermediateResult: true));

    protected override void OnBeforeOpen()
    {
        Button.Node.Active = false;
        Bus.Subscribe<CoreGameBusMessages.RoundStarted>(OnRoundStarted, this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void OnRoundStarted(CoreGameBusMessages.RoundStarted message)
    {
        Button.Node.Active = true;
        Button.SetLabel("CoreGame.RoundButton", [message.CurrentRoundIndex + 1, message.NumberOfRounds]);
    }
}

/// <summary>Tells whether the discard pile is frozen, or blocked for the next player.</summary>
public sealed class DiscardPileStateView : UiChildPresenter
{
    public required Node Frozen { get; init; }
    public required Node Blocked { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Show(DiscardPileState.Default);
        Bus.Subscribe<DiscardPileStateUpdated>(message => Show(message.DiscardPileState), this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void Show(DiscardPileState state)
    {
        Frozen.Active = state == DiscardPileState.Frozen;
        Blocked.Active = state == DiscardPileState.Blocked;
    }
}
