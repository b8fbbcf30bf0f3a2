/*
 * Tests the rummy client model through its properties and the messages it publishes. A headless
 * host supplies a real message bus, and a hook on that bus records every message in order. The
 * test framework builds the class anew for each test, so each starts with a fresh model and an
 * empty record.
 */
using Autofac;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Rummy.Table.Model;
using static Orindel.Games.Rummy.Table.Model.RommeCoreGameBusMessages;

namespace Orindel.Games.Rummy.Tests;

public sealed class RommeClientModelTests : IDisposable
{
    private readonly HeadlessHost host = new(builder => builder.RegisterModule<CoreInstaller>());
    private readonly List<IBusMessage> published = [];
    private readonly RommeClientModel model;

    public RommeClientModelTests()
    {
        var bus = host.Resolve<IMessageBus>();
        // Hooked up before the model exists, so the record also covers anything published while it
        // is being built.
        bus.OnAnyPublish = published.Add;
        model = new(bus) { NumberOfPlayers = 3 };
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void OnlyAChangeOfStateIsAnnounced()
    {
        // The model starts out idle, so this call must add nothing to the record; only the step to
        // Draw does.
        model.SetClientState(RommeClientState.Idle);
        model.SetClientState(RommeClientState.Draw);

        Assert.Equal(
            [new ClientStateChanged(RommeClientState.Draw), new CoreGameBusMessages.LocalPlayerTurn()],
            published
        );
    }

    [Fact]
    public void AnEmptyListOfMovesOpensTheBoardAndNoneDoesNot()
    {
        model.SetAllowedMoveCardActions(null);
        Assert.False(model.IsBoardInteractable);

        model.SetAllowedMoveCardActions([]);
        Assert.True(model.IsBoardInteractable);

        model.ResetAllowedActions();
        // Null means no moves and an empty list means an open board, so resetting has to announce
        // the board as closed again.
        Assert.Equal(new BoardInteractableStateChanged(false), published[^1]);
    }

    [Fact]
    public void TheRightToExtendMeldsBelongsToOnePlayerForOneRound()
    {
        model.ResetRound();
        model.IsActivePlayerAllowedToExtendMeld = true; // Nobody is active.
        model.ActivePlayerIndex = 1;
        model.IsActivePlayerAllowedToExtendMeld = true;
        // Player 1 alone holds the right. The one granted while nobody was active is lost, so -1
        // gives false.
        Assert.Equal([false, false, true, false], new[] { -1, 0, 1, 2 }.Select(MayExtend));

        model.ResetRound();
        Assert.False(MayExtend(1));
    }

    /// <summary>
    /// Makes the player active in order to ask, and leaves them active afterwards.
    /// </summary>
    private bool MayExtend(int player)
    {
        model.ActivePlayerIndex = player;
        return model.IsActivePlayerAllowedToExtendMeld;
    }
}
