using Orindel.Frontend.App.Localization;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Table.Rules;

namespace Orindel.Games.Canasta.Tests;

public sealed class CanastaRulesTextTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_rules_name_the_bonus_that_the_table_pays_for_going_out(string locale)
    {
        var texts = ShippedTexts.Read(locale, [typeof(CanastaGameRulesPopupPresenter).Assembly]);

        Assert.Contains($"{CanastaCoreGameSettings.GoingOutScore}", texts.GetForm("Rules.Canasta.GoingOut.Text", 0));
    }
}
