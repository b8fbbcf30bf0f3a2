/*
 * Lists English given names and bynames for ScreenNames to combine. Both name providers use this
 * collection, so an edit here changes the bots of both rummy games.
 */
using Orindel.Frontend.Profile.Bots;

namespace Orindel.Games.Rummy.App.BotNames;

internal sealed class RommeFakePlayerNamesEnglish() : FakePlayerNameCollection("English")
{
    protected override List<string> ProvideFemaleNames() =>
        ScreenNames(
            60,
            "Abby Beth Carol Daisy Ellen Faye Grace Holly Iris Jenny Kate Linda Molly Nancy Olive "
                + "Peggy Rose Sally Tess Vicky Wendy Amber Betty Clara Donna Edith Fiona Gail Hazel June",
            "Lucky Aunt Sunny Queen Nana"
        );

    /// <summary>
    /// Old_Man has an underscore because spaces separate the entries; with a space it would read as
    /// two bynames.
    /// </summary>
    protected override List<string> ProvideMaleNames() =>
        ScreenNames(
            60,
            "Andy Bill Carl Dave Earl Frank Gary Hank Ian Jack Kevin Larry Mike Neil Oscar "
                + "Pete Ray Steve Tom Vince Walt Alan Bruce Chuck Doug Eddie Fred Glenn Harry Joe",
            "Big Uncle Ace Captain Old_Man"
        );
}
