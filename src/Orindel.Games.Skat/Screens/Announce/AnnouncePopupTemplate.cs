/*
 * Builds the announce popup as one nested expression and leaves its behaviour to the presenter
 * attached at the end. The out variables inside the tree collect the controls while it is being
 * built, and the closing initializer passes them to the presenter. Both tab bars identify their
 * tabs by the integer value of a rules enum, so a selection can be turned back into an
 * announcement. The class keeps no state.
 */
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Games.Skat.Rules.Actions;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceGameTypeAction;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceMultiplierAction;

namespace Orindel.Games.Skat.Screens.Announce;

/// <summary>The game's tabs, the four suits then grand and null, its levels below, and the announce button with its countdown.</summary>
public static class AnnouncePopupTemplate
{
    private const float GameTabSize = 120;

    /// <summary>
    /// The argument of the last With may use the out variables because the tree before it, its
    /// receiver, is evaluated first. A control moved out of that receiver would no longer be
    /// assigned in time for the initializer.
    /// </summary>
    public static Node Build() =>
        Panel(
                Palette.Night.WithAlpha(0.92f),
                Heading(out var title).Typed().MaxWidth(1000),
                Row(
                        GameTab(out var clubs, ClubsTrump, SuitValue.Clubs),
                        GameTab(out var spades, SpadesTrump, SuitValue.Spades),
                        GameTab(out var hearts, HeartsTrump, SuitValue.Hearts),
                        GameTab(out var diamonds, DiamondsTrump, SuitValue.Diamonds),
                        GameTab(out var grand, Grand, "AnnounceGame.Grand.Default"),
                        GameTab(out var nullGame, NullGame, "AnnounceGame.Null.Default")
                    )
                    .Gap(12)
                    .Named("GameTypeTabBar")
                    .With(new TabBar(), out var games),
                TabStrip(
                        out var levels,
                        Tab(out var schneider, "SkatMultiplier.Schneider", (int)SchneiderAnnounced)
                            .Named("SchneiderButton"),
                        Tab(out var schwarz, "SkatMultiplier.Schwarz", (int)SchwarzAnnounced).Named("SchwarzButton"),
                        Tab(out var open, "SkatMultiplier.Ouvert", (int)Ouvert).Named("OpenButton")
                    )
                    .Named("MultiplierTabBar"),
                Row(Icon(MaterialIconKind.AlertCircle, 40).Tint(Palette.Rose), Body(out var overbid).Tint(Palette.Rose))
                    .Gap(12)
                    .Named("OverbidContainer")
                    .As(out var overbidContainer),
                ColorButton(out var announce, Palette.Gold, Heading(out var announceText)).Named("AnnounceButton")
            )
            .OnDark()
            .Gap(20)
            .Pad(40, 28)
            .Named("AnnouncePopup")
            .With(
                new AnnouncePopupPresenter
                {
                    TitleText = title,
                    GameTypeTabBar = games,
                    MultiplierTabBar = levels,
                    GameTypeClubsTabButton = clubs,
                    GameTypeSpadesTabButton = spades,
                    GameTypeHeartsTabButton = hearts,
                    GameTypeDiamondsTabButton = diamonds,
                    GameTypeGrandTabButton = grand,
                    GameTypeNullTabButton = nullGame,
                    SchneiderButton = schneider,
                    SchwarzButton = schwarz,
                    OpenButton = open,
                    AnnounceButton = announce,
                    AnnounceButtonText = announceText,
                    OverbidContainer = overbidContainer,
                    OverbidContainerText = overbid,
                }
            );

    /// <summary>
    /// The sign goes on as a factory, not a finished node, because the shared overload needs a
    /// fresh picture for each of its three faces. The third argument's type selects the overload:
    /// suit, text key or factory.
    /// </summary>
    private static Node GameTab(out ActivatableButton button, SimSkatAnnounceGameTypeAction game, SuitValue suit) =>
        GameTab(out button, game, () => SuitPicture(out _, suit, 72));

    private static Node GameTab(out ActivatableButton button, SimSkatAnnounceGameTypeAction game, string key) =>
        GameTab(out button, game, () => Strong(key).Typed());

    /// <summary>A square of the felt with the game's sign: gold when chosen, dim when the rules rule it out.</summary>
    private static Node GameTab(out ActivatableButton button, SimSkatAnnounceGameTypeAction game, Func<Node> sign)
    {
        // Calling sign() three times gives each face a node of its own instead of one instance
        // placed under three parents. The order matters, as Choice takes the faces by position:
        // chosen, available, ruled out.
        var node = Choice(
            out button,
            Face(sign(), Palette.Gold, 1),
            Face(sign(), Palette.Paper, 1),
            Face(sign(), Palette.Stone, 0.35f)
        );
        // Set here, inside the argument list of the Row in Build, so the id is in place before the
        // TabBar is attached to that row.
        button.TabId = (int)game;
        // The name contains the enum member's name, as in GameType_Grand, so renaming a member
        // also renames its node.
        return node.Named($"GameType_{game}").Size(GameTabSize);

        // The fade applies to the whole stack, so at 0.35 the plate and the sign dim together.
        static Node Face(Node sign, Color plate, float alpha) =>
            Stack(sign).On(Shapes.Plate(plate, 24)).OnLight().Faded(alpha).Fill();
    }
}
