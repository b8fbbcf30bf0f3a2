/*
 * Asks the player to choose between two rule sets and reports the answer through the action in the
 * popup's data. Build makes two tiles through Option, each with a picture from Art, and gives
 * their buttons to the presenter. The presenter maps each button to a rule set name in OnLoaded,
 * and Select closes the popup before it reports. Which rule set a tile stands for is decided only
 * there, so swapping the texts or pictures in Build does not change what is reported.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Games.Skat.Rules;

namespace Orindel.Games.Skat.Screens.Onboarding;

/// <summary>Tournament rules or pub rules: the first question a new player answers.</summary>
public static class SkatRuleSetSelectionPopupTemplate
{
    /// <summary>
    /// The tiles need 2 × (500 + 2 × 32) + 40 = 1168 of the popup's 1320. As the scenery is added
    /// to a node found by its name, "Backdrop" must stay the name of a node in the popup.
    /// </summary>
    public static Node Build() =>
        Popup(
                1320,
                Title("RuleSelectionPopup.Title"),
                Body("RuleSelectionPopup.Copy"),
                Row(
                        Option(
                            out var tournament,
                            Art(
                                (MaterialIconKind.Trophy, Palette.Gold, -8),
                                (MaterialIconKind.NotebookEdit, Palette.Sky, 10)
                            ),
                            "RuleSelectionPopup.TournamentRules.Title",
                            "RuleSelectionPopup.TournamentRules.Copy",
                            Palette.Sky
                        ),
                        Option(
                            out var pub,
                            Art(
                                (MaterialIconKind.GlassMugVariant, Palette.Gold, -10),
                                (MaterialIconKind.Pretzel, Palette.Wood, 12)
                            ),
                            "RuleSelectionPopup.PubRules.Title",
                            "RuleSelectionPopup.PubRules.Copy",
                            Palette.Go
                        )
                    )
                    .Gap(40)
            )
            .Do(popup => popup.FindDeep("Backdrop")!.Add(Shape(Backdrops.Lobby).Cover()))
            .With(new SkatRuleSetSelectionPopupPresenter { TournamentRulesButton = tournament, PubRulesButton = pub });

    /// <summary>
    /// What each table is known by, as on its rim: the tournament's trophy and score pad, the pub's beer and pretzel,
    /// on a fan of three cards.
    /// </summary>
    private static Node Art(
        (MaterialIconKind Kind, Color Color, float Degrees) first,
        (MaterialIconKind Kind, Color Color, float Degrees) second
    ) =>
        Stack(
                Picture(CardArt.Back(), 84, 118).Rotated(14).At(-30, 6),
                Picture(CardArt.Back(), 84, 118).At(0, 12),
                Picture(CardArt.Back(), 84, 118).Rotated(-14).At(30, 6),
                Emblem(first.Kind, first.Color, 120).Rotated(first.Degrees).At(-88, -8),
                Emblem(second.Kind, second.Color, 96).Rotated(second.Degrees).At(92, -20)
            )
            .Size(320, 150)
            .Named("Art");

    /// <summary>
    /// Pressable wraps the whole tile, so a press on the picture or the text chooses as well; the
    /// "Choose" row only looks like a button and takes the option's colour. The copy is held to 460
    /// within a column of 500, and the fixed size of 500 by 430 keeps both tiles equal however long
    /// their texts are.
    /// </summary>
    private static Node Option(out GenericButton button, Node art, string title, string copy, Color color) =>
        Pressable(
            out button,
            Tile(
                    Palette.Paper,
                    Column(art, Heading(title), Body(copy).MaxWidth(460)).Gap(16).Size(500, 430),
                    Row(Heading("RuleSelectionPopup.Choose"))
                        .On(Shapes.Button(color))
                        .Pad(new Insets(24, 0, 24, 8))
                        .Size(420, 104)
                )
                .Pad(32)
        );
}

/// <summary>Reports the chosen rule set and closes; storing it is up to whoever asked.</summary>
public sealed class SkatRuleSetSelectionPopupPresenter : UiPresenter<RuleSetSelectionPopupUiData>
{
    public required GenericButton TournamentRulesButton { get; init; }
    public required GenericButton PubRulesButton { get; init; }

    /// <summary>
    /// Both handlers go through Select, so the two choices differ only in the name they report.
    /// </summary>
    protected override void OnLoaded()
    {
        TournamentRulesButton.Clicked += () => Select(SkatRuleSet.TurnierSkat);
        PubRulesButton.Clicked += () => Select(SkatRuleSet.KneipenSkat);
    }

    /// <summary>
    /// Closes first and reports second, so whatever the action opens comes after this popup's
    /// closing has been asked for. The action is taken from UiData beforehand, while the popup is
    /// still open. Its other two arguments are null for either choice, so a receiver has to accept
    /// that.
    /// </summary>
    private void Select(string ruleSet)
    {
        var report = UiData.SelectedRuleSetAction;
        Close();
        report(ruleSet, null, null);
    }
}
