using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.Tarot.Rules.Config;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Items;

namespace Orindel.Games.Tarot.Screens.Home;

public sealed class TarotHomeScreenPresenter : HomeScreenPresenter;

/// <summary>A Tarot table's tile, which also tells by how much its league points are multiplied.</summary>
public sealed class TarotHomeScreenTableItemView : HomeScreenTableItemView
{
    public override void Init(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition)
    {
        base.Init(tableGroupDefinition, tableDefinition);
        if (LeaguePointsText is not { } label || tableDefinition is not TarotTableDefinition { FixedEntry: { } entry })
            return;
        label.Text = string.Format(
            DisplayCulture.Current,
            "{0} x{1}",
            LocaKeyHelper.GetIconFontText(ItemConstants.LeaguePoint),
            entry.LeaguePointDisplay
        );
        label.Node.Parent?.Active = true;
    }
}
