using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Shared.Matchmaking;

namespace Orindel.Frontend.Ui.Home.Tables;

/// <summary>Lets the player choose how many sit at a table. Each tab's id is its number of players.</summary>
public sealed class PlayerCountSelectionWidget : Component
{
    public required TabBar Tabs { get; init; }

    [Inject]
    private IRuleSetService RuleSets { get; set; } = null!;

    protected override void OnCreated()
    {
        Tabs.Init(RuleSets.GetCurrentPlayerCount(TableGroupCategoryIds.FixedEntry));
        Tabs.ActiveTabChanged += players => RuleSets.SetPlayerCount(TableGroupCategoryIds.FixedEntry, players);
    }
}
