using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Matchmaking;

namespace Orindel.TestAutomation.Driving;

/// <summary>
/// A bot that plays the player's own seat at a game's table with the pointer alone, for the tests and benchmarks
/// that run the app headless. Each game's descriptor names its own; what comes before and after the table is the
/// same for every game.
/// </summary>
public abstract class SeatPlayer(AppDriver app)
{
    public const string FirstTable = "table_1";

    protected AppDriver App => app;

    /// <summary>The match has been dealt, and the table waits for the seats' first moves.</summary>
    protected abstract bool IsDealt { get; }

    /// <summary>How many seats the table that is dealt has.</summary>
    protected abstract int SeatsAtTable { get; }

    /// <summary>Whether the lobby lets the player choose the number of seats before a table.</summary>
    protected virtual bool OffersSeatChoice => true;

    /// <summary>
    /// The moves that the player expects to make before the seat's turn is done, as far as the table shows them; null
    /// where it cannot tell.
    /// </summary>
    public virtual int? MovesAhead => null;

    /// <summary>Plays the match from the deal on, until its end has been told and the match-end screen is next.</summary>
    public abstract void PlayMatch();

    /// <summary>
    /// Makes the next move that the table asks of the seat, or answers its result, from wherever the match stands, as
    /// after a lost connection or a restart; false when the table asks nothing of the seat just now.
    /// </summary>
    public abstract bool PlayStep();

    /// <summary>
    /// Makes only the first of the moves that <see cref="PlayStep"/> would make at once, so that a person can look the
    /// table over before the rest; false when the table asks nothing of the seat just now.
    /// </summary>
    public virtual bool PlayMove() => PlayStep();

    /// <summary>Asks for a fixed-entry table of the lobby and waits until it has been dealt at that many seats.</summary>
    public void SitDown(int seats, string table = FirstTable)
    {
        AskForTable(seats, table);
        App.Until(() => IsDealt, what: "the deal");
        if (SeatsAtTable != seats)
            throw new InvalidOperationException($"The table has {SeatsAtTable} seats.");
    }

    /// <summary>Asks for the table as the lobby does, choosing the number of seats first where the lobby offers that.</summary>
    public void AskForTable(int seats, string table = FirstTable)
    {
        if (OffersSeatChoice && ShownSeatChoice() is { } tabs)
            App.Click(tabs.GetButtons().First(tab => tab.TabId == seats));
        var group = App.Resolve<ITableGroupProvider>();
        var groupId = group.GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry);
        App.Resolve<ITablesService>()
            .PlayTable(group.GetTableGroupDefinition(groupId), group.GetTableDefinition(groupId, table)!, "lobby");
    }

    /// <summary>
    /// The seat-count tabs of the lobby page that shows, once the lobby's tables are at rest; null where the lobby
    /// hides them, as it does for a game that always seats the same number.
    /// </summary>
    private TabBar? ShownSeatChoice()
    {
        Node? page = null;
        App.Until(() => (page = ShownTablePage()) is not null, what: "the lobby's tables");
        return page!
            .GetAllInChildren<SelectPlayerCountWidget>()
            .Select(choice => choice.PlayerCountTabBar)
            .FirstOrDefault();
    }

    private Node? ShownTablePage() =>
        App
            .Stage.Scenes.FindAll<TableSelectionWidget>()
            .Where(tables => !tables.PageScroller.IsMoving)
            .Select(tables => tables.PageScroller)
            .Select(pager => pager.Content.Children.Where(page => page.Active).ElementAtOrDefault(pager.CurrentPage))
            .FirstOrDefault(page => page is not null);

    /// <summary>Plays the rest of the match, and clicks through its results to the lobby.</summary>
    public void PlayToLobby()
    {
        PlayMatch();
        LeaveResult();
    }

    /// <summary>A level-up or a reward may come between the match-end screen and the lobby.</summary>
    public void LeaveResult()
    {
        string[] ways = ["Collect", "ToLobbyButton", "ContinueButton"];
        App.Until(() => App.IsOpen(nameof(UiCatalog.MatchEndPopup)));
        for (var seconds = 0; seconds < 60 && !App.IsOpen(nameof(UiCatalog.HomeScreen)); seconds++)
        {
            var way = ways.Select(App.FindButton).FirstOrDefault(button => button is not null);
            if (!App.CloseFeaturePopup() && way is not null)
                App.Host.Click(way.Node);
            App.Wait(1);
        }
        App.ReachLobby();
    }
}
