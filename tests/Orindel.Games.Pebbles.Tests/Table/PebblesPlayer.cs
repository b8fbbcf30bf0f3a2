using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.TestAutomation.Driving;

namespace Orindel.Games.Pebbles.Tests.Table;

/// <summary>Takes what leaves the heap at a multiple of four after its turn, or one where it cannot.</summary>
public sealed class PebblesPlayer(AppDriver app) : SeatPlayer(app)
{
    /// <summary>How many the player has taken this match.</summary>
    public int Taken { get; private set; }

    private PebblesClientModel Model => App.Resolve<PebblesClientModel>();

    protected override bool IsDealt => App.IsOpen(nameof(UiCatalog.CoreGameScreen)) && Model.NumberOfPlayers > 0;

    protected override int SeatsAtTable => Model.NumberOfPlayers;

    public override void PlayMatch()
    {
        PlayOut();
        App.Click("Confirm");
    }

    /// <summary>Takes turns until the heap is empty and the table tells who won.</summary>
    public void PlayOut()
    {
        while (true)
        {
            App.Until(() => Model.IsGameOver || Model.MostTaken > 0);
            if (Model.IsGameOver)
                break;
            var (left, pebbles) = (Model.Left, Take());
            App.Until(() => Model.IsGameOver || Model.Left <= left - pebbles);
        }
    }

    public override bool PlayStep()
    {
        if (Model.IsGameOver || Model.MostTaken == 0)
            return false;
        Take();
        return true;
    }

    private int Take()
    {
        var pebbles = Math.Min(Model.MostTaken, Model.Left % 4 is 0 ? 1 : Model.Left % 4);
        App.Click($"Take{pebbles}");
        Taken += pebbles;
        return pebbles;
    }
}
