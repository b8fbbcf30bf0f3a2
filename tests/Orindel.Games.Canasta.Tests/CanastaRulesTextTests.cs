/*
 * Holds the rules popup of Canasta against the game it explains. One test reads the shipped texts
 * of a locale without starting the app; the other opens the popup in a headless app and inspects
 * the cards drawn on its pages. They share no state, so either can run alone.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Rules;
using Orindel.Shared.Games;

namespace Orindel.Games.Canasta.Tests;

public sealed class CanastaRulesTextTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_rules_name_the_bonus_that_the_table_pays_for_going_out(string locale)
    {
        var texts = ShippedTexts.Read(locale, [typeof(CanastaGameRulesPopupPresenter).Assembly]);

        // The number comes from the settings constant, so a changed score fails here until the
        // text of both locales follows it.
        Assert.Contains($"{CanastaCoreGameSettings.GoingOutScore}", texts.GetForm("Rules.Canasta.GoingOut.Text", 0));
    }

    [Fact]
    public void Every_page_of_the_rules_pictures_its_rule_with_cards_of_the_players_deck()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });
        var sprites = app.Resolve<ICardSpriteProvider<CanastaSuit, CanastaRank>>();

        app.Resolve<IUiSystem>()
            .Open(app.Resolve<UiCatalog>().GameRulesPopup, UiCanvasList.Popups, new GameRulesPopupUiData());
        var pages = app.Find<CanastaGameRulesPopupPresenter>().HorizontalScrollSnap.Content.Children;

        // The page on going out showed a lone flag in its box.
        Assert.Equal(8, pages.Count);
        Assert.All(
            pages,
            page =>
            {
                // A card counts only if its image holds the very sprite that the provider gives
                // for its suit and rank; an empty image or another picture does not.
                var faces = page.GetAllInChildren<CanastaDecoCardView>()
                    .Count(card =>
                        card.CardImage.Sprite is { } sprite && sprite == sprites.GetSprite(card.Suit, card.Rank)
                    );
                Assert.True(faces >= 2, $"{page.GetInChildren<LocalizedText>()?.GetKey()} shows {faces} cards");
            }
        );
        Assert.Empty(app.Errors);
    }
}
