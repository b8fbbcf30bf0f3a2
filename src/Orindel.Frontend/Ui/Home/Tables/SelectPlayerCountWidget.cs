using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Shared.Matchmaking;

namespace Orindel.Frontend.Ui.Home.Tables;

/// <summary>
/// Lets the player choose how many sit at a table. Each tab's id is its number of players; a game offers the tabs
/// that it assigns.
/// </summary>
public sealed class SelectPlayerCountWidget : Component
{
    public required TabBar PlayerCountTabBar { get; init; }
    public ActivatableButton? PlayerCountTwoTabButton { get; init; }
    public ActivatableButton? PlayerCountThreeTabButton { get; init; }
    public ActivatableButton? PlayerCountFourTabButton { get; init; }
    public ActivatableButton? PlayerCountFiveTabButton { get; init; }

    [Inject]
    private IRuleSetService RuleSets { get; set; } = null!;

    /// <summary>The text key of the tab for a number of players.</summary>
    public static string TabTextKey(int players) =>
        players switch
        {
            2 => "Generic.Players.Two",
            3 => "Generic.Players.Three",
            4 => "Generic.Players.Four",
            5 => "Generic.Players.Five",
            _ => throw new ArgumentOutOfRangeException(nameof(players), players, "no tab for that many players"),
        };

    protected override void OnCreated()
    {
        PlayerCountTwoTabButton?.Init(TabTextKey(2), 2);
        PlayerCountThreeTabButton?.Init(TabTextKey(3), 3);
        PlayerCountFourTabButton?.Init(TabTextKey(4), 4);
        PlayerCountFiveTabButton?.Init(TabTextKey(5), 5);
    }

    /// <summary>Shows the stored count, and listens for the player's choice only after that.</summary>
    protected override void OnEnabled()
    {
        PlayerCountTabBar.Init(RuleSets.GetCurrentPlayerCount(TableGroupCategoryIds.FixedEntry));
        PlayerCountTabBar.ActiveTabChanged += OnTabChanged;
    }

    protected override void OnDisabled() => PlayerCountTabBar.ActiveTabChanged -= OnTabChanged;

    private void OnTabChanged(int players) => RuleSets.SetPlayerCount(TableGroupCategoryIds.FixedEntry, players);
}
