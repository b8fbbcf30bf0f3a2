/*
 * Builds the node tree of the match screen and hands its parts to MauMauCoreGameScreenPresenter,
 * which runs them. Build makes the layouts and the controls before the animator and the presenter,
 * because those need the nodes and buttons that come back through out parameters. The layouts
 * share one content node that fades as a whole; the controls and the round result button stand
 * outside it, so they are shown and hidden on their own. SideFace draws the button faces for Build
 * and for LastCardFace alike.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.Chat;

namespace Orindel.Games.MauMau.Table.Screens;

/// <summary>The table: a layout for each player count, and the buttons that all share.</summary>
internal static class MauMauCoreGameScreenTemplate
{
    /// <summary>
    /// Also limits the label in SideFace: icon, gap and side insets take 48 + 8 + 32 = 88, and
    /// subtracting 90 leaves the text 130.
    /// </summary>
    public const float SideButtonWidth = 220;

    public static Node Build()
    {
        // All three layouts are built at once and start hidden, because the player count is known
        // only when the presenter gets its ticket.
        var two = MauMauTableLayoutTemplate.Build(2, out var twoContainer);
        var three = MauMauTableLayoutTemplate.Build(3, out var threeContainer);
        var four = MauMauTableLayoutTemplate.Build(4, out var fourContainer);
        // Each Choice gets its coloured face first and its stone face second, for an action that
        // is open and one that is not. Both faces use the same size and text key, so only the
        // colour changes between them.
        var controls = Column(
                Choice(
                        out var lastCard,
                        SideFace(Palette.Gold, MaterialIconKind.BullhornVariant, "CoreGame.LastCardButton"),
                        SideFace(Palette.Stone, MaterialIconKind.BullhornVariant, "CoreGame.LastCardButton")
                    )
                    .Named("LastCardButton")
                    .Size(SideButtonWidth, 116)
                    .As(out var lastCardNode),
                Choice(
                        out var draw,
                        SideFace(Palette.Sky, MaterialIconKind.CardsPlaying, "CoreGame.DrawCardButton"),
                        SideFace(Palette.Stone, MaterialIconKind.CardsPlaying, "CoreGame.DrawCardButton")
                    )
                    .Named("DrawCardButton")
                    .Size(SideButtonWidth, 116),
                ChatButtonTemplate.Build(136)
            )
            .Gap(20)
            .Named("Controls")
            .Dock(Edge.BottomRight, 64, 40);
        // Calm sets the scale back to 1 because Focus can be left at up to 1.08 and Selected ends
        // at 0.96. Selected is left only when FocusLastCard falls, so clearing SelectedLastCard
        // alone does not bring the pulse back while the call stays legal. The presenter sets both
        // flags by these names, so a rename has to be made in both places.
        var actionButtons = new Animator(
            State("Calm", Clip(0).Scale(lastCardNode, 1, 1)).When("FocusLastCard", "Focus"),
            State("Focus", Clip(0.8f).Scale(lastCardNode, (0, 1), (0.4f, 1.08f), (0.8f, 1)).Loop())
                .Unless("FocusLastCard", "Calm")
                .When("SelectedLastCard", "Selected"),
            State("Selected", Clip(0.2f).Scale(lastCardNode, 1.08f, 0.96f)).Unless("FocusLastCard", "Calm")
        );
        var screen = Overlay(
                // The table's name is woven faintly into the cloth between the piles and the hand.
                TableBackgroundTemplate.Build(
                    out var background,
                    Display().Named("TableName").Faded(0.16f).At(0, -150).ClickThrough().With(new TableNameLabel())
                ),
                new Node("Content", two, three, four).Cover().Faded(1).As(out CanvasGroup content),
                controls.With(actionButtons),
                Row(
                        IconButton(out var menu, MaterialIconKind.Menu).Named("MenuButton"),
                        IconButton(out var rules, MaterialIconKind.Help).Named("RulesButton")
                    )
                    .Gap(20)
                    .Dock(Edge.TopLeft, 28, 16),
                QuietButton(out _)
                    .Compact()
                    .Width(232)
                    .Named("RoundResultButton")
                    .With(new MauMauRoundResultButtonPresenter())
                    .Dock(Edge.TopRight, 28, 20)
                    .As(out var roundPanel),
                AlertText(),
                LatencyIndicatorTemplate.Build().At(0, 0)
            )
            .Named("CoreGameScreen");
        // The place in GameContainers is the player count, so the two leading nulls for 0 and 1
        // players must stay. UiContainers lists what is hidden until play starts; the menu and
        // rules buttons are left out of it and so remain in reach during setup.
        return screen.With(
            new MauMauCoreGameScreenPresenter
            {
                BackgroundPresenter = background,
                ContentContainer = content,
                UiContainers = [controls, roundPanel],
                GameContainers = [null, null, twoContainer, threeContainer, fourContainer],
                OptionsMenuButton = menu,
                LastCardUiButton = lastCard,
                DrawCardUiButton = draw,
                OpenRulesButton = rules,
                ActionButtonsAnimator = actionButtons,
            }
        );
    }

    /// <summary>A side button's face: its icon and its word on the button's colour.</summary>
    public static Node SideFace(Color color, MaterialIconKind icon, string key) =>
        Row(Icon(icon, 48), Heading(key).MaxWidth(SideButtonWidth - 90))
            .Gap(8)
            .On(Shapes.Button(color))
            .OnDark()
            .Pad(new Insets(16, 0, 16, Shapes.ButtonLip))
            .Fill();

    /// <summary>The last-card button as the player sees it when it asks to be pressed.</summary>
    public static Node LastCardFace() =>
        SideFace(Palette.Gold, MaterialIconKind.BullhornVariant, "CoreGame.LastCardButton").Size(SideButtonWidth, 116);

    // Placed from the middle, as the seats are, so that it keeps below the top seat in a taller window too.
    private static Node AlertText() =>
        Pill(Palette.Berry, Icon(MaterialIconKind.BullhornVariant, 44), Strong(out var text).MaxWidth(900))
            .Named("AlertText")
            .At(0, 318)
            .ClickThrough()
            .As(out var indicator)
            .With(new MauMauCoreGameAlertTextWidget { IndicatorObj = indicator, MessageTextfield = text });
}
